/*
 * Carries one pooled creature across the view, from one bound to the other. Init picks the
 * direction and the bounds, then loads the puppet asynchronously; only when that arrives do Appear
 * and Move place the creature and start it. It then travels either by a tween of fixed length or
 * by fixed steps that follow the train's speed. Both ways end in Leave, which resets the creature
 * and hands it back to the controller.
 */
namespace Cinderline.World.Ambience;

/// <summary>A creature on its way across the view.</summary>
[Needs(typeof(BoxCollider))]
public sealed class MapEcologyItem : Component, IPoolable
{
    private const float OutOfSight = 500;

    /// <summary>
    /// Holds the tween or the fixed step of one crossing. It is cleared rather than disposed
    /// between crossings, so that a reused creature can fill it again.
    /// </summary>
    private readonly CompositeDisposable movement = [];
    private Puppet puppet = null!;
    private BoxCollider collider = null!;
    private InterpolatedTransform interpolation = null!;
    private MapEcologyContorller controller = null!;
    private float startX;
    private float endX;

    public bool IsInPool { get; set; }

    /// <summary>The kind of creature that it is on this crossing.</summary>
    public MapEcologyConfig? Config { get; private set; }

    public void Init(MapEcologyContorller owner, MapEcologyConfig config, BackGroupManager world)
    {
        (controller, Config) = (owner, config);
        movement.Clear();
        Node.SetParent(owner.Node);
        (Node.SortingLayer, Node.SortingOrder) = (config.sortingLayer, config.orderInLayer);
        var isFixed = config.ecologyType == eMapEcologyType.Fixed;
        puppet.fixedCamera = FixedTrainCameraController.Instance?.fixedCamera;
        puppet.Node.Layer = isFixed ? Puppet.FixedCameraLayer : 0;
        puppet.Node.LocalScale = new(config.itemSize);

        var isLeftMove = config.forwadIsRandom ? Dice.Range(0, 2) == 0 : !config.forwadToRight;
        var (min, max) = isFixed ? (owner.fixedBoundsMin, owner.fixedBoundsMax) : (owner.dynamicBoundsMin, owner.dynamicBoundsMax);
        (startX, endX) = isLeftMove ? (max, min) : (min, max);
        ResManager.Inst.LoadAssetAsync<PuppetAsset>(config.relatedKey, (asset, handle) =>
        {
            // One that has left meanwhile stays away.
            if (Config == config)
            {
                Appear(asset, config, isLeftMove);
                Move(config, world);
            }

            handle.Release();
        });
    }

    protected override void OnCreate()
    {
        puppet = Node.Require<Puppet>("Puppet");
        collider = Node.Require<BoxCollider>();
        collider.Enabled = false;
        interpolation = Node.Add<InterpolatedTransform>();
        interpolation.Enabled = false;
        movement.AddTo(this);
    }

    private void Appear(PuppetAsset asset, MapEcologyConfig config, bool isLeftMove)
    {
        puppet.Asset = asset;
        Node.Position = new(startX, config.customizeY, 0);
        // The clip faces the way of travel unless objectIsForward turns it round: moving left
        // plays L_fly, but R_fly when the flag is set.
        puppet.Play(config.objectIsForward == isLeftMove ? "R_fly" : "L_fly", loop: true);
        collider.Size = puppet.Bounds.Size;
        // Raises the box by half its height so that it stands on the node's origin: a height of 3
        // gives a centre of 1.5 and a span from 0 to 3.
        collider.Center = new(0, collider.Size.Y / 2);
        collider.Enabled = config.enableTouch;
        interpolation.Enabled = config.useDynamicSpeed;
    }

    private void Move(MapEcologyConfig config, BackGroupManager world)
    {
        if (config.useDynamicSpeed)
        {
            movement.On(Every.FixedStep, () => Drift(world.speed.Value - config.customizeSpeed));
            return;
        }

        // The duration is distance over speed, so 60 units at a speed of 2 take 30 seconds.
        Tween.To(startX, endX, MathF.Abs(endX - startX) / config.customizeSpeed, x => Node.Position = Node.Position with { X = x })
            .Eased(Ease.Linear)
            .OnComplete(Leave)
            .AddTo(movement);
    }

    private void Drift(float speed)
    {
        interpolation.Settle();
        Node.X += MathF.Sign(endX - startX) * Time.Delta * speed;
        interpolation.LateFixedUpdate();
        // Both ends are checked because a creature faster than the train gets a negative speed and
        // drifts back out past startX.
        if (Node.Position.X < Math.Min(startX, endX) || Node.Position.X > Math.Max(startX, endX))
        {
            Leave();
        }
    }

    /// <summary>Takes the creature out of the view at once and back to its pool.</summary>
    public void Leave()
    {
        // A load still under way compares against this, so clearing it keeps the puppet from
        // appearing after the creature has left.
        Config = null;
        movement.Clear();
        interpolation.Enabled = false;
        Node.Position = Node.Position with { Y = OutOfSight };
        puppet.Stop();
        puppet.Asset = null;
        controller.Recycle(this);
    }
}
