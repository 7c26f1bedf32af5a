/*
 * Runs a countdown through the stages of a train's approach, stay and departure. SetStationStage
 * is the hub: it sets the timers and flags for a stage, then raises StationState.
 * ReduceStationTime takes seconds off PullInSec on the way in (Approach) or StaySec at the
 * platform (Stay), and those two call SetStationStage when a threshold is crossed. Time alone does
 * not lead from ReadyStop to Stop; that takes a call to SetStationStage. Route holds the station,
 * which changes each time Run begins.
 */
namespace Cinderline.Economy.Stops;

/// <summary>The cycle of station stops that opens the trade market. Nothing in the game sets it going.</summary>
[Observer("StationService")]
public sealed class StationService : StationPassengerModel
{
    private const int FirstPullInSeconds = 15;

    /// <summary>Raised after every change of stage.</summary>
    public readonly Subject<StationStage> StationState = new();

    public readonly Subject<Unit> FinishLoadMapSub = new();

    public StationStage CurrentStationStage;
    public bool StopReduceTime;
    public bool GuideIsFinish;

    private StationBaseInfo? stationnfo;
    private bool isStopCheckTicket;
    private bool isCanSendFindMessage;
    private bool isCanSendCreateMessage;

    public StationRoute Route { get; private set; } = new();

    public StationSiteConfig? currentSiteConfig => Route.GetCurrentSiteConfig();

    /// <summary>
    /// The whole approach time drawn when Run begins. PullInSec counts down from it while this
    /// stays put.
    /// </summary>
    public int TotalSec { get; private set; }

    public int PullInSec { get; private set; }

    public int StaySec { get; private set; }

    public bool isCanAddPassenger { get; private set; }

    /// <summary>
    /// Fetched on first use and then kept, so after a change of region the old timing holds until
    /// RebirthResetTime or OnInit replaces it.
    /// </summary>
    private StationBaseInfo Timing => stationnfo ??= GetCurrentMapInfo();

    /// <summary>
    /// Leaves the stage at Run with no seconds on the clock and raises nothing, so
    /// ReduceStationTime has no effect until SetStationStage or ResetStage draws a time.
    /// </summary>
    public override void OnInit()
    {
        (CurrentStationStage, Route, stationnfo) = (StationStage.Run, new(), null);
        TotalSec = PullInSec = StaySec = 0;
        isStopCheckTicket = GuideIsFinish = false;
        isCanAddPassenger = isCanSendFindMessage = isCanSendCreateMessage = true;
    }

    public void SetStationStage(StationStage targetStage)
    {
        CurrentStationStage = targetStage;
        switch (targetStage)
        {
            case StationStage.Run:
                TotalSec = PullInSec = CalculateNextPullInTime();
                StaySec = 0;
                isCanSendFindMessage = isCanSendCreateMessage = true;
                Route.SetStationSite(isNext: true);
                break;
            case StationStage.ReadyRun:
                Halt(Timing.StopCheckToGo, isChecking: true);
                break;
            case StationStage.Find:
                isCanSendFindMessage = false;
                break;
            case StationStage.Create:
                isCanSendCreateMessage = false;
                break;
            case StationStage.ReadyStop:
                Halt(CalculateStayTime(), isChecking: true);
                break;
            case StationStage.Stop:
                Halt(CalculateStayTime(), isChecking: false);
                Arrive();
                break;
        }

        // Comes last, so listeners find the timers, flags and station already set for the new
        // stage.
        StationState.OnNext(targetStage);
    }

    /// <summary>What a timer would call every second.</summary>
    public void Step()
    {
        if (GuideIsFinish && TrainLauncher.Inst.isFinishLogicLoading && MainRecord<GuideUnlockData>().isFinishBeginAnim)
        {
            ReduceStationTime(1);
        }
    }

    public void ReduceStationTime(int reduceTime)
    {
        if (StopReduceTime)
        {
            return;
        }

        // The stage patterns are grouped before the && applies, so the seconds check covers all
        // the stages named in each branch.
        if (CurrentStationStage is StationStage.Run or StationStage.Find or StationStage.Create && PullInSec >= 1)
        {
            Approach(reduceTime);
        }
        else if (CurrentStationStage is StationStage.ReadyRun or StationStage.Stop && StaySec >= 1)
        {
            Stay(reduceTime);
        }
    }

