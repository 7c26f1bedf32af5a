namespace Cinderline.Ui.Motion;

/// <summary>Tweens the alpha of one drawable and keeps its red, green and blue.</summary>
public abstract class AlphaRunner : EaseRunner
{
    public float StartAlpha;

    public float EndAlpha;

    public float durtion = 1;

    /// <summary>The direction of the latest play.</summary>
    public bool Forward = true;

    public float GetAlpha => Target?.Color.A ?? 0;

    protected abstract Drawable? Target { get; }

    protected override Vector4 Value { get => new(GetAlpha); set => Target?.Color = Target.Color.WithAlpha(value.X); }

    public override void PlayForward() => Fade(true, StartAlpha, EndAlpha);

    public override void PlayReverse() => Fade(false, EndAlpha, StartAlpha);

    public override void StartValue()
    {
        if (Target is not null)
        {
            StartAlpha = EndAlpha = GetAlpha;
        }
    }

    /// <summary>What a play does instead when the node has nothing to fade.</summary>
    protected virtual void PlayWithoutTarget()
    {
    }

    private void Fade(bool forward, float from, float to)
    {
        Forward = forward;
        if (Target is null)
        {
            PlayWithoutTarget();
        }
        else
        {
            Play(new(from), new(to), durtion);
        }
    }
}
