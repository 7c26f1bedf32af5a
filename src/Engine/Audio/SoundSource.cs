/*
 * Follows its sounds in two ways: end times on the game's clock answer IsPlaying, while voices
 * carry the samples to the device. Play and PlayOneShot both set an end time, ask AudioOutput for
 * the samples and go through Sound, which lists the voice so that Volume and Stop can reach it.
 * Without samples there is no voice, but the end time still holds.
 */
namespace Cinderline.Engine.Audio;

/// <summary>Plays one clip, and any number of others once on top of it. It keeps the game's time, with or without a device.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? clipVoice;
    /// <summary>
    /// Kept for replays of the same clip, since AudioOutput does not keep tunes; a change of clip
    /// drops it.
    /// </summary>
    private Task<Waveform>? rendering;
    private double clipEnd;
    private double oneShotsEnd;

    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                rendering = null;
                field = value;
            }
        }
    }

    /// <summary>Whether <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var voice in voices)
            {
                voice.Volume = field;
            }
        }
    } = 1;

    public bool IsPlaying => Time.SinceStart < Math.Max(clipEnd, oneShotsEnd);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null)
        {
            // Loop is read here, so changing it later affects only the next Play.
            clipEnd = Loop ? double.PositiveInfinity : Time.SinceStart + Clip.Length;
            rendering ??= PerGame.Get<AudioOutput>().Render(Clip);
            clipVoice = Sound(rendering, Loop);
        }
    }

    public void PlayOneShot(AudioClip clip)
    {
        // A short effect must not cut the time of a longer one: 2 seconds begun at 10 and 0.5
        // begun at 11 still end at 12.
        oneShotsEnd = Math.Max(oneShotsEnd, Time.SinceStart + clip.Length);
        Sound(PerGame.Get<AudioOutput>().Render(clip), loops: false);
    }

    public void Stop()
    {
        StopClip();
        voices.ForEach(static voice => voice.Stop());
        voices.Clear();
        oneShotsEnd = 0;
    }

    protected override void OnDestroy() => Stop();

    private void StopClip()
    {
        clipVoice?.Stop();
        clipVoice = null;
        clipEnd = 0;
    }

    private Voice? Sound(Task<Waveform>? samples, bool loops)
    {
        if (samples is null)
        {
            return null;
        }

        var voice = new Voice(samples, loops, Volume);
        // Clearing out finished voices here keeps the list from growing with each effect until
        // Stop.
        voices.RemoveAll(static earlier => earlier.IsFinished);
        voices.Add(voice);
        PerGame.Get<AudioOutput>().Play(voice);
        return voice;
    }
}
