namespace Cinderline.Engine.Particles;

/// <summary>A figure drawn anew each time from between two ends, written "2" or "1..3".</summary>
public readonly record struct Interval(float From, float To)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static Interval Parse(string text) => text.Split("..") switch
    {
        [var only] => (Interval)ValueText.Float(only),
        [var from, var to] => new(ValueText.Float(from), ValueText.Float(to)),
        _ => throw new FormatException($"'{text}' is neither a number nor from..to"),
    };

    public float At(float fraction) => float.Lerp(From, To, fraction);
}
