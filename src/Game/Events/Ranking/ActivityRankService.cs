namespace Cinderline.Events.Ranking;

/// <summary>Ranks the player against simulated opponents during an event and settles the result when it ends.</summary>
[Observer("ActivityRankService")]
public sealed class ActivityRankService : BasicGameService
{
    public const string EVENT_STAGE_COMPLETE_SPRITE_NAME = "Event_wupinglan_1";
    public const string EVENT_STAGE_CUBOID_COMPLETE_SPRITE_NAME = "Event_wupinglan_2";
    public const string EVENT_STAGE_LOCK_SPRITE_NAME = "Event_wupinglan_3";
    public const string EVENT_STAGE_CUBOID_LOCK_SPRITE_NAME = "Event_wupinglan_4";

    /// <summary>The rows of the standings that the window lists: the player and one fewer opponents fill it.</summary>
    public const int RowsShown = 50;

    private readonly EventReports reports = new();
    private readonly SerialDisposable minuteTick = new();
    private readonly EventPayout payout;
    private EventLeaderboard? board;
    private (List<RankAIConfig>? Opponents, List<RankRewardConfig>? Bands) boardTables;
    private bool needOpenOverPanel;
    private bool needChangeMapedCheckReward;

    public ActivityRankService() => payout = new(Subscriptions);

    /// <summary>The top of the ranking, as the window shows it.</summary>
    public List<RankAIConfig> curRankDisPlayConfig => board?.Top ?? [];

    public List<RankStageRewardConfig> curRankStageRewardConfig { get; private set; } = [];

    private static ActivityBaseUserData Standing => MainRecord<ActivityUserData>().data;

    private static string JoinedId => EventSchedule.EventOfWorld((WorldCount)Standing.joinActivityIndex);

    private static GameEventService Calendar => Service<GameEventService>();

    public override void OnStart()
    {
        Subscriptions.On(Calendar.EventDicSaveDataSub.Skip(1), OnStageChanged);
        Subscriptions.On(Calendar.FinishChangeMapSub, AfterWorldSwitch);
        if (!InMainWorld)
        {
            Join();
        }
    }

    public override void OnDisable()
    {
        minuteTick.Disposable = null;
        payout.StopWatching();
    }

    /// <summary>Chooses the tables of the event being played or settled; false when none has been chosen yet.</summary>
    public bool CheckEventWorldInfo()
    {
        ChooseTables(InMainWorld && Standing.isJoinActivity ? (WorldCount)Standing.joinActivityIndex : CurrentWorld);
        return board is not null;
    }

    /// <summary>Ranks everybody at so many seconds after the opening, and returns the player's row.</summary>
    public RankAIConfig UpdateRankAI(long elapsedTime, bool updateAllAI = true) => board?.RankAll(elapsedTime) ?? new RankAIConfig();

    /// <summary>Sorts the player in with their current score and returns their row.</summary>
    public RankAIConfig UpdatePlayerRank() => board?.RankPlayer() ?? new RankAIConfig();

    /// <summary>An opponent's score at so many seconds after the opening.</summary>
    public double MathAILTE(RankAIConfig row, long elapsedTime) => EventLeaderboard.ScoreOf(row, elapsedTime);

    public string GetAIName() => Table<ActivityRankAINameConfig>().Draw();

    /// <summary>A random name for the player.</summary>
    public string GetName() => GetAIName();

    public bool HasActivityReward() => EventPayout.IsWaiting;

    /// <inheritdoc cref="EventPayout.Offer"/>
    public bool CheckActivityReward(bool isAwake) => payout.Offer(isAwake);

    /// <summary>Offers whatever rewards wait, even if this is the first offer ever.</summary>
    public void OfferRewardsNow()
    {
        if (HasActivityReward() && CheckEventWorldInfo())
        {
            MainRecord<PlayerSaveData>().isFirstActivityReward = true;
            CheckActivityReward(isAwake: false);
        }
    }

    /// <inheritdoc cref="EventPayout.WatchForTheEnd"/>
    public void SubUpdateEventState() => payout.WatchForTheEnd();

    public void GetRankReward() => payout.PayRank();

    /// <inheritdoc cref="EventPayout.OfferStages"/>
    public void CheckStageReward() => payout.OfferStages();

    public void GetRankStageReward() => payout.PayStages(ReachedStages());

    public void FirstOpenActivity()
    {
        Win.Open(Tags.UI_Activity_Name);
        MainRecord<PlayerSaveData>().isFirstOpenActivity = true;
    }

    /// <summary>Settles the joined event, after which its rewards wait.</summary>
    public void ActivityEndSaveMainData()
    {
        if (CheckEventWorldInfo())
        {
            SaveMainWorldData(new RankAIConfig(), activityEndSave: true);
        }
    }

