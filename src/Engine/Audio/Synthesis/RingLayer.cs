namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>Something struck or plucked: partials of which the higher die sooner, the more so the greater the damping.</summary>
internal sealed record RingLayer(IReadOnlyList<(float Ratio, float Level)> Partials, float Damping) : Layer
{
    /// <summary>A partial is dropped once it has fallen by e to this power.</summary>
    private const double InaudibleDepth = 8;

    protected override void Generate(Span<float> samples, Stroke stroke)
    {
        foreach (var (ratio, level) in Partials)
        {
            var hertz = BaseHertz(stroke) * ratio;
            if (hertz < HighestHertz)
            {
                var lossPerSecond = Math.Max(0, Math.Pow(ratio, Damping) - 1) * Envelope.DecayDepth / Envelope.Decay;
                AddDampedSine(samples, hertz, level, lossPerSecond / Waveform.Rate);
            }
        }
    }

    private static void AddDampedSine(Span<float> samples, double hertz, double level, double loss)
    {
        var angle = Math.Tau * hertz / Waveform.Rate;
        var radius = Math.Exp(-loss);
        var (pull, drag) = (2 * radius * Math.Cos(angle), radius * radius);
        var (previous, current) = (0.0, level * Math.Sin(angle));
        var end = (int)Math.Min(samples.Length, InaudibleDepth / loss);
        for (var i = 1; i < end; i++)
        {
            samples[i] += (float)current;
            var next = pull * current - drag * previous;
            previous = current;
            current = next;
        }
    }
}
