/*
 * Places a manager's speech bubble, fills it from the window's logic, and closes it on whichever
 * comes first: four seconds, a press of the pointer, or a sliderAlpha of 1 on the train manager's
 * closeTransItem. Leaving the window sets the train manager's canUpdate, if there is one.
 */
namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>Shows a manager's remark until it has been read, or the player comes back.</summary>
public sealed class ManagerTalk_Item_Mono : ManagerTalk_Item_wire
{
    private const float AboveRails = 200;
    private const double ReadingSeconds = 4;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var talk = LogicOf<ManagerTalk_Item_Mono_Logic>();
        // ViewPos holds fractions of the screen: an X of 0.5 on a width of 1080 gives 540.
        trans_Speaker.AnchoredPosition = new(talk.ViewPos.X * Screen.Width, talk.ViewPos.Y * Screen.Height + AboveRails);
        text_Fame.Text = Tr($"ManagerTalk{talk.lineId}_{talk.count}");
        image_Portrait.Sprite = Service<UpgradeService>().GetManagerIcon(talk.lineId);

        comp.After(ReadingSeconds, () => Close());
        comp.On(Every.Frame, () =>
        {
            if (Pointer.Pressed)
            {
                Close(withAnim: false);
            }
            else if (talk.SteamTrainManager?.closeTransItem is { trainWorldLineInfo.sliderAlpha: 1 })
            {
                Close();
            }
        });
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        Win.Logic<ManagerTalk_Item_Mono_Logic>()?.SteamTrainManager?.canUpdate = true;
    }
}
