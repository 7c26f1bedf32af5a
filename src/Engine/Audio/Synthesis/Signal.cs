using System.Runtime.InteropServices;

namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    private const float StandardLoudness = 0.25f;

    /// <summary>About the time over which the ear sums a sound.</summary>
    private const int LoudnessWindow = Waveform.Rate / 8;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Adds the source, scaled, to the start of a target that is at least as long.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        var gains = new Vector<float>(gain);
        var count = from.Length;
        for (var i = 0; i < count; i++)
        {
            to[i] += from[i] * gains;
        }

        for (var i = count * Vector<float>.Count; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary>The greatest magnitude and the sum of the squares.</summary>
    public static (float Peak, double Energy) Measure(ReadOnlySpan<float> samples)
    {
        var blocks = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var peaks = Vector<float>.Zero;
        var energy = 0.0;
        foreach (var block in blocks)
        {
            peaks = Vector.MaxNative(peaks, Vector.Abs(block));
            energy += Vector.Dot(block, block);
        }

        var peak = 0f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
        {
            peak = MathF.Max(peak, peaks[lane]);
        }

        foreach (var sample in samples[(blocks.Length * Vector<float>.Count)..])
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            energy += sample * sample;
        }

        return (peak, energy);
    }

    /// <summary>The gain that makes any sound about as loud as any other, so that levels in the content mean the same everywhere.</summary>
    public static float GainToStandardLoudness(ReadOnlySpan<float> samples)
    {
        var (peak, energy) = (0f, 0.0);
        for (var start = 0; start < samples.Length; start += LoudnessWindow)
        {
            var window = Measure(samples.Slice(start, Math.Min(LoudnessWindow, samples.Length - start)));
            peak = MathF.Max(peak, window.Peak);
            energy = Math.Max(energy, window.Energy);
        }

        return peak > 0 ? MathF.Min(1 / peak, StandardLoudness / (float)Math.Sqrt(energy / LoudnessWindow)) : 0;
    }
}
