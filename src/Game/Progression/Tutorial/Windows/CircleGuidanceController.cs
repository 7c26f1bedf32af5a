namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>Dims the screen around a target and waits for one tap. A tap on the target also reaches the button there.</summary>
public sealed class CircleGuidanceController : Drawable, IPointerFilter, IUpdatable
{
    private const float Darkness = 0.7f;
    private const float FadeSeconds = 0.6f;
    private const float _shrinkTime = 0.2f;
    private const float RestingMargin = 14;
    private const float CornerRadius = 36;

    /// <summary>A tap sooner than this was meant for whatever was on the screen before.</summary>
    private const float waitCD = 1;

    public Callback? hasClickInArea;
    public Callback? notClickInArea;

    private UiRect? _targetRect;
    private IReadOnlyList<UiRect> tarsRect = [];
    private Callback<int>? clickIndexCb;
    private Tween? fade;
    private float _currentRadius;
    private float ClickCD;
    private bool isTouchInImage = true;

    public override Box LocalBounds => Node.Rect!.Box;

    public void InitTargetSize(UiRect target)
    {
        _targetRect = target;
        _currentRadius = LocalBounds.Size.Length();
        (isTouchInImage, ClickCD) = (false, 0);
        FadeAplha(true);
    }

    /// <summary>Reports which of the rectangles the next tap on the target falls in, or -1.</summary>
    public void inspectImageArrayClick(IReadOnlyList<UiRect> rects, Callback<int> callback) => (tarsRect, clickIndexCb) = (rects, callback);

    public void FadeAplha(bool isIn)
    {
        fade?.Kill();
        Color = isIn ? Color.Clear : Color;
        fade = Tween.To(Color, new Color(0, 0, 0, isIn ? Darkness : 0), FadeSeconds, color => Color = color).OwnedBy(Node);
    }

    public bool Catches(Vector2 screenPoint) => ClickCD < waitCD || !Holds(_targetRect, screenPoint);

    public void Update()
    {
        if (isTouchInImage)
        {
            return;
        }

        // The wait is judged as the hit test saw it earlier in this frame.
        if (Pointer.Pressed && ClickCD >= waitCD)
        {
            Accept(Pointer.Position);
        }

        ClickCD += Time.Delta;
        _currentRadius = float.Lerp(RestingMargin, _currentRadius, MathF.Exp(-2 * Time.Delta / _shrinkTime));
    }

    public override void Draw(DrawContext context)
    {
        if (_targetRect is { Node.IsDestroyed: false })
        {
            var target = _targetRect.WorldBox;
            var hole = new Box(Node.ToLocal(target.Min) - new Vector2(_currentRadius), Node.ToLocal(target.Max) + new Vector2(_currentRadius));
            context.FillAround(LocalBounds, hole, CornerRadius + _currentRadius - RestingMargin, Node.LocalToWorld, Color);
        }
    }

    internal static bool Holds(UiRect? rect, Vector2 screenPoint) =>
        rect is { Node.IsDestroyed: false } && rect.Box.Contains(rect.Node.ScreenToLocal(screenPoint));

    private void Accept(Vector2 point)
    {
        isTouchInImage = true;
        if (!Holds(_targetRect, point))
        {
            notClickInArea?.Invoke();
            return;
        }

        hasClickInArea?.Invoke();
        clickIndexCb?.Invoke(tarsRect.ToList().FindIndex(rect => Holds(rect, point)));
        clickIndexCb = null;
    }
}
