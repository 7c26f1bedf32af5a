namespace Cinderline.Events.Ranking.Windows;

[UIView(Tags.UI_EventStageReward_Panel, 20, GetCusAdressEnum.Entries.UI_EventStageReward_Panel, PanelType.UINormal)]
public sealed class UI_EventStageReward_Panel_Logic : WindowLogic;

/// <summary>The stages of the ended event; everything that was reached is collected at once.</summary>
public sealed class UI_EventStageReward_Panel_Mono : UI_EventStageReward_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        view_Stages.Show();
        comp.On(button_Btn_Collect.Clicked, () =>
        {
            Close();
            Service<ActivityRankService>().GetRankStageReward();
        });
    }
}
