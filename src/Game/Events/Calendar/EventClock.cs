namespace Cinderline.Events.Calendar;

/// <summary>Keeps the calendar in step with time: it counts seconds, and reads the real clock whenever a stage is due to change.</summary>
internal sealed class EventClock(EventSchedule schedule)
{
    private const double RetrySeconds = 300;

    private readonly SerialDisposable countdown = new();
    private bool isErrorToNet = true;

    /// <summary>The last reading of the clock plus the seconds counted since.</summary>
    public long nowTimeTemp { get; private set; }

    public void Start(CompositeDisposable bag)
    {
        CheckGameEventNetWordTime(isInit: true);
        RestartCountdown();
        bag.Every(1, () => WatchForStart(1));
        bag.On(Every.Seconds(RetrySeconds).Where(_ => isErrorToNet), () => CheckGameEventNetWordTime(isInit: false));
    }

    public void CheckGameEventNetWordTime(bool isInit)
    {
        var now = TimeHelper.GetTimeStamp();
        isErrorToNet = now <= 0;
        if (!isErrorToNet)
        {
            SetTo(now, isInit);
        }
    }

    public void SetTo(long now, bool isInit)
    {
        nowTimeTemp = now;
        schedule.Compute(now, isInit);
        if (EventSchedule.Current.Stage != EventSatge.Close)
        {
            RestartCountdown();
        }
    }

    /// <summary>Counts every event down, and looks at the calendar again when a warm-up or a run is over.</summary>
    public void CountDown(long seconds)
    {
        var isStageOver = false;
        foreach (var (id, _) in EventSchedule.Rows)
        {
            if (EventSchedule.Runs.TryGetValue(id, out var run))
            {
                isStageOver |= run.CountDown(seconds);
                if (id == EventSchedule.Current.EventId)
                {
                    EventSchedule.Current.Mirror(run);
                }
            }
        }

        if (isStageOver)
        {
            countdown.Disposable = null;
            CheckGameEventNetWordTime(isInit: false);
        }
    }

    /// <summary>While no event is on, looks at the calendar again once the next one is due.</summary>
    public void WatchForStart(long seconds)
    {
        nowTimeTemp += seconds;
        var isDue = false;
        foreach (var (_, run) in EventSchedule.Runs)
        {
            if (run.Stage != EventSatge.Close)
            {
                return;
            }

            isDue |= nowTimeTemp >= run.EventStartDataTime;
        }

        if (isDue)
        {
            nowTimeTemp = 0;
            CheckGameEventNetWordTime(isInit: false);
        }
    }

    private void RestartCountdown() => countdown.Disposable = Every.Seconds(1).Subscribe(_ => CountDown(1));
}
