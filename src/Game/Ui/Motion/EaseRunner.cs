namespace Cinderline.Ui.Motion;

/// <summary>A component that tweens one property of its node between two values given by its template.</summary>
public abstract class EaseRunner : Component
{
    public Ease easeStyle = Ease.Linear;

    /// <summary>Plays forward once on the component's first frame.</summary>
    public bool IsStartRun = true;

    public Style style;

    /// <summary>Ease along <see cref="curve"/> instead of by <see cref="easeStyle"/>.</summary>
    public bool isUseCustomEase;

    public Curve curve = Curve.Empty;

    /// <summary>Called at the end of a <see cref="Style.Once"/> play; <see cref="TweenAnim"/> unless replaced.</summary>
    public EaseRunnerComplete? OnComplete;

    public delegate void EaseRunnerComplete();

    public delegate void OnCompleteEvent();

    /// <summary>Fired by <see cref="TweenAnim"/>, which then drops the listeners.</summary>
    public event OnCompleteEvent? OnCompleted;

    public enum Style
    {
        Once = 0,
        Loop = 1,

        /// <summary>One pass there and one back.</summary>
        Repeatedly = 2,
        PingPong = 3,
    }

    /// <summary>The animated property, in as many places as it has.</summary>
    protected abstract Vector4 Value { get; set; }

    public virtual void TweenAnim()
    {
        var listeners = OnCompleted;
        OnCompleted = null;
        listeners?.Invoke();
    }

    public virtual void DoAwake()
    {
    }

    public abstract void PlayForward();

    public abstract void PlayReverse();

    public virtual void Kill(Tween? tween)
    {
    }

    /// <summary>Takes the property's present value as the start value.</summary>
    public virtual void StartValue()
    {
    }

    /// <summary>Takes the property's present value as the end value.</summary>
    public virtual void EndValue()
    {
    }

    public virtual void SetingTweener(Tween? tween) => _ = isUseCustomEase ? tween?.Eased(curve) : tween?.Eased(easeStyle);

    protected override void OnCreate()
    {
        OnComplete ??= TweenAnim;
        DoAwake();
    }

    protected override void Start()
    {
        if (IsStartRun)
        {
            PlayForward();
            IsStartRun = false;
        }
    }

    /// <summary>Starts a play in the component's style and returns its first tween.</summary>
    protected Tween? Play(Vector4 from, Vector4 to, float seconds) => style switch
    {
        Style.Once => Pass(from, to, seconds).OnComplete(() => OnComplete?.Invoke()),
        Style.Loop => Pass(from, to, seconds).Looped(),
        Style.Repeatedly => Pass(from, to, seconds).OnComplete(() => Pass(to, from, seconds)),
        Style.PingPong => Swing(from, to, seconds),
        _ => null,
    };

    /// <summary>Sets the property to <paramref name="from"/> and tweens it from there.</summary>
    protected virtual Tween Pass(Vector4 from, Vector4 to, float seconds)
    {
        Value = from;
        var tween = Tween.To(0f, 1f, seconds, t => Value = Vector4.Lerp(from, to, t)).Eased(Ease.Linear).OwnedBy(Node);
        SetingTweener(tween);
        return tween;
    }

    private Tween Swing(Vector4 from, Vector4 to, float seconds) => Pass(Value, to, seconds).OnComplete(() => Swing(to, from, seconds));
}
