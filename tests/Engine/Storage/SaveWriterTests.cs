namespace Cinderline.Tests.Engine.Storage;

public sealed class SaveWriterTests : IDisposable
{
    private readonly HeldDisk disk = new();
    private readonly StoredSettings saved;

    public SaveWriterTests() => saved = new(disk);

    public void Dispose()
    {
        disk.Open();
        saved.Dispose();
    }

    [Fact]
    public void SavesReachTheDiskInTheOrderOfTheirFramesAndThoseThatAWriteOutlastsTogether()
    {
        saved.SetString("a", "1");
        saved.Commit();
        saved.WriteBackup();
        saved.SetString("a", "2");
        saved.SetString("b", "1");
        saved.SetString("c", "1");
        saved.Commit();
        saved.SetString("b", "2");
        saved.Delete("a");
        saved.Commit();
        Assert.True(saved.HasUnwritten);

        disk.Open();
        saved.WaitForWrites();

        // The backup holds the first frame alone, and the last write is the state at the end of the last frame.
        Assert.Equal(["a=1", "backup", "a= b=2 c=1"], disk.Done);
        Assert.False(saved.HasUnwritten);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndNothingLaterIsWrittenWithoutIt()
    {
        disk.Failing = 1;
        saved.SetString("a", "1");
        saved.Commit();

        // Handed over while the failing write is under way, so that it must be laid over what failed.
        disk.WaitUntilWriting();
        saved.SetString("b", "1");
        saved.Commit();
        disk.Open();
        saved.WaitForWrites();

        Assert.True(saved.IsHeldBack);
        Assert.Throws<IOException>(() => saved.Commit());
        saved.Commit();
        Assert.Empty(disk.Done);

        saved.Commit(retry: true, wait: true);
        Assert.Equal(["a=1 b=1"], disk.Done);
        Assert.False(saved.IsHeldBack || saved.HasUnwritten);
    }

    [Fact]
    public void BackupsAreReadOnlyOnceWhatWasAskedBeforeIsWritten()
    {
        saved.SetString("a", "1");
        saved.Commit();
        saved.WriteBackup();
        OpenOnceWaiting(Thread.CurrentThread);

        Assert.Equal(["a=1", "backup"], saved.BackupsOf("a"));
    }

    // A frame never waits for the disk, but the process may end after a minimise or a quit, so those wait; a game ended without
    // its quit, as by an alert that stops it or a fault that leaves its loop, writes what its frames committed before it is gone.
    [Theory]
    [InlineData("minimised")]
    [InlineData("quit")]
    [InlineData("ended")]
    public void AMinimiseAQuitOrAnEndReturnsOnlyOnceItsSaveIsOnDisk(string ending)
    {
        using var process = new GameProcess(new() { Content = new AssetCatalog([]) });
        var kept = new StoredSettings(disk);
        _ = new SaveKeeper(process, kept);
        kept.SetString("gold", "2");
        process.Tick(1);

        // The second frame's save waits while the first one's is written.
        disk.WaitUntilWriting();
        kept.SetString("gold", "3");
        process.Tick(1);
        OpenOnceWaiting(Thread.CurrentThread);
        Assert.Empty(disk.Done);
        switch (ending)
        {
            case "quit":
                process.Quit();
                break;
            case "minimised":
                process.Pause();
                break;
            default:
                process.Dispose();
                break;
        }

        Assert.Equal(["gold=2", "gold=3"], disk.Done);
    }

    /// <summary>
    /// Opens the disk once the thread waits, as for the writes that it needs on disk, or has ended: not sooner, and however busy
    /// the machine, not later either.
    /// </summary>
    private void OpenOnceWaiting(Thread waiter)
    {
        var opener = new Thread(() =>
        {
            SpinWait.SpinUntil(() => !waiter.IsAlive || waiter.ThreadState.HasFlag(System.Threading.ThreadState.WaitSleepJoin));
            disk.Open();
        });
        opener.IsBackground = true;
        opener.Start();
    }

    /// <summary>A disk whose writes wait until it is opened, and then fail so many times. Its backups are what it has done.</summary>
    private sealed class HeldDisk : ISettingsStore
    {
        private readonly ManualResetEventSlim opened = new();
        private readonly ManualResetEventSlim writing = new();

        public List<string> Done { get; } = [];

        public int Failing { get; set; }

        public bool IsOnDisk => true;

        public void Open() => opened.Set();

        public void WaitUntilWriting() => Assert.True(writing.Wait(TimeSpan.FromSeconds(10)), "Nothing was written.");

        public Dictionary<string, string> ReadAll() => [];

        public void Write(IReadOnlyDictionary<string, string?> changes)
        {
            writing.Set();
            if (!opened.Wait(TimeSpan.FromSeconds(10)))
            {
                throw new TimeoutException("The disk was never opened.");
            }

            if (Failing-- > 0)
            {
                throw new IOException("The disk is full.");
            }

            Done.Add(string.Join(' ', changes.OrderBy(change => change.Key).Select(change => $"{change.Key}={change.Value}")));
        }

        public IReadOnlyList<string> ReadBackups(string key) => [.. Done];

        public void RefreshBackup() => Done.Add("backup");
    }
}
