namespace Cinderline.Engine.Audio;

/// <summary>One playing of a clip. The game steers it from the main thread while the device reads it from its own.</summary>
public sealed class Voice(Task<Waveform> rendering, bool loops, float volume)
{
    /// <summary>A change of volume takes 15 ms, since a sudden one would click.</summary>
    private const float GainStep = 1 / (0.015f * Waveform.Rate);

    private volatile float level = volume;
    private volatile bool stopped;
    private volatile bool finished;
    private int position;

    // A loop starts amid the echo of its own end, so it is faded in.
    private float gain = loops ? 0 : volume;

    public float Volume
    {
        get => level;
        set => level = value;
    }

    public bool IsFinished => finished;

    internal Task<Waveform> Rendering => rendering;

    public void Stop() => stopped = true;

    /// <summary>Fills the buffer with the next frames: silence until the clip is rendered, and after its end.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        if (!rendering.IsCompletedSuccessfully)
        {
            finished |= stopped || rendering.IsFaulted;
            return;
        }

        var samples = rendering.Result.Samples;
        var stopping = stopped;
        var target = stopping ? 0 : level;
        for (var i = 0; i < buffer.Length && !finished; i += Waveform.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            buffer[i] = samples[position++] * gain / short.MaxValue;
            buffer[i + 1] = samples[position++] * gain / short.MaxValue;
            position %= samples.Length;
            finished = (position == 0 && !loops) || (stopping && gain == 0);
        }
    }
}
