namespace Cinderline.Events.Contest;

/// <summary>Runs the three-day money-making contest, in which the tenth line's level is ranked against simulated opponents.</summary>
[Observer("MakeGoldService")]
public sealed class MakeGoldService : BasicGameService
{
    public const int Opponents = 50;
    public const long ContestSeconds = 3 * TimeSpan.SecondsPerDay;

    private const int ScoringLine = 9;
    private const long NumberingDay = 103680;

    /// <summary>The numbering days (of <see cref="NumberingDay"/> seconds, not the contest's calendar days) to one number.</summary>
    private const int DaysPerNumber = 3;
    private const int LowestGroup = 12;
    private const int GroupLimit = 850;
    private const int IconsInFlight = 10;
    private const float RowPitch = 155.3f;
    private const float RowLead = 82.65f - 500;

    private readonly Subject<string> timeTexts = new();

    public MakeGoldSave MakeGoldSave => Record<MakeGoldData>().data;

    /// <summary>The player has been given a row in the pass that is under way.</summary>
    public bool IsReplace { get; set; }

    public bool isOpenRankPanel { get; private set; }

    /// <summary>
    /// The contest's time so far: the calendar's since joining, or the contest's own count of the seconds it has run where that is
    /// more, so that a clock put back neither takes the rivals back nor holds them still while the countdown goes on.
    /// </summary>
    private long Elapsed => Math.Min(ContestSeconds,
        Math.Max(TimeHelper.GetCurrentLongTime() - MakeGoldSave.startTime, ContestSeconds - MakeGoldSave.remainingTime));

    public string TimeLeftText =>
        TrFormat("MakeGold_time", TimeHelper.NumToDHMS(Math.Max(0, MakeGoldSave.remainingTime), autoConversion: true));

    private static int PlayerScore => Record<ProduceData.ProductionDataClass>().ProductionDataList[ScoringLine].Level;

    private static List<MGAIDataConfig> Curves => Table<MakeGoldRankAIDataConfig>()._data;

    public static long CalculationDay(long value) => value / NumberingDay;

    public override void OnInit() => NumberTheContest();

    public override void OnStart()
    {
        Subscriptions.On(Every.Seconds(1).Where(_ => JudgeisJoin() && !JudgeisEnd()), () => Advance(1));
        Subscriptions.On(Service<OfflineService>().DvalueBroadcast.Where(seconds => seconds > 0 && JudgeisJoin()), Advance);
        if (MakeGoldSave.aiDatas.Count == 0)
        {
            MakeGoldSave.aiDatas = Curves.ConvertAll(_ => new MakeGoldAIData());
        }
    }

    public bool JudgeisJoin() => MakeGoldSave.isJoin;

    public bool JudgeisEnd() => MakeGoldSave.isEndActive;

    public bool JudgeExistRankReward() => MakeGoldSave.isExistReward;

    public bool JudgeFirstEntry() => MakeGoldSave.isFirstEntry;

    public void JudgePlayerRankReward() => MakeGoldSave.isExistReward |= MakeGoldSave.isJoin;

    public int GetMakeGoldPartakeNum() => MakeGoldSave.partake;

    public float GetPlayerRank() => MakeGoldSave.playRank;

    public void SetRankPanelState(bool isAction) => isOpenRankPanel = isAction;

    public Observable<string> SubscribeMakeGoldTimeMsg() => timeTexts;

    public string GetActivityTitle() => TrFormat("MakeGold_title", MakeGoldSave.actionTitleNum);

    public string GetActivityGroup() => TrFormat("MakeGold_teamNum", MakeGoldSave.actionGroup);

    public string GetDescriStr() => TrFormat("MakeGold_rewardDescri", MakeGoldSave.actionTitleNum, MakeGoldSave.actionGroup);

    public string GetGiveRewardRank() => TrFormat("MakeGold_rewardRank", MakeGoldSave.playRank);

    public string GetGiveRewardDiamonStr() => MathfDouble.Times(ContestPrizes.GetRankRewardNum(MakeGoldSave.playRank));

    public string GetGiveRewardBuildPointStr() => MathfDouble.Times(ContestPrizes.GetBuildPointNum(MakeGoldSave.playRank));

    /// <summary>Scrolls the ranking to the player's row.</summary>
    public void UpdatePlayerItemRect(UiRect content) => content.SetRectPosY(MakeGoldSave.playRank * RowPitch + RowLead);

