/*
 * Runs a game with a small save and checks when its values move from memory to the disk and the
 * backup. Tests change values through Saved, which holds them until a frame or the quit passes
 * them on, then look in Disk, an in-memory store whose IsFull makes writes fail. Time moves only
 * when a test runs frames, fast-forwards or quits.
 */
namespace Cinderline.Tests.Engine.Storage;

public sealed class SaveKeeperTests : IDisposable
{
    private readonly GameDriver game =
        new(new() { Launch = false, Save = new Dictionary<string, string> { ["gold"] = "1", ["old"] = "x" } });

    private StoredSettings Saved => game.Platform.Saved;

    private MemorySettingsStore Disk => game.Machine.Disk;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WritesReachTheDiskAtTheEndOfTheFrameOrAtQuit()
    {
        Saved.SetInt("gold", 2);
        Saved.Delete("old");
        Assert.Equal("1", Disk.Values["gold"]);
        game.Frames();
        Assert.Equal(new Dictionary<string, string> { ["gold"] = "2" }, Disk.Values);

        // This value is set while the game is already quitting, so the last save has to come after
        // the Quitting handlers have run.
        game.Process.Lifecycle.Quitting.Subscribe(_ => Saved.SetInt("gold", 3));
        game.Quit();
        Assert.Equal("3", Disk.Values["gold"]);
    }

    [Fact]
    public void AFailedSaveIsToldOnceUntilSavingWorksAgainAndAtQuitWhenTheLastPlayIsLost()
    {
        var messages = game.Machine.Shell.Messages;
        Disk.IsFull = true;
        Saved.SetInt("gold", 2);
        game.Frames();
        Saved.SetInt("level", 5);
        game.Frames();
        Assert.Single(messages);
        Assert.Equal("1", Disk.Values["gold"]);

        Disk.IsFull = false;
        Saved.SetInt("level", 5);
        game.Frames();
        // Gold was not set again after the failure, yet its 2 arrives with level: changes from a
        // failed write are kept for the next one.
        Assert.Equal(("2", "5"), (Disk.Values["gold"], Disk.Values["level"]));

        Disk.IsFull = true;
        Saved.SetInt("gold", 3);
        game.Frames(3);
        // The write that worked made the warning due again, so the count goes from one to two, and
        // three failing frames add no more.
        Assert.Equal(2, messages.Count);

        game.Quit();
        Assert.Equal([Alert.SaveNotWritten, Alert.QuitUnsaved], game.Platform.Alerts.Told.Keys);
        Assert.Equal(3, messages.Count);
        Assert.Equal("2", Disk.Values["gold"]);
    }

    [Fact]
    public void TheBackupIsRefreshedOnlyOnceAskedForAndThenHourly()
    {
        game.FastForward(4000);
        Assert.Empty(Saved.BackupsOf("gold"));

        Saved.RefreshBackup();
        game.Frames();
        Saved.SetInt("gold", 2);
        game.FastForward(3500);
        Assert.Equal(["1"], Saved.BackupsOf("gold"));
        // 3500 stays short of the hour and 101 more makes 3601, just past 3600, so only now does
        // the backup take the 2.
        game.FastForward(101);
        Assert.Equal(["2"], Saved.BackupsOf("gold"));
    }

    [Fact]
    public void AFailedLoadLeavesSaveAndBackupUntouched()
    {
        Saved.SetInt("gold", 0);
        Saved.RefreshBackup();
        game.Platform.Alerts.Tell(Alert.LoadFailed, "AudioConfig");

        // The frame throws before the pending zero or the requested backup is written, so a failed
        // load can't replace good data.
        Assert.Contains("AudioConfig", Assert.Throws<PlaytestException>(() => game.Frames()).Message);
        Assert.Equal("1", Disk.Values["gold"]);
        Assert.Empty(Disk.Backup);
    }
}
