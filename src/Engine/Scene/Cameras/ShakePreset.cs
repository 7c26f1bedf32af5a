namespace Cinderline.Engine.Scene.Cameras;

/// <summary>A steady trembling, written "reachX,reachY,frequency": world units, and swings a second.</summary>
public readonly record struct ShakePreset(Vector2 Reach, float Frequency)
{
    public static ShakePreset Parse(string text) => ValueText.Floats(text) is [var x, var y, var frequency]
        ? new(new(x, y), frequency)
        : throw new FormatException("a shake is reachX,reachY,frequency");

    /// <summary>Waves of unrelated lengths, so that the motion never seems to repeat.</summary>
    internal Vector2 At(float seconds)
    {
        var phase = seconds * Frequency * MathF.Tau;
        return Reach / 2 * new Vector2(MathF.Sin(phase) + MathF.Sin(phase * 0.43f), MathF.Sin(phase * 1.17f) + MathF.Sin(phase * 0.71f));
    }
}
