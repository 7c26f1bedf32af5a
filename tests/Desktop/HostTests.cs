/*
 * Checks how the desktop game starts, refuses bad input, places pointer positions and keeps time.
 * Command line cases run the real program in a child process and read its exit code and console.
 * Settings cases call DesktopHost or GameSettings directly on files in temporary folders, and the
 * heartbeat case drives a GameProcess with a clock that the test sets by hand.
 */
using Cinderline.Desktop.Hosting;
using Cinderline.Desktop.Windowing;
using Cinderline.Platform;

namespace Cinderline.Tests.Desktop;

public class HostTests
{
    /// <summary>
    /// Null settings stand for an empty object. The folder is always passed first, so the row
    /// "--data" gives that option a second time, now with nothing after it.
    /// </summary>
    [Theory]
    [InlineData("--version", null, 0, "Cinderline 1.")]
    [InlineData("--help", null, 0, "--data DIR")]
    [InlineData("--fast", null, 2, "unknown option '--fast'")]
    [InlineData("--data", null, 2, "--data needs a folder")]
    [InlineData("--frames", null, 2, "--frames needs a file")]
    [InlineData("", "{\"timeHosts\": [", 2, "settings.json")]
    [InlineData("", "{\"timeHost\": []}", 2, "timeHost")]
    [InlineData("", "{\"timeHosts\": [\"example.org\"]}", 2, "http:// or https://")]
    [InlineData("", "{\"groups\": null}", 2, "groups")]
    public void TheCommandLineAnswersPlainly(string option, string? settings, int exitCode, string answer)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[GameSettings.FileName], settings ?? "{}");

        // Without a display the message goes to the console alone, and no box waits to be clicked away.
        using var game = new ChildProcess(
            "dotnet", [ChildProcess.GameFile, "--data", folder.Path, .. option.Split(' ').Except([""])], ("DISPLAY", null), ("LANG", "en_US.UTF-8"));

        Assert.Equal(exitCode, game.WaitForExit());
        // A refusal has to be exactly one line on standard error. Trim takes off the final line
        // break, which would otherwise count as a second, empty line.
        Assert.Contains(answer, exitCode == 0 ? game.Output.ReadToEnd() : Assert.Single(game.Errors.Trim().Split('\n')));
    }

    [Fact]
    public void AFolderThatCannotHoldTheSaveIsNamedToThePlayerWithoutTheSystemsWording()
    {
        using var folder = new TemporaryFolder();
        // An ordinary file stands where the folder should be, so no save can be opened beneath it.
        var notAFolder = folder["save"];
        File.WriteAllText(notAFolder, "");

        // Without a display the message goes to the console alone, and no box waits to be clicked away.
        using var game = new ChildProcess("dotnet", [ChildProcess.GameFile, "--data", notAFolder], ("DISPLAY", null), ("LANG", "en_US.UTF-8"));

        Assert.Equal(ExitCode.Failure, game.WaitForExit());
        var told = Assert.Single(game.Errors.Split('\n'), line => line.Contains("cannot open the folder"));
        // The path must end the line, which leaves no room for a system message after it.
        Assert.EndsWith(notAFolder, told.Trim());
    }

    /// <summary>
    /// Places count from 1: in the third case, two spaces, the quoted name, the colon, a space, the
    /// empty quotes and one comma fill 19 columns, so the stray comma is at 20. A repeated name is
    /// reported where it occurs the second time.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"timeHosts\": [\n    \"https://a.org/\",\n    \"example.org\"\n  ]\n}", "Line 4: \"example.org\" in the entry \"timeHosts\"")]
    [InlineData("{\n  \"socialPage\": \"\",\n  \"groups\": 3\n}", "Line 3: the entry \"groups\" must be names")]
    [InlineData("{\n  \"socialPage\": \"\",,\n}", "Line 2, column 20:")]
    [InlineData("[]", "between { and }")]
    [InlineData("{\n  \"timeHosts\": [],\n  \"socialPage\": \"\",\n  \"storePage\": \"\",\n  \"timeHosts\": []\n}", "Line 5: \"timeHosts\" is named here a second time")]
    [InlineData("{\"groups\": {\"events\": \"a\",\n  \"events\": \"b\"}}", "Line 2: \"events\" is named here a second time")]
    public void ABadSettingsFileIsToldToThePlayerWithItsPlaceInThatFileAndWhatToDo(string text, string reason)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[GameSettings.FileName], text);
        var told = new List<string>();
        var content = ContentFolder.Find();
        var host = new DesktopHost(content, () => new AssetCatalog(AssetFile.InFolder(content), typeof(PlatformServices).Assembly), () => { })
        {
            Reporter = told.Add,
        };

        Assert.Equal(ExitCode.Usage, host.Run(folder.Path));
        var message = Assert.Single(told);
        Assert.StartsWith("The game cannot start, because its settings file has a mistake. Correct the file or delete it", message);
        Assert.Contains(reason, message);
        Assert.EndsWith(folder[GameSettings.FileName], message);
        // The refusal must come before any database is left in the player's folder.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.db"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("large")]
    [InlineData("empty")]
    public void ASettingsFileThatIsNoOrdinaryFileIsRefusedWithoutWaitingOrFillingMemory(string kind)
    {
        using var folder = new TemporaryFolder();
        var file = folder[GameSettings.FileName];
        // Opening a pipe that has no writer blocks, and /dev/zero never ends. The large file holds
        // a string as long as the limit, so the JSON around it takes the file over.
        switch (kind)
        {
            case "pipe":
                using (var making = new ChildProcess("mkfifo", [file]))
                {
                    Assert.Equal(0, making.WaitForExit());
                }

                break;
            case "device":
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            default:
                File.WriteAllText(file, kind == "large" ? $"{{\"socialPage\": \"{new string('a', GameSettings.LargestFileBytes)}\"}}" : "");
                break;
        }

        // Loading runs as a task so that a blocked read cannot hang the test. After ten seconds
        // Wait returns without an exception, and the type check below fails on null; a real fault
        // arrives wrapped, hence InnerException.
        var loading = Task.Run(() => GameSettings.Load(folder.Path));
        var fault = Xunit.Record.Exception(() => loading.Wait(TimeSpan.FromSeconds(10)));

        Assert.Equal(SettingsFault.Kind.Unreadable, Assert.IsType<SettingsFault>(fault?.InnerException).Fault);
    }

    [Fact]
    public void ThePlayersSettingsOverrideTheShippedOnesEntryByEntry()
    {
        using TemporaryFolder shipped = new(), own = new();
        File.WriteAllText(shipped[GameSettings.FileName], """{"timeHosts": ["http://a/"], "socialPage": "https://b/"}""");
        File.WriteAllText(own[GameSettings.FileName], """{"timeHosts": []}""");

        // Later folders win. The empty list replaces the shipped one instead of joining it, the
        // unnamed socialPage stays, and the folder that does not exist is passed over.
        var settings = GameSettings.Load(shipped.Path, own.Path, own["absent"]);

        Assert.Equal((0, "https://b/"), (settings.TimeHosts.Count, settings.SocialPage));
    }

    /// <summary>
    /// A window of 1000 by 960 shows the picture at half size, 540 wide, with 230 pixels free on
    /// either side. At 270 by 1000 the scale is a quarter and 260 pixels are free above and below,
    /// so y 380 lies 360 above the picture's bottom, giving 1440. Screen y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(1000, 960, 770, 0, 1080, 1920)]
    [InlineData(270, 1000, 135, 380, 540, 1440)]
    public void APixelMapsThroughTheLetterbox(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(new(width, height)).ToScreen(new(x, y)));

    /// <summary>
    /// Four seconds are played in full; 600 are taken as a pause. In the third row only the wall
    /// clock moves on, as when a computer sleeps.
    /// </summary>
    [Theory]
    [InlineData(false, 4.0, 4.0, "", 4.0)]
    [InlineData(false, 600.0, 600.0, "True False", 0.0)]
    [InlineData(false, 0.1, 600.0, "True False", 0.0)]
    [InlineData(true, 2.0, 2.0, "True False", 0.0)]
    public void MinimisingOrSleepingPausesAndIsNotCaughtUp(bool minimised, double steady, double wall, string notices, double played)
    {
        using var process = new GameProcess(new() { Content = new AssetCatalog([]) });
        var heard = new List<bool>();
        process.Lifecycle.Paused.Subscribe(heard.Add);
        var clock = new SetClock();
        var heartbeat = new Heartbeat(process, clock);

        // The first beat happens with both clocks at zero and gives the second one something to
        // measure from.
        heartbeat.Beat(minimised);
        (clock.Steady, clock.Wall) = (steady, wall);
        heartbeat.Beat(isMinimised: false);

        Assert.Equal(notices, string.Join(' ', heard));
        Assert.Equal(played, Time.SinceStart, tolerance: 0.05);
    }

    private sealed class SetClock : TimeProvider
    {
        public double Steady { get; set; }

        public double Wall { get; set; }

        public override long GetTimestamp() => (long)(Steady * TimestampFrequency);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Wall);
    }
}
