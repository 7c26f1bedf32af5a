/*
 * Shows the text held by the window's logic object; since `OnEnter` copies `tips` to the label
 * once, the text has to be set before the window enters.
 */
namespace Cinderline.Events.Contest.Windows;

[UIView(Tags.UI_MakeGoldNotTips_Popup, 20, GetCusAdressEnum.Entries.UI_MakeGoldNotTips_Popup, PanelType.UINormal)]
public sealed class UI_MakeGoldNotTips_Popup_Logic : WindowLogic
{
    public string tips = "";

    public void GetTips(string text) => tips = text;

    public string UpdateTips() => tips;
}

/// <summary>Tells the player why the contest is closed to them.</summary>
public sealed class UI_MakeGoldNotTips_Popup_Mono : UI_MakeGoldNotTips_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        text_Tips.Text = Win.Logic<UI_MakeGoldNotTips_Popup_Logic>()!.tips;
        comp.On(button_Btn_Close.Clicked, () => Close());
    }
}
