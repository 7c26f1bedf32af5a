namespace Cinderline.Economy.Milestones;

/// <summary>How far a line has come between its last milestone and its next.</summary>
public static class MilestoneProgress
{
    public static bool isMaxMilestone(SingleProductionLine line) => line.Milestone >= TrackOf(line).Count;

    /// <summary>The index of the last row of the line's track.</summary>
    public static int maxMilestone(SingleProductionLine line) => TrackOf(line).Count - 1;

    public static int LevelsLeft(SingleProductionLine line) => line.MilestoneTargetLevel - line.TotalLevel();

    /// <summary>From 0 to 1, after <paramref name="more"/> further levels. The first stretch begins at <paramref name="firstLevel"/>.</summary>
    public static float Fraction(SingleProductionLine line, int firstLevel, int more = 0)
    {
        if (isMaxMilestone(line))
        {
            return 1;
        }

        var from = line.Milestone > 0 ? TrackOf(line)[line.Milestone - 1].UnlockCount : firstLevel;
        return Math.Clamp(1 - (float)(LevelsLeft(line) - more) / (line.MilestoneTargetLevel - from), 0, 1);
    }

    private static List<MilestoneData.BasicData> TrackOf(SingleProductionLine line) => Table<MilestoneData>()._data[line.ID];
}
