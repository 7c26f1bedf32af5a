namespace Cinderline.Engine.Audio;

/// <summary>A game's way to the host's sound device. It keeps rendered effects; a tune is kept only by whoever plays it.</summary>
public sealed class AudioOutput
{
    private readonly IAudioDevice? device = PerGame.Find<IAudioDevice>();
    private readonly Dictionary<AudioClip, Task<Waveform>> effects = [];
    private int tunesRendered;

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
            // On a thread of its own, lest it wait behind everything else that loads.
            var isFirst = ++tunesRendered == 1;
            return Task.Factory.StartNew(
                () => RenderTune(clip, isFirst), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        return effects.TryGetValue(clip, out var rendering) ? rendering : effects[clip] = Task.Run(clip.Render);
    }

    internal void Play(Voice voice) => device?.Play(voice);

    /// <summary>
    /// A tune is synthesised in passing buffers several times its own size, and play allocates so little that no collection would
    /// come to take them back. The first tune is ready when the start's own work (the effects, the tables, the first scene) has
    /// left its garbage too, so all of that is handed back to the system at once; later tunes only free their buffers for reuse.
    /// </summary>
    private static Waveform RenderTune(AudioClip clip, bool isFirst)
    {
        var samples = clip.Render();
        if (isFirst)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        return samples;
    }
}