    public void DepartureRightNow()
    {
        if (CurrentStationStage != StationStage.ReadyRun)
        {
            isStopCheckTicket = false;
            // Puts StaySec on the threshold so that the next tick begins the departure check. With
            // a StopCheckToGo of 10, a one-second tick leaves 9, Stay enters ReadyRun, and the
            // count starts again from 10.
            StaySec = Timing.StopCheckToGo;
        }
    }

    /// <summary>Seconds until the departure check begins.</summary>
    public int OutputStopTime() => StaySec - Timing.StopCheckToGo;

    /// <summary>
    /// Takes the row by position and does not look at its map field, so the table's rows must stand
    /// in the order of the region numbers.
    /// </summary>
    public StationBaseInfo GetCurrentMapInfo() => Table<StationBasicConfig>().Data[(int)Player.CurrentRegion];

    public void RebirthResetTime() => stationnfo = GetCurrentMapInfo();

    public void GuideSetReadyRun()
    {
        SetStationStage(StationStage.ReadyRun);
        // Step counts nothing until this is set, so it is what lets the departure countdown just
        // started run.
        GuideIsFinish = true;
    }

    public void ResetStage()
    {
        // Only a starting point, since entering Run moves on by one: with 4 stations, a pick of 2
        // ends at 3.
        Route.SetStationSite(isNext: false);
        SetStationStage(StationStage.Run);
    }

    /// <summary>
    /// The + 1 lets the table's maximum itself be drawn. Until the market is unlocked the wait is
    /// the fixed first one.
    /// </summary>
    public int CalculateNextPullInTime() =>
        IsUnlocked(UnlockFunction.IsFirst_OpenMarket) ? Dice.Range(Timing.TimeOutStationMin, Timing.TimeOutStationMax + 1) : FirstPullInSeconds;

    public int CalculateStayTime() => Dice.Range(Timing.TimeInStationMin, Timing.TimeInStationMax + 1);

    private void Halt(int seconds, bool isChecking) => (PullInSec, StaySec, isStopCheckTicket) = (0, seconds, isChecking);

    private void Arrive()
    {
        isCanAddPassenger = true;
        Win.Open(Tags.UI_Station_Panel);
        Track("trade_arriveStation");
        if (Service<MarketService>().IsWarehouseHasGoods())
        {
            TradeReports.Once(ref MainRecord<DesignEventData>().isFirstCarryGoodsToNextStation, "newPlayer_Trade_NewMarket");
        }
    }

    private void Approach(int seconds)
    {
        PullInSec -= seconds;
        if (PullInSec <= 0)
        {
            SetStationStage(StationStage.ReadyStop);
            // Stops here because PullInSec is now 0, which would pass both checks below and could
            // replace ReadyStop with Find or Create.
            return;
        }

        // The flags let Find and Create come once per run. One large step can raise both: with
        // thresholds of 10 and 5, going from 11 to 4 enters Find and then Create.
        if (PullInSec <= Timing.StationSpawnTime && isCanSendFindMessage)
        {
            SetStationStage(StationStage.Find);
        }

        if (PullInSec <= Timing.StationCreateTime && isCanSendCreateMessage)
        {
            SetStationStage(StationStage.Create);
        }
    }

    private void Stay(int seconds)
    {
        // During the departure check an open market window holds the clock, so the train does not
        // leave while the player trades. In the Stop stage the check is off and time passes even
        // with that window open.
        isCanAddPassenger = !(isStopCheckTicket && Win.Manager.StackHasPanel(MarketService.WindowTag));
        StaySec -= isCanAddPassenger ? seconds : 0;
        if (StaySec <= 0)
        {
            SetStationStage(StationStage.Run);
        }
        else if (StaySec <= Timing.StopCheckToGo && !isStopCheckTicket)
        {
            SetStationStage(StationStage.ReadyRun);
        }
    }
}
