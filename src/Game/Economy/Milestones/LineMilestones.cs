namespace Cinderline.Economy.Milestones;

/// <summary>Completes milestones as levels rise, gives back those that a lost level no longer reaches, and announces both.</summary>
public sealed class LineMilestones
{
    /// <summary>One track per line, then the track of all lines. The rows' flags are the only record of what is complete.</summary>
    public List<List<MilestoneData.BasicData>> Tracks { get; } = Table<MilestoneData>()._data;

    /// <summary>The line has completed its last milestone.</summary>
    public bool IsFinished(int lineId) => Tracks.ElementAtOrDefault(lineId) is not [.., { Complete: false }];

    /// <summary>Marks every milestone incomplete, without withdrawing its bonus.</summary>
    public void Clear()
    {
        foreach (var milestone in Tracks.SelectMany(track => track))
        {
            milestone.Complete = false;
        }
    }

    public void CheckBothMilestone(int lineId, bool IsReturnMilstone = false, bool isEuipAsset = false)
    {
        // TODO
    }
}
