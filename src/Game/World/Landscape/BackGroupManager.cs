namespace Cinderline.World.Landscape;

/// <summary>The world's speed and states, and the layers that scroll by them. The train itself never moves.</summary>
public sealed class BackGroupManager : Component
{
    public const float CruiseSpeed = 6;

    /// <summary>The ground's place among the layers; those before it are the foreground.</summary>
    public const int GroundIndex = 2;

    public readonly ReactiveProperty<float> speed = new(0);
    public readonly ReactiveProperty<bool> isStarting = new(false);

    /// <summary>From the moment that a station is due until the train leaves it.</summary>
    public readonly ReactiveProperty<bool> isBrakeing = new(false);

    public readonly ReactiveProperty<bool> isStoping = new(false);
    public readonly ReactiveProperty<bool> isSprinting = new(false);
    public readonly ReactiveProperty<bool> changeingRegion = new(false);
    public readonly List<BackGroupLayer> backGroupLayers = [];

    /// <summary>Seconds that the train takes to start and to brake.</summary>
    public float trainStartDuration = 4;

    /// <summary>Seconds of running before the station.</summary>
    public int stopCountDown = 200;

    /// <summary>Seconds run so far.</summary>
    public int stationnCountDown;

    /// <summary>Holds the train at every stop.</summary>
    public bool publicStagnation;

    /// <summary>Where the camera goes during a sprint; written by the train.</summary>
    public Vector2 sprintPos;

    /// <summary>The car last chosen by a tap, or -1.</summary>
    public int curTouchTrainID = -1;

    /// <summary>Taps on the world are handled only while this is set.</summary>
    public bool iscloseProductionPanel = true;

    /// <summary>Seconds between two clacks of the wheels.</summary>
    public float curSoundInterval;

    private TrainCameraController camera = null!;
    private bool isHideGroupI;
    private int layersLoadedCount;

    public static BackGroupManager? ins => PerGame.Find<BackGroupManager>();

    public WindowCover Cover { get; } = new();

    public StationStop Stop { get; private set; } = null!;

    public Sprint Sprint { get; private set; } = null!;

    public RegionChange Regions { get; private set; } = null!;

    /// <summary>True when a station is due, false once the train is under way again, whether it pulled out or the region changed.</summary>
    public Observable<bool> AtStation => Observable.Merge(
        isBrakeing.Where(braking => braking),
        isStarting.Skip(1).Where(starting => !starting),
        changeingRegion.Skip(1).Where(changing => !changing));

    public void Init(TrainCameraController cameraController, SkyDynamic skyDynamic)
    {
        PerGame.Set(this);
        camera = cameraController;
        speed.Value = Service<PlayerGuideService>().GetUnlock(UnlockFunction.GetFirstProfit) ? CruiseSpeed : 0;
        backGroupLayers.AddRange(Node.Children.Select(child => child.Require<BackGroupLayer>()));
        backGroupLayers.ForEach(layer => layer.Init(Player.CurrentRegion, CheckLayersLoaded));

        Sprint = new(this, camera);
        Stop = new(this);
        Regions = new(this, camera, skyDynamic);
        new RunningSounds(this).Begin();
        Lifetime.On(Every.FixedStep.Where(_ => speed.Value > 0), () => SetSpeed(speed.Value));
        Lifetime.On(Win.CurrentChanged, Cover.Follow);
        Lifetime.On(Every.Frame, new WorldTaps(this, camera).Update);

        TrainMessenger.AddListener<bool>(TrainCmd.BACKGROUP_GROUPIIIPROSPECTCTRL, Cover.GroupIIIProspectCtrl);
        TrainMessenger.AddListener<bool>(TrainCmd.BACKGROUP_SETRESETTIPSISOPENING, Cover.SetResetTipsOpenIng);
        TrainMessenger.AddListener(TrainCmd.BACKGROUP_TRAINSTART, TrainEnforcementStart);
        TrainMessenger.AddListener<bool>(TrainCmd.BACKGROUP_TRAINSTAGNATION, SetTrainStagnation);
        camera.StartTransition();
    }

    /// <summary>Brakes to a halt and stands for <paramref name="stopTime"/> seconds.</summary>
    public void TrainBrake(float stopTime) => Stop.TrainBrake(stopTime);

    /// <summary>Cuts a stop short, starts the train and begins a new count to the station.</summary>
    public void TrainEnforcementStart() => Stop.TrainEnforcementStart();

    public void SetTrainStagnation(bool active) => publicStagnation = active;

    /// <summary>Keeps the foreground away from the platform from now on.</summary>
    public void ToStationSubscribe() => Lifetime.On(StationController.Instance!.LargeStationApperSubscribe(), shown => isHideGroupI = shown);

    private void SetSpeed(float value)
    {
        var view = camera.GetCameraBounds();
        for (var i = 0; i < backGroupLayers.Count; i++)
        {
            var layer = backGroupLayers[i];
            if (layer.isUseDynamicSpeed)
            {
                layer.speed = value * layer.backGroupType.SpeedFactor();
            }

            layer.OnUpdate(view, ishide: i < GroundIndex && isHideGroupI, showProspect: i != GroundIndex || Cover.groupIIIProspectActive);
        }
    }

    private void CheckLayersLoaded()
    {
        if (++layersLoadedCount == backGroupLayers.Count)
        {
            Log.Info("全部背景层加载完成");
            TrainLauncher.Inst.FinishloadingStep();
        }
    }
}
