namespace Cinderline.Economy.Milestones;

/// <summary>Where a line stands on its milestone track when it is new or reborn.</summary>
public static class MilestoneStart
{
    public static void Apply(SingleProductionLine line)
    {
        var firstLevel = Table<MilestoneData>()._data[line.ID][0].UnlockCount;
        var skins = Table<MilestoneUpgradeSkin>().MilestonUpgradeSkinList;
        line.RestartMilestones(firstLevel, skins[line.ID].ChangeSkinList[0]);
    }
}
