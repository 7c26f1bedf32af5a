using System.Runtime.InteropServices;

namespace Cinderline.Engine.Audio.Synthesis;

/// <summary>
/// Samples that are needed only while a clip is synthesised, outside the collected heap. A tune's pass makes several times its own
/// size of them, which on the heap waited for a collection of the oldest generation to be handed back, and such a collection stops
/// every thread, the game's and the sound's alike; these go back to the system the moment they are let go of.
/// </summary>
internal sealed unsafe class SampleBuffer : IDisposable
{
    private float* samples;

    /// <summary>Filled with silence.</summary>
    public SampleBuffer(int length)
    {
        samples = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length), sizeof(float));
        Length = length;
    }

    public int Length { get; }

    public Span<float> Span => samples is null ? throw new ObjectDisposedException(nameof(SampleBuffer)) : new(samples, Length);

    public static SampleBuffer CopyOf(ReadOnlySpan<float> source)
    {
        var copy = new SampleBuffer(source.Length);
        source.CopyTo(copy.Span);
        return copy;
    }

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
