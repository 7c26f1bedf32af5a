/*
 * Lets the player light stars, then opens the store page or closes. Clicking a star only changes
 * curStar and the lit marks; the number reaches nothing but the tracked event. Both buttons end in
 * Finish, which uses up the chest if the window was opened for one.
 */
namespace Cinderline.Minigames.Flyers.Windows;

[UIView(Tags.UI_UFOEvaluate_Popup, 20, GetCusAdressEnum.Entries.UI_UFOEvaluate_Popup, PanelType.UINormal)]
public sealed class UI_UFOEvaluate_Popup_Logic : FlyerWindowLogic;

/// <summary>Asks for a rating and leads to the game's page in the store. It pays nothing.</summary>
public sealed class UI_UFOEvaluate_Popup_Mono : UI_UFOEvaluate_Popup_wire
{
    private int curStar;

    private static UI_UFOEvaluate_Popup_Logic Logic => LogicOf<UI_UFOEvaluate_Popup_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        CleanStar();
        if (Logic.isChest)
        {
            Track("UFO_RateChest_win_appear");
        }

        foreach (var (index, star) in button_Star.Index())
        {
            comp.On(star.Clicked, () => ClickStar(index));
        }

        // The mask closes without Finish, so a chest is not used up and no step is tracked.
        comp.On(button_Mask.Clicked, () => Close());
        comp.On(button_Evaluate_Close.Clicked, () => Finish("close_click"));
        comp.On(button_Evaluate_Btn.Clicked, () =>
        {
            PerGame.Require<ISharing>().OpenLink(PerGame.Require<GameSettings>().StorePage);
            Finish("jump_click");
        });
    }

    /// <summary>Lights the stars up to and including the one at <paramref name="index"/>.</summary>
    public void ClickStar(int index) => LightStars(index + 1);

    public void CleanStar() => LightStars(0);

    private void LightStars(int stars)
    {
        curStar = stars;
        foreach (var (index, mark) in image_Lit.Index())
        {
            // Clicking the third star passes index 2, so stars is 3 and marks 0, 1 and 2 are lit.
            mark.SetActive(index < stars);
        }
    }

    private void Finish(string step)
    {
        // Tracking has to come before UseUpChest, which clears isChest and would turn a chest's
        // events into plain ones.
        Track(Logic.isChest ? $"UFO_RateChest_{step}" : $"UFO_like_{step}");
        if (Logic.isChest)
        {
            Track($"UFO_RateChest_jump_click_{curStar}");
        }

        Logic.UseUpChest();
        Close();
    }
}
