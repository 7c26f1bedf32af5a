/*
 * Checks the audio service from the outside, by the volumes it stores as text and by the sound
 * sources found under the scene root. Each test gets a game that has not launched, and StartAudio
 * brings up what the service needs and hands it over. Whatever the service should find at its
 * start, such as a stored volume or a replaced output device, has to be in place before that call.
 */
using Cinderline.Tests.Engine.Audio;

namespace Cinderline.Tests.Game.Framework;

public sealed class GameAudioServiceTests : IDisposable
{
    private readonly GameDriver game = new(new() { Launch = false });
    private readonly TestSpeaker speaker = new();

    private static StoredSettings Settings => PerGame.Require<StoredSettings>();

    /// <summary>
    /// Each use looks through the scene afresh, so a test sees sources that came or went since its
    /// last look. The volume test also relies on the order in which they are found.
    /// </summary>
    private IEnumerable<SoundSource> Sources => game.Process.Scene.Root.AllInChildren<SoundSource>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("loud")]
    [InlineData("-5")]
    [InlineData("1e30")]
    [InlineData("Infinity")]
    public void MissingOrUnreadableVolumesBecomeTheDefaults(string stored)
    {
        // One unreadable key covers both cases, since the other two volumes are not set here. The
        // defaults are then written back, so the bad text does not stay in the store.
        Settings.SetString("musicVolume", stored);
        var audio = StartAudio();
        Assert.Equal((1, 1, 0), (audio.SoundVolume, audio.MusicVolume, audio.DynamicVolume));
        Assert.Equal(["1", "1", "0"], StoredVolumes());
    }

    [Fact]
    public void EachSwitchSilencesWhatItNames()
    {
        var audio = StartAudio();
        audio.PlayMusic("bgm1");
        // The tune gets two frames before the sounds are asked for, as the rows below expect its
        // source first.
        game.Frames(2);
        audio.PlaySound("Train_Loop", loop: true, isDynamic: true);
        audio.PlaySound("GetCoin");

        (Action Change, float[] MusicTrainAndCoin)[] steps =
        [
            (audio.RestoreDynamic, [1, 1, 1]),
            (audio.StopDynamic, [1, 0, 1]),
            (() => audio.SetSoundVolume(0), [1, 0, 0]),
            (audio.RestoreDynamic, [1, 0, 0]),
            (() => audio.SetSoundVolume(1), [1, 1, 1]),
            (() => audio.SetMusicVolume(0), [0, 1, 1]),
            (audio.SetAllVolumeOffIfIsONADS, [0, 0, 0]),
            (audio.RestoreVolumeOnEndADS, [0, 1, 1]),
        ];
        // The steps share one state, so each row is the outcome of all steps up to it. Dynamic
        // sound restored while sound is at 0 stays silent, yet is heard once sound returns to 1;
        // the advert's end likewise leaves music at the 0 it was switched to.
        foreach (var (change, volumes) in steps)
        {
            change();
            Assert.Equal(volumes, Sources.Select(source => source.Volume));
        }

        Assert.Equal(["1", "0", "1"], StoredVolumes());
    }

    [Fact]
    public void ASourceGoesAfterFifteenIdleSecondsInAllUnlessItLoops()
    {
        var audio = StartAudio();
        audio.PlaySound("Train_Loop", loop: true);
        audio.PlaySound("Train_Loop", loop: true);
        audio.StopAudio("Train_Loop");
        audio.PlaySoundOneShot("ClickSelect");
        // Idle time adds up across plays. The click played again at 10.2 seconds does not start
        // its count anew: both sources stand at 14.2 seconds, and at 15.2 only the stopped loop is
        // left.
        game.Wait(10.2);
        audio.PlaySoundOneShot("ClickSelect");
        game.Wait(4);
        Assert.Equal(2, Sources.Count());
        game.Wait(1);
        Assert.False(Assert.Single(Sources).IsPlaying);
    }

    [Fact]
    public void TheTuneAskedForLastIsTheOneThatPlays()
    {
        var audio = StartAudio();
        audio.PlayMapMisic(1);
        game.Frames(2);
        // No frame passes between these two requests, so the first is overtaken before it can
        // start.
        audio.PlayMapMisic(2);
        audio.PlayMapMisic(1);
        game.Frames(2);
        Assert.Equal("bgm1", Assert.Single(Sources, source => source.IsPlaying).Clip!.Name);

        // Starting from bgm1, the first call gives bgm3, the sixteenth bgm18, and the seventeenth
        // comes round to bgm1.
        var cycle = Enumerable.Range(0, 17).Select(_ => audio.ChangeBGM()).ToList();
        Assert.Equal(("bgm3", "bgm18", "bgm1"), (cycle[0], cycle[^2], cycle[^1]));
    }

    [Fact]
    public void ATuneIsDroppedFromMemoryWhenTheNextOneStarts()
    {
        game.Process.Set<IAudioDevice>(speaker);
        var audio = StartAudio();
        audio.PlayMusic("bgm8");
        game.Frames(2);
        // The test keeps only this handle; a local variable holding the clip itself would keep it
        // in memory.
        var first = speaker.Forget();
        audio.PlayMusic("EXbgm");
        game.Frames(2);

        // The thread that rendered the tune holds it until it has ended, and collecting without a pause would hold that thread up.
        for (var attempt = 0; attempt < 100 && first.IsAlive; attempt++)
        {
            Thread.Sleep(100);
            GC.Collect();
        }

        Assert.False(first.IsAlive);
    }

    /// <summary>
    /// No key means the usual click, while an empty or unknown key means silence and adds no
    /// source.
    /// </summary>
    [Theory]
    [InlineData(null, "ClickSelect")]
    [InlineData("close", "Popupclose")]
    [InlineData("GetCoin", "GetCoin")]
    [InlineData("", null)]
    [InlineData("nonsense", null)]
    public void AButtonPlaysTheClipOfItsKey(string? key, string? clip)
    {
        StartAudio();
        var button = new Node("Button").Add<Button>();
        button.Sound = key;
        button.Click();
        Assert.Equal(clip, Sources.SingleOrDefault()?.Clip?.Name);
    }

    /// <summary>
    /// The order here is sound, music, dynamic, whereas the rows of the volume test begin with the
    /// music.
    /// </summary>
    private static IEnumerable<string> StoredVolumes() =>
        ((string[])["soundVolume", "musicVolume", "dynamicVolume"]).Select(key => Settings.GetString(key));

    private GameAudioService StartAudio()
    {
        ClassScan.Run(typeof(GameAudioService));
        Sdk.InitSDKDemoInLoadingScreen();
        DataManager.Inst.Substitute(new AudioConfig(game.Process.Content.Get<TextAsset>(nameof(AudioConfig)).Text));
        TrainGameManager.Inst.BroadcastingStation().Subscribe();
        game.Frames(2);
        return Service<GameAudioService>();
    }
}
