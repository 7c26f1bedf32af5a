namespace Cinderline.World.Stations;

/// <summary>The count to the station, and the train's braking, standing and starting.</summary>
public sealed class StationStop
{
    public const float SmallStopSeconds = 5;
    public const float LargeStopSeconds = 8;

    private const float TickSeconds = 0.5f;

    private readonly BackGroupManager world;
    private readonly CompositeDisposable trainStopTimeObs = [];
    private Tween? speedTween;
    private float curStopTime;
    private float endStopTime;

    public StationStop(BackGroupManager world)
    {
        this.world = world;
        trainStopTimeObs.AddTo(world);
        world.Lifetime.Every(1, CountDown);
    }

    /// <summary>Gathers speed; not during a region change, which ends at full speed anyway.</summary>
    public void TrainStart()
    {
        if (!world.changeingRegion.Value)
        {
            world.isStarting.Value = true;
            world.isStoping.Value = false;
            TweenSpeed(BackGroupManager.CruiseSpeed, () => world.isStarting.Value = false);
        }
    }

    public void TrainBrake(float stopTime)
    {
        world.Sprint.Abort();
        trainStopTimeObs.Clear();
        (endStopTime, curStopTime) = (stopTime, 0);
        TweenSpeed(0, () =>
        {
            world.isStoping.Value = true;
            trainStopTimeObs.Every(TickSeconds, Stand);
        });
    }

    public void TrainEnforcementStart()
    {
        world.stationnCountDown = 0;
        Leave();
    }

    /// <summary>Drops whatever was under way at a station, and runs on at full speed with a new count.</summary>
    public void ResumeAtOnce()
    {
        StationController.Instance?.Dismiss();
        speedTween?.Kill();
        trainStopTimeObs.Clear();
        world.stationnCountDown = 0;
        world.isBrakeing.Value = false;
        world.isStoping.Value = false;
        world.isStarting.Value = false;
        world.speed.Value = BackGroupManager.CruiseSpeed;
    }

    private static void ReadyToBrake() => StationController.Instance?.PlaceStation();

    // The count runs on past its goal, so there is one stop for each visit to a region.
    private void CountDown()
    {
        if (!world.isStoping.Value && !world.isBrakeing.Value && ++world.stationnCountDown == world.stopCountDown)
        {
            world.isBrakeing.Value = true;
            ReadyToBrake();
        }
    }

    private void Stand()
    {
        if (world.changeingRegion.Value)
        {
            return;
        }

        var isHeld = world.publicStagnation || (world.Cover.stagnation && endStopTime == LargeStopSeconds);
        curStopTime = isHeld ? 0 : curStopTime + TickSeconds;
        if (!isHeld && curStopTime >= endStopTime)
        {
            Leave();
        }
    }

    private void Leave()
    {
        world.isBrakeing.Value = false;
        trainStopTimeObs.Clear();
        TrainStart();
    }

    private void TweenSpeed(float goal, Action reached)
    {
        speedTween?.Kill();
        speedTween = Tween.To(world.speed.Value, goal, world.trainStartDuration, value => world.speed.Value = value)
            .OwnedBy(world.Node)
            .OnComplete(reached);
    }
}
