namespace Cinderline.Engine.Animation;

/// <summary>A value on its way from one figure to another. It runs from the moment it is made, easing out unless told.</summary>
public sealed class Tween : IDisposable
{
    /// <summary>The count for <see cref="Looped"/> that never ends.</summary>
    public const int Forever = -1;

    private readonly float seconds;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private Curve curve = Curve.Empty;
    private double elapsed;
    private int passes = 1;
    private bool backAndForth;
    private Action? started;
    private Action? completed;

    private Tween(float seconds, Action<float> apply)
    {
        this.seconds = seconds;
        this.apply = apply;
        PerGame.Get<TweenRunner>().Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal Node? Owner { get; private set; }

    public static Tween To(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween To(double from, double to, float seconds, Action<double> apply) =>
        new(seconds, t => apply(double.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(seconds, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(seconds, t => apply(Vector3.Lerp(from, to, t)));

    public static Tween To(Color from, Color to, float seconds, Action<Color> apply) =>
        new(seconds, t => apply(Color.Lerp(from, to, t)));

    /// <summary>Travels the straight segments between the points, at an even pace before easing.</summary>
    public static Tween Along(IEnumerable<Vector3> points, float seconds, Action<Vector3> apply)
    {
        var path = new Polyline(points);
        return new(seconds, t => apply(path.At(t)));
    }

    /// <summary>Kills every tween that the node owns.</summary>
    public static void KillAll(Node owner) => PerGame.Get<TweenRunner>().KillAll(owner);

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        curve = Curve.Empty;
        return this;
    }

    /// <summary>Eases along a curve over the times 0 to 1. One without keys leaves the ease as it is.</summary>
    public Tween Eased(Curve curve)
    {
        this.curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Makes that many passes, each from the start or, <paramref name="backAndForth"/>, every second one in reverse.</summary>
    public Tween Looped(int passes = Forever, bool backAndForth = false)
    {
        this.passes = passes;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>The tween dies with the node.</summary>
    public Tween OwnedBy(Node node)
    {
        Owner = node;
        return this;
    }

    /// <summary>Runs before the first value is applied, after any delay.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    void IDisposable.Dispose() => Kill();

    internal void Advance(float seconds)
    {
        IsAlive &= Owner is not { IsDestroyed: true };
        elapsed += seconds;
        if (!IsAlive || elapsed < 0)
        {
            return;
        }

        var started = this.started;
        this.started = null;
        started?.Invoke();

        var passes = this.seconds > 0 ? elapsed / this.seconds : double.PositiveInfinity;
        var done = double.IsInfinity(passes) || (this.passes != Forever && passes >= this.passes);
        var pass = done ? Math.Max(this.passes, 1) - 1 : (long)passes;
        var t = done ? 1 : (float)(passes - pass);
        if (backAndForth && pass % 2 == 1)
        {
            t = 1 - t;
        }

        if (IsAlive)
        {
            apply(curve.HasKeys ? curve.Evaluate(t) : ease.At(t));
        }

        if (done && IsAlive)
        {
            IsAlive = false;
            completed?.Invoke();
        }
    }
}
