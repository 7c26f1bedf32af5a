namespace Cinderline.Engine.Ui;

/// <summary>A bar that fills from the left. It only shows its value unless it is made <see cref="Interactable"/>.</summary>
[Needs(typeof(Image))]
public sealed class Slider : Component, IPointerHandler, IDragHandler
{
    private readonly Subject<float> changed = new();
    private float wanted;

    public float Min
    {
        get;
        set
        {
            field = value;
            Reclamp();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Reclamp();
        }
    } = 1;

    /// <summary>Reads back within the bounds, so value and bounds can be set in any order.</summary>
    public float Value
    {
        get;
        set
        {
            wanted = float.IsNaN(value) ? Min : value;
            var previous = field;
            field = Math.Max(Min, Math.Min(Max, wanted));
            Show();
            if (field != previous)
            {
                changed.OnNext(field);
            }
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public Observable<float> Changed => changed;

    public bool Interactable { get; set; }

    /// <summary>Shows the filled share; by default the image "Fill" below the slider.</summary>
    public Image? Fill { get; set; }

    /// <summary>Rides along its parent's width.</summary>
    public UiRect? Handle { get; set; }

    bool IPointerHandler.TakesPresses => Interactable;

    bool IDragHandler.TakesDrags => Interactable;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    protected internal override void Bind()
    {
        Fill ??= Node.FindDescendant("Fill")?.Get<Image>();
        Show();
    }

    protected override void OnDestroy() => changed.OnCompleted();

    private void Reclamp() => Value = wanted;

    private void MoveTo(PointerEvent pointer)
    {
        var track = (Handle?.Node ?? Fill?.Node)?.Parent ?? Node;
        var rect = track.Rect!;
        if (rect.Width > 0)
        {
            Value = float.Lerp(Min, Max, Math.Clamp(track.ScreenToLocal(pointer.Position).X / rect.Width + rect.Pivot.X, 0, 1));
        }
    }

    private void Show()
    {
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
