/*
 * Tells the player the present robber's profit debuff and money stake, both as percentages, and on
 * Yes gives way to the dig in UI_Robber_Panel.
 */
namespace Cinderline.Minigames.Raid.Windows;

[UIView(Tags.UI_RobberEntrance_Popup, 20, GetCusAdressEnum.Entries.UI_RobberEntrance_Popup, PanelType.UINormal)]
public sealed class UI_RobberEntrance_Popup_Logic : WindowLogic;

/// <summary>The wanted poster, which offers the raid.</summary>
public sealed class UI_RobberEntrance_Popup_Mono : UI_RobberEntrance_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var robber = FightManager.ins?.TempRobberMath;
        text_Describe.Text = TrFormat("robber_about", robber?.Debuff ?? 0, robber?.Money1 ?? 0);
        comp.On(button_Btn_Close.Clicked, () => Close());
        // Take(1) lets one tap through, so a quick second tap cannot open the panel again.
        comp.On(button_Btn_Yes.Clicked.Take(1), () =>
        {
            Close();
            Win.Open(Tags.UI_Robber_Panel);
        });
    }
}
