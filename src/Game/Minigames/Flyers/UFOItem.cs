namespace Cinderline.Minigames.Flyers;

/// <summary>One flyer, from one side of the view until it is caught or has left by the other.</summary>
public sealed class UFOItem : Component, IPoolable
{
    public float speed = 1;

    /// <summary>Seconds added to every flight, which keeps the fastest one slow enough to catch.</summary>
    public float speedLimit;

    public float MainUFOSize = 1;
    public float ActivityUFOSize = 1;
    public float ActivityAssetUFOSize = 1;

    private const float Ceiling = 3.5f;
    private const float FarEnd = 50;
    private const float MainWorldSpeedLimit = 150;

    private readonly CompositeDisposable comp = [];
    private UFOController uFOController = null!;
    private TrainCameraController camera = null!;
    private bool isLeft;

    public bool IsInPool { get; set; }

    public EUFOType uFOType { get; private set; }

    public Vector2 ScreenPosition => Camera.Main!.WorldToScreen(Node.Position.Flat());

    private Box cameraBounds => camera.GetCameraBounds();

    private static BackGroupManager world => BackGroupManager.ins!;

    private List<Puppet> Figures => [.. Node.AllInChildren<Puppet>(includeInactive: true)];

    public void Init(UFOController uFOController, TrainCameraController trainCameraController, EUFOType type, int lifeTime)
    {
        (this.uFOController, camera, uFOType) = (uFOController, trainCameraController, type);
        var figure = SelectUFO();
        var startY = Math.Min(Ceiling, Dice.Range(uFOController.UFOHeightMin, uFOController.UFOHeightMax));
        isLeft = Dice.Range(0, 2) != 0;
        var startX = isLeft ? cameraBounds.Max.X + uFOController.offset : cameraBounds.Min.X - uFOController.offset;
        Node.LocalPosition = new(startX, startY, 0);
        Fly(figure);
        speedLimit = InMainWorld ? MainWorldSpeedLimit : speedLimit;

        Move(startX, isLeft ? -FarEnd : FarEnd);
        DelayDestroy(lifeTime);
        comp.On(Service<GameEventService>().ChangeWorldMapSub, DestroyUFO);
        comp.On(world.changeingRegion.Skip(1).Where(changing => !changing), KeepToRegion);
    }

    public void UpdateUFOSize(WorldCount world) => Node.LocalScale = new(world switch
    {
        WorldCount.normal => MainUFOSize,
        WorldCount._World_1 => ActivityUFOSize,
        _ => ActivityAssetUFOSize,
    });

    /// <summary>The flyer has been caught.</summary>
    public void ClickDistributionUI(ParticleEmitter burstEffect)
    {
        PlaySoundOneShot("UFOclick");
        uFOController.GetCurUFOReward(this);
        burstEffect.Node.Position = Node.Position;
        burstEffect.Play();
        DestroyUFO();
    }

    public void DestroyUFO()
    {
        comp.Clear();
        if (!IsDestroyed && !IsInPool)
        {
            uFOController.RemoveUFO(this);
        }
    }

    protected override void OnCreate() => Lifetime.Add(comp);

    /// <summary>Shows one of the figures that fly in the region shown.</summary>
    private Puppet SelectUFO()
    {
        var figures = Figures;
        var here = FlyerFigure.In(world.Regions.regionType, figures);
        var chosen = here is [var only] ? only : Dice.Pick(here);
        figures.ForEach(figure => figure.SetActive(figure == chosen));
        return chosen;
    }

    /// <summary>Once the train has reached another region, a figure that does not belong there gives way to one that does.</summary>
    private void KeepToRegion()
    {
        if (!FlyerFigure.In(world.Regions.regionType, Figures).Exists(figure => figure.Node.ActiveSelf))
        {
            Fly(SelectUFO());
        }
    }

    private void Fly(Puppet figure) => figure.Play(isLeft ? "R_fly" : "L_fly", loop: true);

    private void Move(float startX, float endX) => comp.Add(Tween.To(startX, endX, Math.Abs(startX - endX) / speed + speedLimit, x =>
    {
        Node.LocalPosition = Node.LocalPosition with { X = x };
        EndBeyond(camera.GetNumericBoundLeft(), camera.GetNumericBoundRight());
    }).Eased(Ease.Linear));

    /// <summary>Once its shortest life is over, the flyer ends as soon as it has left the view.</summary>
    private void DelayDestroy(int lifeTime) =>
        comp.On(Every.Seconds(1).Skip(lifeTime), () => EndBeyond(cameraBounds.Min.X, cameraBounds.Max.X));

    private void EndBeyond(float left, float right)
    {
        var x = Node.LocalPosition.X;
        if (isLeft ? x < left - uFOController.offset : x > right + uFOController.offset)
        {
            DestroyUFO();
        }
    }
}
