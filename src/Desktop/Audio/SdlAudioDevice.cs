using SDL;
using static SDL.SDL3;

namespace Cinderline.Desktop.Audio;

/// <summary>The machine's default sound output. Each voice is a stream of its own, and SDL mixes them.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly List<VoiceStream> streams = [];

    public SoundTimes Times { get; } = new();

    private SdlAudioDevice(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Null when the machine has no sound output; the game then plays on in silence.</summary>
    public static SdlAudioDevice? Open()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new SdlAudioDevice(device);
    }

    public void Play(Voice voice)
    {
        for (var i = streams.Count - 1; i >= 0; i--)
        {
            if (streams[i].IsSpent)
            {
                streams[i].Dispose();
                streams.RemoveAt(i);
            }
        }

        if (VoiceStream.Bind(device, voice, Times) is { } stream)
        {
            streams.Add(stream);
        }
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        streams.ForEach(stream => stream.Dispose());
        streams.Clear();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
