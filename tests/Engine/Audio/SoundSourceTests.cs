namespace Cinderline.Tests.Engine.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private const string Recipes = "sound beep room=0\n0 pipe A4 hold=0.95\nsound broken\n0 pipe H4";

    private readonly AssetCatalog clips = NotationTests.Catalog("a.sound", Recipes);
    private readonly GameDriver game = new(new() { Launch = false });
    private readonly TestSpeaker speaker = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutADeviceASourceKeepsTimeAndRendersNothing()
    {
        var source = Source("beep");
        source.Play();
        game.Wait(0.9);
        Assert.True(source.IsPlaying);
        game.Wait(0.2);
        Assert.False(source.IsPlaying);
        Assert.Null(PerGame.Get<AudioOutput>().Render(source.Clip!));
    }

    [Fact]
    public void AMalformedClipIsLoggedAndSilent()
    {
        game.Process.Set<IAudioDevice>(speaker);
        Source("broken").Play();
        Assert.True(game.Log.Contains("a.sound:4"));
        Assert.Empty(speaker.Voices);
    }

    [Fact]
    public void PlayingAgainReplacesTheClipButNotOneShotsAndAPauseHoldsThemAll()
    {
        game.Process.Set<IAudioDevice>(speaker);
        var source = Source("beep");
        source.Play();
        source.PlayOneShot(source.Clip!);
        source.Play();
        speaker.Voices.ForEach(voice => TestSpeaker.Listen(voice, 0.1));
        Assert.Equal([true, false, false], speaker.Voices.Select(voice => voice.IsFinished));

        game.Process.Pause();
        Assert.True(speaker.IsPaused);
        game.Process.Resume();
        Assert.False(speaker.IsPaused);
    }

    [Fact]
    public void AVoiceWaitsForItsSamplesThenLoopsAndStopsWithoutAClick()
    {
        var rendering = new TaskCompletionSource<Waveform>();
        var voice = new Voice(rendering.Task, loops: true, volume: 1);
        Assert.All(TestSpeaker.Listen(voice, 0.01), sample => Assert.Equal(0, sample));

        rendering.SetResult(new Waveform([.. Enumerable.Repeat(short.MaxValue, 100)]));
        var playing = TestSpeaker.Listen(voice, 0.1);
        voice.Stop();
        float[] heard = [0, .. playing, .. TestSpeaker.Listen(voice, 0.1)];

        Assert.Equal(1, playing[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01);
        Assert.True(voice.IsFinished);
    }

    private SoundSource Source(string clip)
    {
        game.Process.MakeCurrent();
        var source = new Node("Speaker").Add<SoundSource>();
        source.Clip = clips.Get<AudioClip>(clip);
        return source;
    }
}
