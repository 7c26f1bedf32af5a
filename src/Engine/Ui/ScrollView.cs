namespace Cinderline.Engine.Ui;

/// <summary>Moves its content behind a masked viewport, by drag and wheel, with inertia and elastic ends.</summary>
[Needs(typeof(UiRect))]
public sealed class ScrollView : Component, IPointerArea, IDragHandler, IWheelHandler, ILateUpdatable
{
    private const float WheelStep = 180;

    private readonly Subject<Vector2> scrolled = new();
    private readonly ScrollMotion[] motions = [new(), new()];
    private bool? vertical;
    private Vector2 grabOffset;
    private (Vector2 Position, Vector2 Size, Vector2 ViewSize)? announced;

    /// <summary>By default the child "Viewport/Content" or "Content". Its parent is the viewport.</summary>
    public UiRect Content
    {
        get => field ??= (Node.Find("Content") ?? Node.Require("Viewport/Content")).Rect!;
        set;
    }

    public UiRect Viewport => Content.Node.Parent!.Rect!;

    public bool Horizontal { get; set; }

    /// <summary>Unless it is set, true for a view that is not horizontal.</summary>
    public bool Vertical
    {
        get => vertical ?? !Horizontal;
        set => vertical = value;
    }

    public bool Elastic { get; set; } = true;

    /// <summary>Above 0, the content comes to rest on a multiple of this distance.</summary>
    public float Snap { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>From 0 at the left and the bottom to 1 at the right and the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            Layouts.Rebuild();
            StopMovement();
            for (var axis = 0; axis < 2; axis++)
            {
                var range = Range(axis);
                MoveTo(axis, float.Lerp(range.Max, range.Min, value[axis]));
            }
        }
    }

    /// <summary>The normalised position, in each frame in which the content moved or changed size, whoever did it.</summary>
    public Observable<Vector2> Scrolled => scrolled;

    public void StopMovement()
    {
        motions[0].Stop();
        motions[1].Stop();
    }

    /// <summary>Raises <see cref="Scrolled"/> now.</summary>
    public void Announce()
    {
        announced = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        scrolled.OnNext(NormalizedPosition);
    }

    public void LateUpdate()
    {
        // The ends must be those of the content as it will be drawn, or content that has just grown would spring back.
        Layouts.Rebuild();
        for (var axis = 0; axis < 2 && !IsDragging; axis++)
        {
            if (Scrolls(axis))
            {
                MoveTo(axis, motions[axis].Step(Content.AnchoredPosition[axis], Range(axis), Elastic, Time.Delta));
            }
        }

        if (announced != (Content.AnchoredPosition, Content.Size, Viewport.Size))
        {
            Announce();
        }
    }

    bool IDragHandler.Prefers(Vector2 travel) => Scrolls(Math.Abs(travel.X) > Math.Abs(travel.Y) ? 0 : 1);

    void IDragHandler.OnGrab() => StopMovement();

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabOffset = Content.AnchoredPosition - Viewport.Node.ScreenToLocal(pointer.PressPosition);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = Viewport.Node.ScreenToLocal(pointer.Position) + grabOffset;
        for (var axis = 0; axis < 2; axis++)
        {
            var position = Elastic ? Range(axis).Resist(wanted[axis]) : Range(axis).Clamp(wanted[axis]);
            motions[axis].Track(position - Content.AnchoredPosition[axis], Time.Delta);
            MoveTo(axis, position);
        }
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        for (var axis = 0; axis < 2 && Snap > 0; axis++)
        {
            motions[axis].GlideTo(Snapped(motions[axis].Landing(Content.AnchoredPosition[axis])));
        }
    }

    void IWheelHandler.OnWheel(float steps)
    {
        var axis = Vertical ? 1 : 0;
        var from = motions[axis].Goal ?? Content.AnchoredPosition[axis];
        var distance = Snap > 0 ? Math.Sign(steps) * Snap : steps * WheelStep;
        motions[axis].GlideTo(Snapped(Vertical ? from - distance : from + distance));
    }

    protected override void OnCreate() => Viewport.Node.GetOrAdd<Mask>();

    protected override void OnDisable() => StopMovement();

    protected override void OnDestroy() => scrolled.OnCompleted();

    private bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    private float Snapped(float position) => Snap > 0 ? MathF.Round(position / Snap) * Snap : position;

    private void MoveTo(int axis, float position)
    {
        var point = Content.AnchoredPosition;
        if (Scrolls(axis) && point[axis] != position)
        {
            point[axis] = position;
            Content.AnchoredPosition = point;
        }
    }

    private float Normalized(int axis)
    {
        var range = Range(axis);
        return range.Max > range.Min ? (range.Max - Content.AnchoredPosition[axis]) / (range.Max - range.Min) : axis;
    }

    private ScrollRange Range(int axis)
    {
        var view = Viewport.Size[axis];
        var length = Content.Size[axis] * Content.Node.LocalScale[axis];
        var pivot = Content.Pivot[axis];
        var anchor = float.Lerp(Content.AnchorMin[axis], Content.AnchorMax[axis], pivot);

        // Content that is shorter than the view rests at the side its pivot points to.
        var span = Math.Max(length, view);
        var max = pivot * span - anchor * view;
        return new(max - (span - view), max, view);
    }
}
