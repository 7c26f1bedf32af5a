/*
 * Plays a short sine tone through SDL's disk driver, which writes the sound to a temporary file,
 * so no sound card is needed.
 */
using Cinderline.Desktop.Audio;
using SDL;

namespace Cinderline.Tests.Desktop;

[Collection(nameof(SDL))]
public sealed class SdlAudioDeviceTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string recording = Path.GetTempFileName();

    public void Dispose() => File.Delete(recording);

    [Fact]
    public void AVoiceIsHeldWhilePausedAndThenHeardToItsEnd()
    {
        // The hints must be set before the device opens, as SDL reads them when it starts the
        // driver.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var hum = new Waveform([.. Enumerable.Range(0, Waveform.Rate / 2).Select(i => (short)(8000 * Math.Sin(i / 40.0)))]);
        var voice = new Voice(Task.FromResult(hum), loops: false, volume: 1);

        using (var device = SdlAudioDevice.Open()!)
        {
            device.SetPaused(true);
            device.Play(voice);
            // The voice must still be unfinished after this wait, which shows that the pause holds
            // it.
            Assert.False(SpinWait.SpinUntil(() => voice.IsFinished, TimeSpan.FromSeconds(0.5)));
            device.SetPaused(false);
            Assert.True(SpinWait.SpinUntil(() => voice.IsFinished, Patience));
        }

        // Read after the device is disposed; a byte other than zero means more than silence was
        // written.
        Assert.Contains(File.ReadAllBytes(recording), sample => sample != 0);
    }
}
