namespace Cinderline.Engine.Audio;

/// <summary>The host's loudspeaker. A game without one keeps its sources' timing but renders nothing.</summary>
public interface IAudioDevice
{
    /// <summary>Reads the voice, beside any others, until it has finished.</summary>
    void Play(Voice voice);

    /// <summary>Holds every voice where it is, or lets them go on.</summary>
    void SetPaused(bool paused);
}
