namespace Cinderline.Events.Calendar;

/// <summary>Runs the event calendar and takes the player into and out of the event worlds. It runs on through every switch.</summary>
[Observer("GameEventService")]
public sealed class GameEventService : BasicGameService
{
    private const long ShortestVisit = 10;
    private const string ExpressName = "Express";

    /// <summary>The name of the world just switched to; empty for the main world.</summary>
    public readonly Subject<string> ChangeWorldMapSub = new();

    /// <summary>The landscape sends "changeMap" here when the scenery of a world switch has settled.</summary>
    public readonly Subject<string> FinishChangeMapSub = new();

    public readonly ReactiveProperty<setEventDataValue?> EventDicSaveDataSub = new();
    public readonly ReactiveProperty<GameEventSaveData?> EventSatgeSub = new();

    /// <summary>"null" and then the current event's id, after every look at the calendar.</summary>
    public readonly ReactiveProperty<string?> UpdateUIMainRP = new();

    private readonly EventClock clock;
    private readonly EventDebugOverlay overlay = new();
    private bool wasAwayDuringSwitch;
    private Task? compiledAhead;

    public GameEventService() => clock = new(new EventSchedule(this));

    /// <summary>The current event.</summary>
    public GameEventSaveData SaveData => EventSchedule.Current;

    public WorldCount CurrentWorld { get; private set; }

    /// <summary>The event whose world the player is in or is entering; a blank row in the main world.</summary>
    public GameEvent CurrenGameEventInfo { get; private set; } = new();

    public bool IsInEventMap { get; private set; }

    public bool IsChangingEventMap { get; private set; }

    public static long CalculateTimeStayActiveScene(long entry, long end) => end - entry;

    public static int CalculateLineChanged(int a, int b) => a - b;

    public override void OnInit()
    {
        TrainLauncher.Inst.showEventCB = () => overlay.Draw(clock.nowTimeTemp);
        Subscriptions.Every(1, () => EventStay.Count(IsInEventMap));
        Subscriptions.On(GameProcess.Current.Lifecycle.Focused.Where(hasFocus => !hasFocus), () =>
        {
            wasAwayDuringSwitch = IsChangingEventMap;
            EventStay.Interrupt(IsInEventMap);
        });
    }

    public override void OnStart()
    {
        clock.Start(Subscriptions);
        Subscriptions.On(FinishChangeMapSub, FinishSwitch);
    }

    /// <summary>The row of the current event, or a blank one.</summary>
    public GameEvent GetCurrentEventDataInfo() => RowOf(SaveData.EventId);

    /// <summary>Enters the current event's world, or returns from it.</summary>
    public void ChangeEventMap()
    {
        if (IsChangingEventMap)
        {
            return;
        }

        IsChangingEventMap = true;
        Win.Manager.CloseAllPanel();
        if (IsInEventMap)
        {
            HeadFor(WorldCount.normal, MainRecord<PlayerSaveData>().CurrentRegion);
            EventStay.Clear();
            SwitchRecords(worldName: "");
        }
        else if (Service<ActivityRankService>() is var ranking && ranking.HasActivityReward())
        {
            // Joining another event would overwrite what the last one still owes.
            IsChangingEventMap = false;
            ranking.OfferRewardsNow();
        }
        else if (SaveData.CurrentDuration < ShortestVisit)
        {
            Log.Error("当前活动时间小于10s,不给进!");
            IsChangingEventMap = false;
        }
        else
        {
            Enter(GetCurrentEventDataInfo().Name);
        }
    }

    public void ClickEnterBtn()
    {
        compiledAhead ??= CompiledAhead.Start(Subscriptions);
        Win.Open(IsInEventMap ? Tags.UI_World1Return_Popup : Tags.UI_ActivityPanel);
    }

    /// <inheritdoc cref="EventClock.CountDown"/>
    public void ReduceGameEventTime(long seconds) => clock.CountDown(seconds);

