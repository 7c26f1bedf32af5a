namespace Cinderline.Economy.Milestones;

/// <summary>Where a line stands on its milestone track when it is new or reborn.</summary>
public static class MilestoneStart
{
    public static void Apply(SingleProductionLine line)
    {
        var firstLevel = Table<MilestoneData>()._data.ElementAtOrDefault(line.ID) is [var first, ..] ? first.UnlockCount : 0;
        var skins = Table<MilestoneUpgradeSkin>().MilestonUpgradeSkinList;
        line.RestartMilestones(firstLevel, line.ID < skins.Count ? skins[line.ID].ChangeSkinList[0] : 0);
    }
}
