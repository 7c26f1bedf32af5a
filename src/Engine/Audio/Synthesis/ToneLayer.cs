/*
 * Sums the harmonics once into a table of one cycle, then reads it at a speed taken anew from
 * HertzAt for each control block. The phase carries over between blocks, so a change of pitch
 * causes no jump in the wave.
 */
namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>A steady wave of harmonics that can bend and waver: reeds, flutes, pads, drum skins.</summary>
internal sealed record ToneLayer(IReadOnlyList<float> Harmonics) : Layer
{
    private const int TableSize = 512;

    protected override void Generate(Span<float> samples, Stroke stroke)
    {
        var table = OneCycle(BaseHertz(stroke));
        var phase = 0f;
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            // Table entries per sample: 440 Hz gives 440 * 512 / 32000 = 7.04. HertzAt caps the
            // pitch, so a step stays below TableSize and one subtraction is enough to wrap the
            // phase.
            var step = HertzAt(start, stroke) * TableSize / Waveform.Rate;
            var end = Math.Min(samples.Length, start + ControlBlock);
            for (var i = start; i < end; i++)
            {
                var index = (int)phase;
                samples[i] = table[index] + (table[index + 1] - table[index]) * (phase - index);
                phase += step;
                if (phase >= TableSize)
                {
                    phase -= TableSize;
                }
            }
        }
    }

    private float[] OneCycle(float hertz)
    {
        // The extra entry repeats the first, so interpolation from index 511 needs no wrap.
        var table = new float[TableSize + 1];
        // At 440 Hz the limit of 13440 Hz admits up to 30 harmonics.
        for (var harmonic = 1; harmonic <= Harmonics.Count && harmonic * hertz < HighestHertz; harmonic++)
        {
            // Staggered phases give the same timbre without the spike of a sawtooth.
            var offset = (harmonic - 1) * (harmonic - 1) * 0.9f;
            var level = Harmonics[harmonic - 1];
            for (var i = 0; i < table.Length; i++)
            {
                table[i] += level * MathF.Sin(MathF.Tau * harmonic * i / TableSize + offset);
            }
        }

        return table;
    }
}
