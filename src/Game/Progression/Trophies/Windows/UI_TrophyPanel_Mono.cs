/*
 * Fills the cabinet's list when the player enters and shows the totals above it. The totals are
 * also redrawn on Trouphy_Flush, which the trophy record broadcasts on each activation. That
 * listener lives from OnCreate to OnDestroy, so the two must stay paired.
 */
namespace Cinderline.Progression.Trophies.Windows;

[UIView(Tags.UI_TrophySystem_Panel, 20, GetCusAdressEnum.Entries.UI_TrophySystem_Panel, PanelType.UnderMenu)]
public sealed class UI_TrophyPanel_Logic : WindowLogic;

/// <summary>The trophy cabinet, with how many are won and what they add to the profit.</summary>
public sealed class UI_TrophyPanel_Mono : UI_TrophyPanel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        alltrophymissioncontroller_List.UpdateItem();
        alltrophymissioncontroller_List.ReductionContentRectTransform();
        ShowCounts();
        Service<RedDotService>().SetRedPointCtrlDic(PointType.TrophyActive, false);
    }

    public override void OnExit(bool withAnim)
    {
        // The bubble is a window of its own and would otherwise stay open if the panel closed
        // during a long press.
        TrophyMessage_Logic.Hide();
        base.OnExit(withAnim);
    }

    public void Closewindow() => Close();

    protected override void OnCreate() => TrainMessenger.AddListener(TrainCmd.Trouphy_Flush, ShowCounts);

    protected override void OnDestroy() => TrainMessenger.RemoveListener(TrainCmd.Trouphy_Flush, ShowCounts);

    private void ShowCounts()
    {
        var trophies = MainRecord<TrophyDataSystem>();
        // The won trophies are counted in the player's record, but the total comes from the table.
        text_Count.Text = MathfDouble.OutOf(trophies.trophyDatas.Values.Count(trophy => trophy.IsComplet), Table<TrophyConfig>()._data.Count);
        text_Multiplier.Text = TrFormat("trophy_002", trophies.GetMultiplying());
    }
}
