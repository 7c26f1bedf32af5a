namespace Cinderline.Tests.Engine.Audio;

/// <summary>A sound device that plays only when a test listens.</summary>
internal sealed class TestSpeaker : IAudioDevice
{
    public List<Voice> Voices { get; } = [];

    public bool IsPaused { get; private set; }

    public void Play(Voice voice) => Voices.Add(voice);

    public void SetPaused(bool paused) => IsPaused = paused;

    public static float[] Listen(Voice voice, double seconds)
    {
        var heard = new float[Waveform.FramesIn(seconds) * Waveform.Channels];
        voice.Read(heard);
        return heard;
    }
}
