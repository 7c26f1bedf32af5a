namespace Cinderline.Events.Ranking;

/// <summary>Leads the player through the rewards of an ended event, first the rank's and then the stages', and closes the event.</summary>
internal sealed class EventPayout(CompositeDisposable timers)
{
    public const int BuildPoints = 10;

    private const double FlightSeconds = 1.5;

    private readonly SerialDisposable watcher = new();

    public static bool IsWaiting => Standing is { isJoinActivity: true, isCanGetActivityReward: true };

    /// <summary>The end was found when the game started, which has its own way of offering the rewards.</summary>
    public bool GAIsAwake { get; set; } = true;

    private static ActivityBaseUserData Standing => MainRecord<ActivityUserData>().data;

    private static ChestService Chests => Service<ChestService>();

    /// <summary>In the main world, says that the joined event is over as soon as it is and no window is in the way.</summary>
    public void WatchForTheEnd()
    {
        if (InMainWorld)
        {
            watcher.Disposable = Every.Seconds(1)
                .Where(_ => !GAIsAwake && IsWaiting && Win.Current == Tags.UIMain)
                .Take(1)
                .Subscribe(_ => Win.Open(Tags.UI_EventOver_Panel));
        }
    }

    public void StopWatching() => watcher.Disposable = null;

    /// <summary>Offers the rewards of an ended event; true when it opened a window.</summary>
    public bool Offer(bool isAwake)
    {
        if (!InMainWorld || !IsWaiting)
        {
            return false;
        }

        EventReports.Send(isAwake ? "getReward_comeback" : "getReward_playing");
        EventReports.Send($"rank_{Standing.playerRank}");
        if (!Standing.isHasActivityRankReward)
        {
            OfferStages();
            return Standing.isHasActivityStageReward;
        }

        // The first offer ever only takes note.
        if (!Player.isFirstActivityReward)
        {
            Player.isFirstActivityReward = true;
            return false;
        }

        Win.Open(Tags.UI_EventEnd_Panel);
        return true;
    }

    public void PayRank()
    {
        if (!IsWaiting || !Standing.isHasActivityRankReward)
        {
            return;
        }

        // Otherwise the watcher would take the pause between the reward windows for its turn.
        StopWatching();
        Standing.isHasActivityRankReward = false;
        MainRecord<PlayerSaveData>().BuildPointValue += BuildPoints;
        if (Standing.rankRewardConfig is { Type: EventPrizes.Chest or EventPrizes.Crystal } band)
        {
            EventPrizes.Grant(band.Type, band.Parameter, band.Count);
            HandOver(withFlight: band.Type == EventPrizes.Crystal, afterwards: OfferStages);
        }
    }

    /// <summary>Opens the stage window when stages wait, else closes the event.</summary>
    public void OfferStages()
    {
        if (!IsWaiting)
        {
            return;
        }

        if (Standing.isHasActivityStageReward)
        {
            Win.Open(Tags.UI_EventStageReward_Panel);
        }
        else
        {
            CloseEvent();
        }
    }

    public void PayStages(List<RankStageRewardConfig> reached)
    {
        if (!IsWaiting)
        {
            return;
        }

        reached.ForEach(stage => EventPrizes.Grant(stage.Type, stage.Parameter, stage.Count));
        HandOver(withFlight: reached.Exists(stage => stage.Type is EventPrizes.Crystal or EventPrizes.Ticket), afterwards: null);
        CloseEvent();
    }

    /// <summary>Lets the queued icons fly, then opens the queued chests.</summary>
    private void HandOver(bool withFlight, Callback? afterwards)
    {
        if (!withFlight)
        {
            OpenChests();
            return;
        }

        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, nameof(EventPayout));
        Win.Mask(true);
        timers.After(FlightSeconds, () =>
        {
            Win.Mask(false);
            OpenChests();
        });

        void OpenChests()
        {
            Chests.chestOpenedCallBack = afterwards;
            Chests.InChestPoolOpenChest_Void();
        }
    }

    private void CloseEvent()
    {
        var standing = Standing;
        OwedRewards.PayWhatOutlives((WorldCount)standing.joinActivityIndex);
        PlayerDataManager.Inst.RemoveSaveData((WorldCount)standing.joinActivityIndex);
        standing.joinActivityIndex = 0;
        standing.activityPlayerPrestige = standing.activityPlayerLTE = 0;
        standing.isJoinActivity = standing.isOpenActivityGuide = false;
        standing.isCanGetActivityReward = standing.isHasActivityStageReward = false;
        GAIsAwake = false;

        // The world's removal is stored with the prizes and the closed standing, so that a crash cannot part them.
        PlayerDataManager.Inst.SaveAllUserData();
    }
}
