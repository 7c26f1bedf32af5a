/*
 * Ties one production line to the car that shows it, handing skin, interior, padlock, crew, smoke
 * and thief to helpers that share this component. Init must come first, since it finds the nodes
 * and builds those helpers. Afterwards OnDataUpdate passes a changed line to the padlock, the info
 * panel and the interior, while OnChangeWorldUpdate also changes the skin. When CarSkin has put a
 * puppet on, it calls back into SetPuppetAnimation and then raises skinLoadedRP, which boards the
 * crew.
 */
namespace Cinderline.World.Train.Cars;

/// <summary>One car of the train, showing one production line.</summary>
public sealed class SteamTrainItem : Component
{
    /// <summary>This car has the thief.</summary>
    public readonly ReactiveProperty<bool> isSpawnThief = new(false);

    private Puppet puppetAnimation = null!;
    private CarSkin skin = null!;
    private CarInterior interior = null!;
    private CarLock padlock = null!;
    private CarThief thief = null!;

    /// <summary>The shell covers the interior.</summary>
    private bool isHideInternal;

    /// <summary>The player may visit this car.</summary>
    private bool canActive;

    /// <summary>
    /// Replaced whenever the line is updated. CarLock and CarSkin read it through the car when they
    /// need it, so they see the new line without being rebuilt.
    /// </summary>
    public SingleProductionLine data { get; private set; } = null!;

    public SteamTrainManager steamTrainManager { get; private set; } = null!;

    public TrainWorldLineInfo trainWorldLineInfo { get; private set; } = null!;

    public CarCrew Crew { get; private set; } = null!;

    /// <summary>Only the locomotive has it.</summary>
    public CarSmoke? Smoke { get; private set; }

    /// <summary>The car's box in the world.</summary>
    public Box bounds => puppetAnimation.Bounds;

    public Vector3 wolPos { get => Node.Position; set => Node.Position = value; }

    public Vector3 locPos { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    /// <param name="awakeLoaded">Called once, when the car has its first livery on.</param>
    public void Init(SingleProductionLine line, SteamTrainManager manager, Callback awakeLoaded)
    {
        data = line;
        steamTrainManager = manager;
        puppetAnimation = Node.Require<Puppet>();
        Node.Require("Upgrade_Glow/Head_glow").SetActive(line.trainType == ETrainType.Head);
        Node.Require("Upgrade_Glow/body_glow").SetActive(line.trainType == ETrainType.Body);
        Node.Require("Upgrade_Glow/Tail_glow").SetActive(line.trainType == ETrainType.Tail);
        trainWorldLineInfo = Node.Require<TrainWorldLineInfo>("LineInfor");
        trainWorldLineInfo.Init(line);

        Crew = new(this);
        Smoke = line.trainType == ETrainType.Head ? new(Node) : null;
        skin = new(this, puppetAnimation);
        interior = new(Node.Require("Internal"));
        padlock = new(this);
        thief = new(this);

        // These subscriptions must precede SetSkin at the end of Init. A puppet already in the
        // cache is put on within that call, so skinLoadedRP can turn true before Init returns.
        Lifetime.On(skin.skinLoadedRP.Where(loaded => loaded), Crew.Board);
        Lifetime.On(skin.skinLoadedRP.Where(loaded => loaded).Take(1), () => awakeLoaded());
        Lifetime.On(Service<ProduceLineService>().MaxNavLineIdSub, furthest =>
        {
            // A car is reachable up to the furthest line reported: with 3 reported, car 3 may be
            // visited, and car 4 stays hidden unless it is bought.
            canActive = furthest >= data.ID;
            ApplyVisibility();
        });
        // The hint is allowed only while the main screen is the current window. Opening another
        // one withdraws it.
        Lifetime.On(Win.CurrentChanged, tag => padlock.SetUnLockArrowState(tag == Tags.UIMain));
        var arrows = Service<ArrowService>();
        Lifetime.On(arrows.Guiding, _ => padlock.RefreshHint());
        // Withdraws the padlock's claim when the car's lifetime ends, so that the service does not
        // go on counting a car that is gone.
        Lifetime.Add(Disposable.Create(() => arrows.Beckons(padlock, false)));
        interior.LoadAndSetInternal(line);
        OnDataUpdate(line);
        SetSkin(line);
    }

    /// <summary>
    /// The line is stored before anything else because the padlock's restart reads it straight
    /// away. Restarting also revives the padlock's timer, which ends itself once a car is bought.
    /// </summary>
    public void OnDataUpdate(SingleProductionLine line)
    {
        data = line;
        padlock.Restart();
        trainWorldLineInfo.UpdateData(line);
        interior.Follow(line);
        ApplyVisibility();
    }

    public void OnChangeWorldUpdate(SingleProductionLine line)
    {
        // Reach in the old world says nothing about the new one. Cleared before the update, it
        // leaves only a bought car visible until the service next reports the furthest line.
        canActive = false;
        OnDataUpdate(line);
        SetSkin(line);
    }

    /// <summary>Puts on the line's livery, or the wraps while it is locked.</summary>
    public void SetSkin(SingleProductionLine line) => skin.Wear(line);

    public void UpdateSkin() => SetSkin(data);

    /// <summary>Shows the shell or the interior.</summary>
    public void ChangeTrainPuppetState(bool show, bool playZoom)
    {
        // Asking for the state already shown does nothing, so repeated calls neither replay the
        // zoom nor set the clip again.
        if (show == isHideInternal)
        {
            return;
        }

        isHideInternal = show;
        if (playZoom)
        {
            PlayTrainAnim();
        }

        SetPuppetAnimation();
    }

    public void SetPuppetAnim(string name) => puppetAnimation.Animation = name;

    public void SetPuppetAnimationTimeScale(float speed) => puppetAnimation.TimeScale = SteamTrainConst.TimeScaleAt(speed);

    /// <summary>The time scale of the car's animation.</summary>
    public float GetAniSpeed() => puppetAnimation.TimeScale;

    public void PlayTrainAnim() => Node.Require<ClipPlayer>().Play();

    public void PlayUnLockEffect() => Node.Require<ParticleEmitter>("Unlock_Effects").Play();

    public void UpdateWorldAutoInfo() => trainWorldLineInfo.SetAutoInfoActive(data is { Active: true, Auto: true });

    public void LoadAndInitInternal(SingleProductionLine line) => interior.LoadAndInitInternal(line);

    public void ThiefDisappear() => thief.Disappear();

    /// <summary>
    /// Changes the length of later stays only. A thief already aboard keeps the timer it started
    /// with.
    /// </summary>
    public void SetThiefDisappearTime() => thief.ToggleStay();

    public TrainWorldLineInfo GetWorldLineInfo() => trainWorldLineInfo;

    public TrainWorldLineInfo GetWorldInfo() => trainWorldLineInfo;

    public SteamTrainManager GetTrainManager() => steamTrainManager;

    internal void SetPuppetAnimation()
    {
        // There is no clip to choose before the first puppet is on. A change of shell or interior
        // made until then is kept in isHideInternal and takes effect when CarSkin calls here.
        if (puppetAnimation.Asset is not null)
        {
            // Both clips turn the wheels alike, so carrying the time over keeps them from jumping.
            var time = puppetAnimation.Time;
            SetPuppetAnim(PuppetAnimName.OfCar(data.trainType, isCutAway: !isHideInternal));
            puppetAnimation.Time = time;
        }
    }

    private void ApplyVisibility() => Node.SetActive(canActive || data.Active);
}
