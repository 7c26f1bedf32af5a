/*
 * Walks the player through two pages of help: opening the window shows the first, and the one
 * button runs Turn, which moves the step on, redraws and closes the window once the step has
 * passed the last page.
 */
namespace Cinderline.Minigames.Dig.Windows;

[UIView(Tags.UI_HuntHint_Popup, 20, GetCusAdressEnum.Entries.UI_HuntHint_Popup, PanelType.UINormal)]
public sealed class UI_HuntHint_Popup_Logic : WindowLogic
{
    public void ClosePanel() => Win.Close(Tags.UI_HuntHint_Popup);
}

/// <summary>Explains the dig in two pages.</summary>
public sealed class UI_HuntHint_Popup_Mono : UI_HuntHint_Popup_wire
{
    private const int LastPage = 1;

    private int curStep;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        curStep = 0;
        ShowPage();
        text_Steps.Text = TrFormat("hunt_step", DigGame.FreeDigs);
        comp.On(button_Btn_Next.Clicked, Turn);
    }

    /// <summary>
    /// Step 0 becomes 1 on the first press and shows the second page; the next press makes it 2,
    /// above LastPage, so the window closes while ShowPage still draws the second page.
    /// </summary>
    private void Turn()
    {
        curStep++;
        ShowPage();
        button_Btn_Next.Settle();
        if (Player.isFirstHunt)
        {
            Track("newPlayer_treasure_openFirst");
        }

        if (curStep > LastPage)
        {
            LogicOf<UI_HuntHint_Popup_Logic>().ClosePanel();
        }
    }

    private void ShowPage()
    {
        var isFirst = curStep == 0;
        trans_First.SetActive(isFirst);
        trans_Second.SetActive(!isFirst);
        text_Describe.Text = Tr(isFirst ? "hunt_tips1" : "hunt_tips2");
        text_Next.Text = Tr(isFirst ? "hunt_next" : "hunt_finish");
    }
}
