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
        var samples = new WeakReference(Assert.Single(Voices).Rendering);
        Voices.Clear();
        return samples;
    }

    public static float[] Listen(Voice voice, double seconds)
    {
        var heard = new float[Waveform.FramesIn(seconds) * Waveform.Channels];
        voice.Read(heard);
        return heard;
    }
}
