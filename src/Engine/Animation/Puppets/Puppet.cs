namespace Cinderline.Engine.Animation.Puppets;

/// <summary>Shows a <see cref="PuppetAsset"/> and plays its clips. It is in world units: in the UI, scale its node by 100.</summary>
public sealed class Puppet : Drawable, IAnimated
{
    /// <summary>The node layer that the fixed camera judges in <see cref="lowFameMode"/>.</summary>
    public const int FixedCameraLayer = 12;

    /// <summary>Advance only while the node is in or near its camera's view.</summary>
    public bool lowFameMode;

    public Camera? fixedCamera;

    private readonly PuppetQueue queue;
    private readonly List<Node> slices = [];
    private PuppetAsset? asset;
    private PuppetFigure? figure;
    private IReadOnlyList<string> skins = [];
    private PuppetSkin? patch;
    private string animation = "";
    private float blend = 1;
    private bool stale = true;
    private bool created;

    public Puppet() => queue = new(BeginBlend);

    /// <summary>Setting it clears the queue; <see cref="Animation"/> starts again if the new puppet has it.</summary>
    [TemplateName("puppet")]
    public PuppetAsset? Asset
    {
        get => asset;
        set
        {
            asset = value;
            figure = null;
            queue.Clear();
            if (created)
            {
                Rebuild();
            }
        }
    }

    /// <summary>The skins worn, later ones over earlier ones. Names that the asset lacks change nothing.</summary>
    [TemplateName("skin")]
    public IReadOnlyList<string> Skins
    {
        get => skins;
        set
        {
            skins = value;
            figure = null;
        }
    }

    /// <summary>The name of the present clip. Setting another plays it, looping as <see cref="Loop"/> says.</summary>
    public string Animation
    {
        get => queue.Current?.Name ?? animation;
        set
        {
            animation = value;
            if (value.Length == 0)
            {
                Stop();
            }
            else if (created && asset is not null && queue.Current?.Name != value)
            {
                Play(value, Loop);
            }
        }
    }

    public bool Grey { get; set; }

    public bool Loop { get; set; } = true;

    public float TimeScale { get; set; } = 1;

    /// <summary>How long one clip takes to blend into the next.</summary>
    public float BlendSeconds { get; set; } = 0.12f;

    public bool FlipX { get; set; }

    public bool IsPlaying => queue.IsPlaying;

    /// <summary>The time within the present clip.</summary>
    public float Time
    {
        get => queue.Time;
        set
        {
            queue.Time = value;
            stale = true;
        }
    }

    /// <summary>The events that its clips pass.</summary>
    public Observable<ClipEvent> Events => queue.Events;

    /// <summary>A clip's name each time it reaches its end, looping or not.</summary>
    public Observable<string> Completed => queue.Completed;

    /// <summary>The world box of the rest pose, which holds still while the puppet moves.</summary>
    public Box Bounds => (Figure?.RestBounds ?? default).Transformed(ToNode * Node.LocalToWorld);

    public override Box LocalBounds => (Figure?.Bounds ?? default).Transformed(ToNode);

    private Matrix3x2 ToNode => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    // Posed only when somebody looks, so a puppet that is not drawn costs its clock and no more.
    private PuppetFigure? Figure
    {
        get
        {
            if (asset is not null && (stale || figure is null))
            {
                figure ??= new(asset, skins, patch);
                figure.Pose(queue.Current, queue.Time, Ease.Smooth.At(blend));
                stale = false;
            }

            return figure;
        }
    }

    public void SetSkin(params string[] skins) => Skins = skins;

    /// <summary>
    /// Whether the drawings that the puppet wears have all been read, so that its first showing waits for no reading. Asking dresses
    /// it, and the drawings of a palette of its own start to be read on other threads from then.
    /// </summary>
    public bool IsDressed => Figure?.IsRead() ?? true;

    /// <summary>Wears the sprites of a skin made at run time over all others; null takes it off.</summary>
    public void Patch(PuppetSkin? skin)
    {
        patch = skin;
        Skins = skins;
    }

    /// <summary>Plays a clip from its start and drops whatever was queued.</summary>
    public void Play(string clip, bool loop)
    {
        if (Require(clip) is { } found)
        {
            queue.Play(found, loop);
        }
    }

    /// <summary>Plays a clip so many seconds after the one before it began or, with no delay, at that one's next end.</summary>
    public void Enqueue(string clip, bool loop, float delay = 0)
    {
        if (Require(clip) is { } found)
        {
            queue.Enqueue(found, loop, delay);
        }
    }

    /// <summary>Drops every clip and stands in the rest pose.</summary>
    public void Stop()
    {
        BeginBlend();
        animation = "";
        queue.Clear();
    }

    /// <summary>The world position of a part's origin as it is posed now; the node's own when there is no such part.</summary>
    public Vector3 PartPosition(string part) => asset?.IndexOf(part) is >= 0 and var index
        ? new((Figure!.MatrixOf(index) * ToNode * Node.LocalToWorld).Translation, Node.Position.Z)
        : Node.Position;

    /// <summary>A line for the animation and each skin that it names and its asset lacks.</summary>
    public IEnumerable<string> Faults() => asset is null ? [] : skins.Where(skin => asset.FindSkin(skin) is null)
        .Concat(animation.Length > 0 && asset.FindClip(animation) is null ? [animation] : [])
        .Select(missing => $"The puppet '{asset.Name}' on '{Node.Name}' has no '{missing}'");

    public override void Draw(DrawContext context) => Draw(context, PuppetAsset.OrdinarySorting);

    internal void Draw(DrawContext context, int sorting) => Figure?.Draw(context, ToNode * Node.LocalToWorld, Color, Grey, sorting);

    void IAnimated.Animate()
    {
        if (lowFameMode && !IsNearView())
        {
            return;
        }

        stale |= blend < 1 || (queue.IsPlaying && TimeScale != 0);
        blend = BlendSeconds > 0 ? Math.Min(1, blend + Runtime.Time.Delta / BlendSeconds) : 1;
        queue.Advance(Runtime.Time.Delta * TimeScale);
    }

    protected override void OnCreate()
    {
        created = true;
        Rebuild();
    }

    private void Rebuild()
    {
        slices.ForEach(slice => slice.Destroy());
        slices.Clear();
        for (var i = 0; i < asset?.Sortings.Count; i++)
        {
            var node = new Node(nameof(PuppetSlice), Node);
            (node.SortingLayer, node.SortingOrder) = asset.Sortings[i];
            var slice = node.Add<PuppetSlice>();
            (slice.Puppet, slice.Sorting) = (this, i);
            slices.Add(node);
        }

        if (queue.Current is null && asset?.FindClip(animation) is { } clip)
        {
            queue.Play(clip, Loop);
        }
    }

    private void BeginBlend()
    {
        // A puppet that has not played yet has no pose worth easing out of.
        var blends = queue.Current is not null && BlendSeconds > 0;
        if (blends)
        {
            Figure?.RememberPose();
        }

        blend = blends ? 0 : 1;
        stale = true;
    }

    private Clip? Require(string name)
    {
        var clip = asset?.FindClip(name);
        if (clip is null)
        {
            Log.Error($"The puppet '{asset?.Name}' on '{Node.Name}' has no clip '{name}'");
        }

        return clip;
    }

    private bool IsNearView() =>
        (Node.Layer == FixedCameraLayer ? fixedCamera : Camera.Main)?.WorldToViewport(Node.Position.Flat())
            is { X: >= -0.5f and <= 1.5f, Y: >= -2 and <= 2 };
}
