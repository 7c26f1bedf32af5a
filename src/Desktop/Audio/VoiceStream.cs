using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cinderline.Desktop.Audio;

/// <summary>A voice bound to a device. SDL's own thread draws from it, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class VoiceStream : IDisposable
{
    private const int ChunkFrames = 256;

    private readonly SDL_AudioStream* stream;
    private readonly Voice voice;
    private readonly SoundTimes times;
    private GCHandle handle;

    private VoiceStream(SDL_AudioStream* stream, Voice voice, SoundTimes times)
    {
        this.stream = stream;
        this.voice = voice;
        this.times = times;
        handle = GCHandle.Alloc(this);
    }

    public bool IsSpent => voice.IsFinished && SDL_GetAudioStreamAvailable(stream) <= 0;

    /// <summary>Null when SDL refuses, as it does once the device has been unplugged.</summary>
    public static VoiceStream? Bind(SDL_AudioDeviceID device, Voice voice, SoundTimes times)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Waveform.Channels, freq = Waveform.Rate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
        {
            return null;
        }

        var bound = new VoiceStream(stream, voice, times);
        if (SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(bound.handle)) && SDL_BindAudioStream(device, stream))
        {
            return bound;
        }

        bound.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Destroying waits for a running callback, so the handle is no longer in use afterwards.
        SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = ChunkFrames * Waveform.Channels;
        var started = Stopwatch.GetTimestamp();
        var bound = (VoiceStream)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[samples];
        for (; bytesWanted > 0 && !bound.voice.IsFinished; bytesWanted -= samples * sizeof(float))
        {
            bound.voice.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }

        bound.times.Add(Stopwatch.GetTimestamp() - started);
    }
}
