/*
 * Lists the station's skills in a scroll view and holds off taps on the buildings while the window
 * is up. The first opening hands the row list to StationBuildService to be filled; later openings
 * refresh the rows in it. While the window is open, a STATION_SKILLITEMUPDATE message refreshes
 * the single row of the level it names.
 */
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
    private bool isRequested;

    private static StationBuildService Station => Service<StationBuildService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        TrainMessenger.AddListener<int>(TrainCmd.STATION_SKILLITEMUPDATE, UpdateItemState);
        comp.Add(Disposable.Create(() => TrainMessenger.RemoveListener<int>(TrainCmd.STATION_SKILLITEMUPDATE, UpdateItemState)));
        RequestCreateItem();
        scrollrect_List.Content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Levels count from 1 and rows from 0, so level 3 refreshes rows[2]. A level without a row
    /// yields null and is passed over.
    /// </summary>
    public void UpdateItemState(int level) => rows.ElementAtOrDefault(level - 1)?.UpdateView();

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        Station.IsNotClick = false;
    }

    protected override void OnCreate() => button_Btn_Close.OnClick(OnCloseBtnClick);

    /// <summary>Makes the rows once, the first time; later openings bring them up to date.</summary>
    private void RequestCreateItem()
    {
        if (!isRequested)
        {
            // Stays set for the life of this object, so a reopening refreshes the rows and does
            // not ask for a second set.
            isRequested = true;
            Station.CreateSkillItem(scrollrect_List.Content.Node, rows);
        }
        else
        {
            rows.ForEach(row => row.UpdateView());
        }
    }

    private void OnCloseBtnClick()
    {
        TrainMessenger.Broadcast(TrainCmd.STATION_SKILLREDPOINTSTATE);
        Close();
    }
}