    public void JoinActive()
    {
        var save = MakeGoldSave;
        (save.isJoin, save.isEndActive) = (true, false);
        (save.startTime, save.remainingTime) = (TimeHelper.GetCurrentLongTime(), ContestSeconds);
        NumberTheContest();
        save.aiDatas = Curves.ConvertAll(curve => new MakeGoldAIData { aiName = Table<ActivityRankAINameConfig>().Draw(), rank = curve.ID });
        save.actionGroup = Dice.Range(LowestGroup, GroupLimit);

        // The contest's time runs from here, and its number has moved on: a kill must not take the player out of it again.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
    }

    /// <summary>Brings every row up to date and places the player among them.</summary>
    public void RankAll() => RunPass(UpdateRank);

    /// <summary>Scores one slot as of now.</summary>
    public void UpdateRank(int itemID, int lineLevel) => Score(itemID, lineLevel, Elapsed);

    /// <summary>Gives one slot its final score.</summary>
    public MakeGoldAIData GetAIData(int itemID, int lineLevel) => Score(itemID, lineLevel, ContestSeconds);

    /// <summary>Opens the reward window when a reward waits.</summary>
    public void CheckMakeGoldActivityState()
    {
        if (JudgeExistRankReward())
        {
            Win.Open(Tags.UI_MakeGoldGiveReward_Panel);
        }
    }

    public void GetRankRewards()
    {
        var save = MakeGoldSave;
        Track("Makegold_reward");
        save.isJoin = save.isExistReward = false;
        TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, ContestPrizes.GetRankRewardNum(save.playRank), true);
        Fly(SimpleItemSprite.Diamond, Destination.Diamond, FlyItemNum.DiamondNum);
        Player.BuildPointValue += ContestPrizes.GetBuildPointNum(save.playRank);
        Fly(SimpleItemSprite.BuildPoint, Destination.BuildPoint, FlyItemNum.Variable);
    }

    private static void Fly(SimpleItemSprite icon, Destination destination, FlyItemNum cap)
    {
        var icons = new SimpleItemArgs(ItemType.FlySimple_Item, [icon], destination, cap, IconsInFlight);
        TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, icons, TriggerType.None);
        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, destination.ToString());
    }

    /// <summary>
    /// Numbers the contest by the calendar, which a contest that has ended may have run ahead of; a clock put back takes no number
    /// back, so the player never sees a cup's number again.
    /// </summary>
    private void NumberTheContest() => MakeGoldSave.actionTitleNum = Math.Max(MakeGoldSave.actionTitleNum,
        (int)((CalculationDay(TimeHelper.GetCurrentLongTime()) - CalculationDay(MakeGoldSave.HoldActivitiesTime)) / DaysPerNumber));

    private void Advance(long seconds)
    {
        if (MakeGoldSave.remainingTime > 0)
        {
            MakeGoldSave.remainingTime -= seconds;
        }
        else if (!JudgeisEnd())
        {
            EndActionUpdateData();
        }

        timeTexts.OnNext(TimeLeftText);
    }

    private void EndActionUpdateData()
    {
        var save = MakeGoldSave;
        RunPass((slot, level) => GetAIData(slot, level));
        save.partake++;
        JudgePlayerRankReward();
        save.remainingTime = 0;
        save.actionTitleNum++;
        (save.isEndActive, save.isFirstEntry, IsReplace) = (true, false, false);
        EventReports.FinalRank(save.playRank, "1", "2", "3");
    }

    private void RunPass(Action<int, int> scoreSlot)
    {
        var save = MakeGoldSave;
        IsReplace = false;
        save.aiDatas.ForEach(row => row.isPlayer = false);
        for (var slot = 0; slot < Opponents; slot++)
        {
            scoreSlot(slot, PlayerScore);
        }

        foreach (var (index, row) in save.aiDatas.Index())
        {
            row.rank = index + 1;
        }

        save.playRank = save.aiDatas.FindIndex(row => row.isPlayer) + 1;
    }

    /// <summary>The player takes the first slot whose opponent they match, or else the last.</summary>
    private MakeGoldAIData Score(int slot, int lineLevel, long elapsedSeconds)
    {
        var save = MakeGoldSave;
        save.aiDatas[slot].fraction = Curves[slot].ScoreAt(Math.Max(0, elapsedSeconds) / TimeSpan.SecondsPerMinute);
        save.aiDatas = [.. save.aiDatas.OrderByDescending(other => other.fraction)];
        var row = save.aiDatas[slot];
        if (!IsReplace && (row.fraction <= lineLevel || slot == Opponents - 1))
        {
            IsReplace = row.isPlayer = true;
            (row.playerName, row.playerFraction) = (Player.ActivityPlayerName ?? "", lineLevel);
        }

        return row;
    }
}