    /// <inheritdoc cref="EventClock.WatchForStart"/>
    public void CheckGameStartTime(long seconds) => clock.WatchForStart(seconds);

    /// <summary>Works the calendar out for a given moment, as a reading of the clock does.</summary>
    public void GetGameEventData(long now, bool isInit) => clock.SetTo(now, isInit);

    public void ShowTestOnGui() => overlay.Toggle();

    /// <summary>Hears that a livery was equipped. Warm-ups do not depend on that, so there is nothing to reset.</summary>
    public void WarmUpTimeReset()
    {
    }

    /// <summary>Works the first car for a player who has not yet upgraded anything.</summary>
    public void clickFirstLine()
    {
        if (!Record<DesignEventData>().isFirstClickUpgrade && !EventStay.Lines[0].IsClicking)
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_GUIDE_CLICK_LINEINFO, 0);
        }
    }

    private static GameEvent RowOf(string id) => EventSchedule.Rows.GetValueOrDefault(id) ?? new GameEvent();

    private void Enter(string worldName)
    {
        FightManager.ins?.trigger = false;
        var (world, region) = Destination(worldName);
        HeadFor(world, region);
        SwitchRecords(worldName);
    }

    /// <summary>
    /// Works out once, off the game's thread, where an event's world lies, so that the pair's code, generic over the game's enums and
    /// so left to run time, is ready before the switch needs it.
    /// </summary>
    internal static void Rehearse() => _ = Destination(WorldTables.Ufo);

    /// <summary>The world of the named event.</summary>
    internal static WorldCount WorldOf(string worldName) => Destination(worldName).World;

    /// <summary>The world of the named event and the region it is drawn in.</summary>
    private static (WorldCount World, eRegionType Region) Destination(string worldName) => worldName switch
    {
        WorldTables.Ufo => (WorldCount._World_1, eRegionType.Activity_UFO),
        WorldTables.Asset => (WorldCount._World_2, eRegionType.Activity_Asset),
        ExpressName => (WorldCount._World_3, eRegionType.Activity_UFO),

        // Even a round trip needs the landscape, whose report is what ends a switch.
        _ => (WorldCount.normal, Player.CurrentRegion),
    };

    private void HeadFor(WorldCount world, eRegionType region)
    {
        // No collection in the tap's frame, which the player sees (one here paused 4 to 8 ms, moving what the event's window had
        // just built): the change of region makes room under its cover before it reloads the layers, and settles at the arrival.
        IsInEventMap = world != WorldCount.normal;
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_INT_TEMP, (int)region, false);
        CurrentWorld = world;
    }

    private void SwitchRecords(string worldName)
    {
        Service<ChestService>().GrantQueuedChests();
        PlayerDataManager.Inst.SaveAllUserData();
        CurrenGameEventInfo = RowOf(EventSchedule.EventOfWorld(CurrentWorld));
        DataManager.Inst.ReLoadConfig(worldName, () =>
        {
            PlayerDataManager.Inst.ChangeWorld(CurrentWorld);
            TrainGameManager.Inst.ReStartBroadcastingStation().Subscribe();
            Win.Manager.ChangeWorldPerloadUISuiteProcessing();
            ChangeWorldMapSub.OnNext(worldName);
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGE_CHANGE_WORLD_UPDATE);
            TrainMessenger.Broadcast(TrainCmd.Troule_Event, false);
        });
    }

    private void FinishSwitch()
    {
        if (wasAwayDuringSwitch)
        {
            // Nobody reports an absence that ends in the middle of a switch, so the countdown has missed it.
            wasAwayDuringSwitch = false;
            clock.CheckGameEventNetWordTime(isInit: false);
        }

        IsChangingEventMap = false;
        Win.Open(Tags.UI_Menu_Panel, withAnim: false);
        if (IsInEventMap)
        {
            EventStay.Begin(CurrentWorld);
        }

        Track(GetCurrentEventDataInfo().Name + (IsInEventMap ? "Activity_eventWorld_show" : "Activity_eventWorld_exit"));
    }
}
