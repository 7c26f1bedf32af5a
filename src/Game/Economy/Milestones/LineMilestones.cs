namespace Cinderline.Economy.Milestones;

/// <summary>Completes milestones as levels rise, and gives back those that a lost level no longer reaches.</summary>
public sealed class LineMilestones(ProduceLineOpeartion engine)
{
    /// <summary>Stands in a line's <see cref="SingleProductionLine.MilestoneUIMaxLevel"/> once its track is finished.</summary>
    public const int NoMoreSteps = -1;

    private readonly MilestoneNews news = new(engine);

    /// <summary>One track per line, then the track of all lines. The rows' flags are the only record of what is complete.</summary>
    public List<List<MilestoneData.BasicData>> Tracks { get; } = Table<MilestoneData>()._data;

    private List<MilestoneData.BasicData> SharedTrack => Tracks[MilestoneData.AllLinesGroup];

    /// <summary>The line has completed its last milestone.</summary>
    public bool IsFinished(int lineId) => Tracks[lineId][^1].Complete;

    public int GetAllProductionMinLevel() => engine.lineDataList.Min(line => line.TotalLevel());

    /// <summary>The first of the lines with the lowest total level.</summary>
    public int GetAllProductionMinLevelLineId() => engine.lineDataList.MinBy(line => line.TotalLevel())!.ID;

    /// <summary>Marks every milestone incomplete, without withdrawing its bonus.</summary>
    public void Clear()
    {
        foreach (var milestone in Tracks.SelectMany(track => track))
        {
            milestone.Complete = false;
        }
    }

    /// <summary>Marks what the saved levels have reached. The bonuses are in the saved multipliers already.</summary>
    public void CheckMilestoneIsComple()
    {
        foreach (var (index, track) in Tracks.Index())
        {
            var level = LineIds.IsLine(index) ? engine.getTotalLevel(index) : GetAllProductionMinLevel();
            track.ForEach(row => row.Complete = row.UnlockCount <= level);
        }
    }

    /// <summary>Brings the line's track and the shared one up to date with a change of its level, and announces the result.</summary>
    public void CheckBothMilestone(int lineId, bool IsReturnMilstone = false, bool isEuipAsset = false)
    {
        var line = engine.lineDataList[lineId];
        var own = IsReturnMilstone ? ReturnMilestoneSingleLine(line) : CheckMilestone(line);
        var shared = IsReturnMilstone ? ReturnAllLineMilestone() : CheckAllMilestine();
        setNextTarget(line);
        news.Announce(lineId, own, shared, celebrate: !IsReturnMilstone);
        if (isEuipAsset)
        {
            MilestoneNews.ReportReachedByAsset(own is not null, shared is not null);
        }
    }

    private static int OneLess(int count) => Math.Max(0, count - 1);

    private static void AimAt(SingleProductionLine line, MilestoneData.BasicData row)
    {
        line.MilestoneTargetLevel = row.UnlockCount;
        line.MilestoneTargetDistance = row.UnlockCount - line.TotalLevel();
    }

    private static void skinLevelUp(SingleProductionLine line)
    {
        var skins = Table<MilestoneUpgradeSkin>().MilestonUpgradeSkinList[line.ID];
        var reached = line.MilestoneMax;
        if (line.MilestoneSkinLevel >= skins.TotalNum - 1 || line.Milestone < reached)
        {
            return;
        }

        var level = ++line.MilestoneSkinLevel;
        line.MilestoneUICurrentLevel = 0;
        line.MilestoneMax = level < skins.ChangeSkinList.Count ? skins.ChangeSkinList[level] : reached + skins.AddNumAfter;
        line.MilestoneUIMaxLevel = line.MilestoneMax - reached;
    }

    /// <summary>Completes every milestone that the line has reached, and returns the last of them.</summary>
    private MilestoneData.BasicData? CheckMilestone(SingleProductionLine line)
    {
        var track = Tracks[line.ID];
        MilestoneData.BasicData? last = null;
        for (var index = 0; index < track.Count && track[index].UnlockCount <= line.TotalLevel(); index++)
        {
            if (!track[index].Complete)
            {
                last = track[index];
                completeMilestone(line, track, index);
            }
        }

        return last;
    }

    private void completeMilestone(SingleProductionLine line, List<MilestoneData.BasicData> track, int index)
    {
        SetComplete(track[index], true);
        engine.RefreshProfit(line);
        AimAt(line, track[Math.Min(index + 1, track.Count - 1)]);
        line.Milestone++;
        line.MilestoneUICurrentLevel++;
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.GetFirstMilestone);
        skinLevelUp(line);
        if (index == track.Count - 1)
        {
            line.MilestoneUIMaxLevel = NoMoreSteps;
        }
    }

    private MilestoneData.BasicData? CheckAllMilestine()
    {
        if (SharedTrack[^1].Complete)
        {
            Log.Info("已经到达最大的里程碑啦!");
            return null;
        }

        var level = GetAllProductionMinLevel();
        MilestoneData.BasicData? last = null;
        foreach (var row in SharedTrack.Where(row => !row.Complete && row.UnlockCount <= level))
        {
            SetComplete(row, true);
            Player.AllLineMilestone++;
            last = row;
        }

        return last;
    }

    /// <summary>Gives back the milestones above the line's level, highest first. The car keeps its skin.</summary>
    private MilestoneData.BasicData? ReturnMilestoneSingleLine(SingleProductionLine line)
    {
        var track = Tracks[line.ID];
        if (!track[0].Complete)
        {
            Log.Info($"{line.ID} 改生产线无须恢复里程碑");
        }

        MilestoneData.BasicData? last = null;
        while (track.FindLast(row => row.Complete) is { } row && row.UnlockCount > line.TotalLevel())
        {
            SetComplete(row, false);
            engine.RefreshProfit(line);
            AimAt(line, row);
            line.Milestone = OneLess(line.Milestone);
            line.MilestoneUICurrentLevel = OneLess(line.MilestoneUICurrentLevel);
            last = row;
        }

        return last;
    }

    private MilestoneData.BasicData? ReturnAllLineMilestone()
    {
        var level = GetAllProductionMinLevel();
        MilestoneData.BasicData? last = null;
        while (SharedTrack.FindLast(row => row.Complete) is { } row && row.UnlockCount > level)
        {
            SetComplete(row, false);
            Player.AllLineMilestone = OneLess(Player.AllLineMilestone);
            last = row;
        }

        return last;
    }

    private void SetComplete(MilestoneData.BasicData row, bool complete)
    {
        row.Complete = complete;
        Player.CurrentMilestoneCount = complete ? Player.CurrentMilestoneCount + 1 : OneLess(Player.CurrentMilestoneCount);
        AddMilestonePower(complete, row);
    }

    private void AddMilestonePower(bool isAdd, MilestoneData.BasicData row)
    {
        if (row.BuffType == MilestoneData.ProfitBoost)
        {
            engine.AddMultipProfit(row.BuffTarget, isAdd, MultiplierKeys.MilestonProfit, row.BuffPower, true);
        }
        else if (row.BuffType == MilestoneData.ProfitSpeed)
        {
            engine.Speed.AddSpeed(row.BuffTarget, isAdd, MultiplierKeys.MilestonSpeed, row.BuffPower);
        }

        Service<ProduceLineService>().UpdateLineInfo();
    }

    private void setNextTarget(SingleProductionLine line)
    {
        if (Player.ExpandNextNum == PlayerSaveData.ExpandType.Next)
        {
            line.TargetLevel = IsFinished(line.ID) ? 1 : line.MilestoneTargetLevel - line.TotalLevel();
        }
    }
}
