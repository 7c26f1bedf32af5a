namespace Cinderline.Events.Ranking.Windows;

[UIView(Tags.UI_ActivityGuide_popup, 20, GetCusAdressEnum.Entries.UI_ActivityGuide_popup, PanelType.UINormal)]
public sealed class UI_ActivityGuide_popup_Logic : WindowLogic;

/// <summary>Explains the rules in three pictures on the first arrival in an event.</summary>
public sealed class UI_ActivityGuide_popup_Mono : UI_ActivityGuide_popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.NowAndEvery(1, () => EventLooks.ShowCountdown(text_CountDown));
        comp.On(button_Btn_Go.Clicked.Take(1), () => Close());
    }
}
