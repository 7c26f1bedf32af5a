namespace Cinderline.Engine.Audio;

/// <summary>A game's way to the host's sound device. It keeps rendered effects; a tune is kept only by whoever plays it.</summary>
public sealed class AudioOutput
{
    private readonly IAudioDevice? device = PerGame.Find<IAudioDevice>();
    private readonly Dictionary<AudioClip, Task<Waveform>> effects = [];

    public AudioOutput()
    {
        if (device is not null)
        {
            GameProcess.Current.Lifecycle.Paused.Subscribe(device.SetPaused);
        }
    }

    /// <summary>Has an effect rendered in the background, so that it is heard at once when first played.</summary>
    public void Prepare(AudioClip clip)
    {
        if (!clip.IsTune)
        {
            Render(clip);
        }
    }

    /// <summary>The clip's samples, now or soon; null when there is nothing to hear or nothing to hear it on.</summary>
    internal Task<Waveform>? Render(AudioClip clip)
    {
        if (clip.Fault is { } fault)
        {
            Log.Error(fault.Message);
            return null;
        }

        if (device is null)
        {
            return null;
        }

        if (clip.IsTune)
        {
            // On a thread of its own, lest it wait behind everything else that loads. Its passing samples, several times its size,
            // lie outside the collected heap and go back to the system as it is done, so no collection need follow: a full one,
            // which stops every thread, the game's and the sound's, took 40 to 130 ms in the first second of play.
            return Task.Factory.StartNew(clip.Render, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        return effects.TryGetValue(clip, out var rendering) ? rendering : effects[clip] = Task.Run(clip.Render);
    }

    internal void Play(Voice voice) => device?.Play(voice);
}
