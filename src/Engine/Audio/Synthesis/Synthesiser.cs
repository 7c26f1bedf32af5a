/*
 * Mixes the notes of an arrangement into two separate channels, passes both through one Room and
 * joins them as 16-bit samples. Notes with the same instrument and stroke share one rendering, and
 * differ only in start, gain and pan. The master gain is measured on the finished mix, so any step
 * that alters the channels has to come before it.
 */
namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>Turns an arrangement into sound: the same one always gives the same samples. Safe on any thread.</summary>
internal static class Synthesiser
{
    private const float FadeOutSeconds = 0.03f;

    public static Waveform Render(Arrangement arrangement)
    {
        var frames = Waveform.FramesIn(arrangement.Seconds);
        using var leftSamples = new SampleBuffer(frames);
        using var rightSamples = new SampleBuffer(frames);
        var left = leftSamples.Span;
        var right = rightSamples.Span;

        // A tune repeats its notes many times over, so each is generated once.
        foreach (var alike in arrangement.Notes.GroupBy(note => (note.Instrument, note.Stroke)))
        {
            using var samples = alike.Key.Instrument.Render(alike.Key.Stroke);
            foreach (var note in alike)
            {
                var start = Waveform.FramesIn(note.Start);
                // The pan becomes an angle from 0 to a quarter turn, so the squares of both gains
                // add up to the square of the note's gain. A pan of 0 gives about 0.707 on each
                // side, and -1 gives cos 0 = 1 on the left and 0 on the right.
                var angle = (note.Pan + 1) * MathF.PI / 4;
                AddAround(left, start, samples.Span, note.Gain * MathF.Cos(angle));
                AddAround(right, start, samples.Span, note.Gain * MathF.Sin(angle));
            }
        }

        var room = new Room(arrangement.Wetness);
        if (arrangement.Loops)
        {
            // The start of a loop is heard in the echo of its end, played through the room on a copy of that end.
            var ending = Math.Max(0, frames - Waveform.FramesIn(Room.Tail));
            using var leftEnd = SampleBuffer.CopyOf(left[ending..]);
            using var rightEnd = SampleBuffer.CopyOf(right[ending..]);
            // The copies are discarded; what counts is the state left in the room's delay lines
            // and filters, which the next call carries on from.
            room.Apply(leftEnd.Span, rightEnd.Span);
        }

        room.Apply(left, right);
        if (!arrangement.Loops)
        {
            FadeOut(left);
            FadeOut(right);
        }

        return Interleave(left, right, MasterGain(arrangement, left, right));
    }

    /// <summary>
    /// Whatever runs past the end continues at the start. With a channel of 100, a start of 90 and
    /// 25 samples, 10 land at 90 to 99 and 15 at 0 to 14. The channel must not be empty, since the
    /// remainder would divide by zero.
    /// </summary>
    private static void AddAround(Span<float> channel, int start, ReadOnlySpan<float> samples, float gain)
    {
        for (var at = start % channel.Length; !samples.IsEmpty; at = 0)
        {
            var count = Math.Min(samples.Length, channel.Length - at);
            Signal.Add(channel[at..], samples[..count], gain);
            samples = samples[count..];
        }
    }

    private static void FadeOut(Span<float> channel)
    {
        var count = Math.Min(channel.Length, Waveform.FramesIn(FadeOutSeconds));
        for (var i = 0; i < count; i++)
        {
            // Counts back from the end, so the very last sample is multiplied by 0.
            channel[^(i + 1)] *= (float)i / count;
        }
    }

    private static float MasterGain(Arrangement arrangement, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var (l, r) = (Signal.Measure(left), Signal.Measure(right));
        var peak = MathF.Max(l.Peak, r.Peak);
        var average = (float)Math.Sqrt((l.Energy + r.Energy) / (Waveform.Channels * left.Length));
        // The smaller gain wins, so neither the peak nor the average exceeds its target. Silence
        // gets 0 instead of a division by zero.
        return peak > 0 ? MathF.Min(Signal.FromDecibels(arrangement.Peak) / peak, Signal.FromDecibels(arrangement.Loudness) / average) : 0;
    }

    private static Waveform Interleave(ReadOnlySpan<float> left, ReadOnlySpan<float> right, float gain)
    {
        var samples = new short[left.Length * Waveform.Channels];
        // The casts below do not clamp; the range is held by the master gain as long as the
        // arrangement's peak is at most 0 dB.
        gain *= short.MaxValue;
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }

        return new Waveform(samples);
    }
}
