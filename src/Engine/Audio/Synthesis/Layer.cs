namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>One ingredient of an instrument: a source of sound under an envelope.</summary>
internal abstract record Layer
{
    /// <summary>Pitch and level are worked out once in this many samples.</summary>
    protected const int ControlBlock = 32;

    /// <summary>Nothing is generated above this, which keeps clear of aliasing.</summary>
    protected const float HighestHertz = Waveform.Rate * 0.42f;

    private const float VibratoOnset = 0.35f;

    public Envelope Envelope { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A frequency that ignores the note, when above 0.</summary>
    public float FixedHertz { get; init; }

    /// <summary>The semitones off pitch at which a note starts.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; }

    public float Vibrato { get; init; }

    public float Tremolo { get; init; }

    /// <summary>Swings a second of the vibrato and the tremolo.</summary>
    public float Rate { get; init; }

    public SampleBuffer Render(Stroke stroke)
    {
        var samples = new SampleBuffer(Waveform.FramesIn(Envelope.Duration(stroke.Held)));
        try
        {
            Generate(samples.Span, stroke);
            Shape(samples.Span, stroke.Held);
            return samples;
        }
        catch
        {
            // Samples outside the collected heap are handed back by hand, on every path.
            samples.Dispose();
            throw;
        }
    }

    /// <summary>Fills samples that start silent.</summary>
    protected abstract void Generate(Span<float> samples, Stroke stroke);

    protected float BaseHertz(Stroke stroke) => FixedHertz > 0 ? FixedHertz : stroke.Hertz * Ratio;

    protected float HertzAt(int frame, Stroke stroke)
    {
        var time = (float)frame / Waveform.Rate;
        var semitones = Bend * MathF.Exp(-time / BendTime)
            + stroke.Slide * MathF.Min(1, time / stroke.Held)
            + Vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * Rate * time);
        return MathF.Min(HighestHertz, BaseHertz(stroke) * MathF.Pow(2, semitones / 12));
    }

    private void Shape(Span<float> samples, float held)
    {
        var level = 0f;
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var end = Math.Min(samples.Length, start + ControlBlock);
            var time = (float)end / Waveform.Rate;
            var swell = 1 - Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Rate * time));
            var step = (Envelope.At(time, held) * swell - level) / (end - start);
            for (var i = start; i < end; i++)
            {
                samples[i] *= level;
                level += step;
            }
        }
    }
}
