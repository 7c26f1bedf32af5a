namespace Cinderline.Events.Ranking.Windows;

/// <summary>The event's stages, and how far the player's score has come along them.</summary>
public sealed class EventRank_Target_Mono : EventRank_Target_wire
{
    public void Show()
    {
        var score = MainRecord<ActivityUserData>().data.activityPlayerLTE;
        var stages = Service<ActivityRankService>().curRankStageRewardConfig;
        text_Score.Text = TrFormat("eventFame_display", MathfDouble.GetDoubleUnitdoubleStr(score));
        foreach (var (index, item) in view_Stage.Index())
        {
            item.Show(stages.ElementAtOrDefault(index), stages.ElementAtOrDefault(index - 1)?.Condition ?? 0, score);
        }
    }
}
