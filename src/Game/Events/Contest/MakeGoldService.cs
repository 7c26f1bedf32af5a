namespace Cinderline.Events.Contest;

/// <summary>Runs the three-day money-making contest against simulated opponents.</summary>
[Observer("MakeGoldService")]
public sealed class MakeGoldService : BasicGameService
{
    public MakeGoldSave MakeGoldSave => Record<MakeGoldData>().data;

    public bool JudgeisJoin() => MakeGoldSave.isJoin;

    public bool JudgeisEnd() => MakeGoldSave.isEndActive;

    public bool JudgeExistRankReward() => MakeGoldSave.isExistReward;

    public bool JudgeFirstEntry() => MakeGoldSave.isFirstEntry;

    public int GetMakeGoldPartakeNum() => MakeGoldSave.partake;

    /// <summary>Opens the reward window when a reward waits.</summary>
    public void CheckMakeGoldActivityState()
    {
        // TODO
    }
}
