namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>A timbre: layers that sound together on every note.</summary>
internal sealed class Instrument(string name, IReadOnlyList<Layer> layers)
{
    private readonly bool isStruck = layers.All(layer => layer.Envelope.Release == 0);

    public string Name => name;

    /// <summary>A stroke that equals every other that would sound the same, so that all of them are rendered as one.</summary>
    public Stroke StrokeFor(int pitch, double held) => new(pitch, isStruck ? 1 : (float)Math.Max(0.01, Math.Round(held, 2)));

    /// <summary>How long a note sounds when it is held for the given time.</summary>
    public float Duration(float held) => layers.Max(layer => layer.Envelope.Duration(held));

    public SampleBuffer Render(Stroke stroke)
    {
        var samples = new SampleBuffer(Waveform.FramesIn(Duration(stroke.Held)));
        try
        {
            foreach (var layer in layers)
            {
                using var part = layer.Render(stroke);
                Signal.Add(samples.Span, part.Span, layer.Level * Signal.GainToStandardLoudness(part.Span));
            }

            return samples;
        }
        catch
        {
            samples.Dispose();
            throw;
        }
    }
}
