namespace Cinderline.Economy.StationBuilding.Windows;

/// <summary>A window under which the station's buildings take no taps.</summary>
public abstract class StationOverlayLogic : WindowLogic
{
    public override void OnLogicEnter() => Service<StationBuildService>().IsNotClick = true;

    public override void OnLogicExit() => Service<StationBuildService>().IsNotClick = false;
}

[UIView(Tags.UI_StationSkill_Panel, 10, GetCusAdressEnum.Entries.UI_StationSkill_Panel, PanelType.UINormal)]
public sealed class UI_StationSkill_Panel_Logic : StationOverlayLogic;

/// <summary>The skill of every station level.</summary>
public sealed class UI_StationSkill_Panel_Mono : UI_StationSkill_Panel_wire
{
    private readonly List<UI_StationSkill_Item_Mono> rows = [];

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        TrainMessenger.AddListener<int>(TrainCmd.STATION_SKILLITEMUPDATE, UpdateItemState);
        comp.On(button_Btn_Close.Clicked, () => Close());
        comp.On(ObjectPools.AllocateMono<UI_StationSkill_Item_Mono>(Table<StationLvUpConfig>().Data.Count - rows.Count, Tags.UI_StationSkill_Item), AddRow);
        rows.ForEach(row => row.UpdateView());
        scrollrect_List.Content.AnchoredPosition = Vector2.Zero;
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        TrainMessenger.RemoveListener<int>(TrainCmd.STATION_SKILLITEMUPDATE, UpdateItemState);
        TrainMessenger.Broadcast(TrainCmd.STATION_SKILLREDPOINTSTATE);
    }

    private void AddRow(UI_StationSkill_Item_Mono row)
    {
        rows.Add(row);
        row.Node.SetParent(scrollrect_List.Content.Node);
        row.SetItemInfo(rows.Count);
    }

    private void UpdateItemState(int level) => rows.ElementAtOrDefault(level - 1)?.UpdateView();
}
