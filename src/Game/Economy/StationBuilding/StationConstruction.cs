namespace Cinderline.Economy.StationBuilding;

/// <summary>Choosing a building, paying for its next level and, a moment later, raising it.</summary>
public sealed class StationConstruction(StationBuildService station)
{
    /// <summary>How many buildings there are, which in their own order run from the first to <see cref="StationBuildType.End"/>.</summary>
    /// <remarks>
    /// They are walked in plain loops: the generic collections and queries over the game's own enums are not compiled ahead, and
    /// some 40 of their methods were compiled on the game's thread in the station's first frame.
    /// </remarks>
    public const int BuildingCount = StationBuildType.End - First;

    private const StationBuildType First = StationBuildType.Item_Shop;

    /// <summary>The building that has been paid for and not yet raised.</summary>
    private StationBuildItemType? underway;

    /// <summary>The building that a save raised in the record while it was going up, which the scene shows at the build's end.</summary>
    private StationBuildItemType? unseen;

    public ReactiveProperty<StationBuildType> Selected { get; } = new(StationBuildType.Item_Entrance);

    public int MaxLv => Rows.Count - 1;

    private static Dictionary<int, StationBuildConfigInfo> Rows => Table<StationBuildConfig>().Data;

    public void SelectBuildItem(StationBuildType type) => Selected.Value = type;

    /// <summary>The building at a place in their own order.</summary>
    public static StationBuildType BuildingAt(int index) => First + index;

    /// <summary>A building's place in their own order.</summary>
    public static int IndexOf(StationBuildType type) => type - First;

    /// <summary>What a building would yield after its next build.</summary>
    public StationBuildConfigInfo NextOf(StationBuildItemType item) => Rows.GetValueOrDefault(item.buildLv);

    /// <summary>Pays for the selected building's next level; true when it did.</summary>
    public bool StationBuildUpgrade()
    {
        var item = station.GetStationBuildItemType(Selected.Value);
        item.isMaxLv = item.buildLv >= MaxLv;
        if (item.isMaxLv || underway is not null || unseen is not null)
        {
            return false;
        }

        if (Player.BuildPointValue < item.consumption)
        {
            Win.Toast("StationTips");
            return false;
        }

        Player.BuildPointValue -= item.consumption;
        Player.FirstClickStationBuild = Player.threadFirstBuild = true;
        underway = item;
        return true;
    }

    /// <summary>
    /// Raises the building that was paid for, if there is one, and saves the game at the end of the frame: once the player has seen
    /// it rise, a kill must not take it back.
    /// </summary>
    public void SetCurrentItmeState()
    {
        if (Raise())
        {
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        }
    }

    /// <summary>Raises the building that was paid for, or shows the one that a save has raised already: true when it did.</summary>
    public bool Raise()
    {
        if (underway is { } item)
        {
            underway = null;
            Build(item);
        }
        else if (unseen is { } raised)
        {
            (unseen, item) = (null, raised);
        }
        else
        {
            return false;
        }

        station.Scene?.ShowBuildings();
        station.ReadNextLevelsAhead();
        TrainMessenger.Broadcast(TrainCmd.STATION_CONSTRUCTIONCOMPLETED, true);
        return true;
    }

    /// <summary>
    /// Before a save, raises the building that was paid for in the record alone, so that the save never holds its price without it,
    /// while the scene and the build window go on showing it rise until the build's own end.
    /// </summary>
    public void RaiseForSave()
    {
        if (underway is { } item)
        {
            (underway, unseen) = (null, item);
            Build(item);
        }
    }

    private void Build(StationBuildItemType item)
    {
        var next = NextOf(item);
        (item.likeProductRate, item.likeProductTime) = (next.LikeProductRate, next.LikeProductTime);
        item.isDefault = true;
        item.isMaxLv = ++item.buildLv >= MaxLv;
        item.consumption = NextOf(item).Consumption;
    }
}
