using System.Runtime.CompilerServices;

namespace Cinderline.Tests.Engine.Audio;

/// <summary>A sound device that plays only when a test listens.</summary>
internal sealed class TestSpeaker : IAudioDevice
{
    public List<Voice> Voices { get; } = [];

    public bool IsPaused { get; private set; }

    public void Play(Voice voice) => Voices.Add(voice);

    public void SetPaused(bool paused) => IsPaused = paused;

    /// <summary>Lets go of the one voice, as a device does when it ends; the result lives while others hold its samples.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public WeakReference Forget()
    {
        // A rendering that is still running is held by its thread, for however long a busy machine takes over it.
        var rendering = Assert.Single(Voices).Rendering;
        rendering.Wait();
        Voices.Clear();
        return new WeakReference(rendering);
    }

    public static float[] Listen(Voice voice, double seconds)
    {
        var heard = new float[Waveform.FramesIn(seconds) * Waveform.Channels];
        voice.Read(heard);
        return heard;
    }
}
