namespace Cinderline.Engine.Audio.Notation;

/// <summary>How a tune moves: beats a minute, beats and written steps in a bar, and how late the off-beats fall.</summary>
internal sealed record Metre(float Tempo, int Beats, int Steps, float Swing)
{
    private const float OffBeatWeight = 0.82f;
    private const float BeatWeight = 0.92f;

    public static Metre Read(Line heading) => new(
        heading.Option("tempo", 100, 40, 240),
        (int)heading.Option("beats", 4, 1, 12),
        (int)heading.Option("steps", 8, 1, 24),
        heading.Option("swing", 0, 0, 0.5f));

    public double SecondsAt(int tick)
    {
        var beats = (double)tick * Beats / Staff.Bar;
        var delay = Swing * (0.5 - Math.Abs(beats % 1 - 0.5));
        return (beats + delay) * 60 / Tempo;
    }

    /// <summary>A player leans on the first beat of the bar and goes lightly between beats.</summary>
    public float WeightAt(int tick) => tick % Staff.Bar == 0 ? 1 : tick * Beats % Staff.Bar == 0 ? BeatWeight : OffBeatWeight;
}
