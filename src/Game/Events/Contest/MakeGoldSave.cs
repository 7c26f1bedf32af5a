namespace Cinderline.Events.Contest;

/// <summary>The state of the money-making contest.</summary>
public sealed class MakeGoldSave
{
    private const long FirstContestTime = 1609430400;

    public bool isJoin;
    public bool isEndActive;
    public bool isFirstEntry;
    public bool isExistReward;
    [Signed] public long remainingTime;
    public long startTime;

    /// <summary>The moment from which contests are numbered, in Unix seconds.</summary>
    public long HoldActivitiesTime = FirstContestTime;

    public int playRank;
    [Signed] public int actionTitleNum;
    public int actionGroup;

    /// <summary>How many contests have ended.</summary>
    public int partake;

    public List<MakeGoldAIData> aiDatas = [];
}