    /// <summary>Stores the player's rank and stages. When settling, the rank at the event's end takes the given one's place.</summary>
    public void SaveMainWorldData(RankAIConfig player, bool activityEndSave)
    {
        var standing = Standing;
        if (activityEndSave)
        {
            player = FinalRank();
        }
        else
        {
            standing.isJoinActivity = standing.isHasActivityRankReward = true;
        }

        standing.isCanGetActivityReward = activityEndSave;
        (standing.playerRank, standing.rankRewardConfig) = (player.Rank, player.RewardConfig);
        var reached = ReachedStages().Count;
        while (standing.curStageRewardIndex < reached)
        {
            EventReports.Send($"stageRward_{++standing.curStageRewardIndex}");
        }

        standing.isHasActivityStageReward = reached > 0;
    }

    private List<RankStageRewardConfig> ReachedStages() =>
        curRankStageRewardConfig.FindAll(stage => Standing.activityPlayerLTE >= stage.Condition);

    /// <summary>
    /// Chooses the tables of an event's world. A board already ranked on those tables is kept: a new one holds nobody until the
    /// next minute's ranking, and a window that opened meanwhile would show the player alone at the top.
    /// </summary>
    private void ChooseTables(WorldCount world)
    {
        var (opponents, bands, stages) = world switch
        {
            WorldCount._World_1 => (Table<ActivityUFORankAIConfig>().configs, Table<ActivityUFORankRewardConfig>().configs,
                Table<ActivityUFOStageRewardConfig>().configs),
            WorldCount._World_2 => (Table<ActivityAssetRankAIConfig>().configs, Table<ActivityAssetRankRewardConfig>().configs,
                Table<ActivityAssetStageRewardConfig>().configs),
            _ => (null, null, curRankStageRewardConfig),
        };
        if (opponents is null || bands is null)
        {
            return;
        }

        if (board is null || !ReferenceEquals(opponents, boardTables.Opponents) || !ReferenceEquals(bands, boardTables.Bands))
        {
            board = new(opponents, bands);
            boardTables = (opponents, bands);
        }

        curRankStageRewardConfig = stages;
    }

    private void Join()
    {
        ChooseTables(CurrentWorld == WorldCount._World_2 ? WorldCount._World_2 : WorldCount._World_1);
        reports.RememberScore();
        Standing.joinActivityIndex = (int)CurrentWorld;
        Standing.curActivityEndTime = EventSchedule.Runs.GetValueOrDefault(JoinedId)?.EventEndDateTime ?? Standing.curActivityEndTime;
        StoreCurrentRank();
        minuteTick.Disposable = Every.Seconds(TimeSpan.SecondsPerMinute).Subscribe(_ =>
        {
            reports.ReportLongerScore();
            StoreCurrentRank();
        });
    }

    private void StoreCurrentRank() => SaveMainWorldData(UpdateRankAI(Calendar.SaveData.PassTime), activityEndSave: false);

    private RankAIConfig FinalRank()
    {
        if (!EventSchedule.Rows.TryGetValue(JoinedId, out var row))
        {
            Log.Error("GameEventConfigDIC 没有找到 " + JoinedId + " 的Key,检查配表或字典");
        }

        var player = UpdateRankAI(row?.Duration ?? Calendar.SaveData.PassTime);
        EventReports.FinalRank(player.Rank, (WorldCount)Standing.joinActivityIndex switch
        {
            WorldCount._World_1 => ["6", "5", "4"],
            WorldCount._World_2 => ["17", "16", "15"],
            _ => [],
        });
        return player;
    }

    private void OnStageChanged(setEventDataValue? change)
    {
        if (change?.key != JoinedId || EventSchedule.Runs.GetValueOrDefault(JoinedId)?.Stage != EventSatge.Close)
        {
            return;
        }

        EventReports.Send(change.isInit ? "end_comeback" : "end_playing");
        payout.GAIsAwake = change.isInit;
        minuteTick.Disposable = null;
        ActivityEndSaveMainData();
        needOpenOverPanel = !InMainWorld && Calendar.IsChangingEventMap;
        if (InMainWorld)
        {
            SubUpdateEventState();
        }
        else if (!needOpenOverPanel)
        {
            ShowEventOver();
        }
    }

    private void ShowEventOver()
    {
        needChangeMapedCheckReward = true;
        Win.Open(Tags.UI_EventOver_Panel);
    }

    private void AfterWorldSwitch()
    {
        if (InMainWorld)
        {
            OfferRewardsNow();
            SubUpdateEventState();
            if (needChangeMapedCheckReward)
            {
                FightManager.ins?.trigger = true;
            }
        }

        needChangeMapedCheckReward = false;
        if (MainRecord<PlayerSaveData>() is not { isHavePlayerName: true, isFirstOpenActivity: true })
        {
            FirstOpenActivity();
        }

        if (!InMainWorld && !Standing.isOpenActivityGuide)
        {
            Standing.isOpenActivityGuide = true;
            Win.Open(Tags.UI_ActivityGuide_popup, withAnim: false);
        }

        // Back in the main world the reward window has already broken the news.
        if (needOpenOverPanel && !InMainWorld)
        {
            ShowEventOver();
        }

        needOpenOverPanel = false;
    }
}
