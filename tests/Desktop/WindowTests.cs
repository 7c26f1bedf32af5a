using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Cinderline.Desktop.Hosting;
using Cinderline.Playtest.Monkeys;
using Cinderline.Playtest.Scripts;
using Cinderline.Tests.Showcase;
using SkiaSharp;

namespace Cinderline.Tests.Desktop;

/// <summary>The real window, on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Xvfb's OpenGL is drawn in software, which the window leaves for the CPU surface unless told to keep it; without GLX there is
    /// no OpenGL at all.
    /// </summary>
    [OnLinuxTheory]
    [InlineData(true, true, "Drawing with OpenGL (")]
    [InlineData(true, false, "Drawing with the CPU, as OpenGL here is drawn in software (")]
    [InlineData(false, false, "Drawing with the CPU.")]
    public void TheWindowLooksAndReactsAsPlaytestDoesOnEverySurface(bool withOpenGl, bool keepsSoftwareOpenGl, string logLine) =>
        CompareWithPlaytest(withOpenGl, keepsSoftwareOpenGl, logLine);

    [OnLinux]
    public void TheGameItselfLoadsInItsWindowAndSavesWhenItIsClosedWithTheListOfWhatItCompiledAndItsFramesLogged()
    {
        using var display = new VirtualDisplay();
        using var frames = new TemporaryFolder();
        using var game = display.Start(ChildProcess.GameFile, "--data", data.Path, "--frames", frames["frames.tsv"]);

        // The backup is made as soon as every record has loaded.
        display.WaitForPicture(game, seen => seen.ColourCount > 500 && File.Exists(data[SqliteSettingsStore.BackupFile]), "the game");

        Assert.Equal(0, game.Terminate());
        Assert.Contains(nameof(PlayerSaveData), new SqliteSettingsStore(data.Path).ReadAll().Keys);
        Assert.True(new FileInfo(data[CompileProfile.FileName]).Length > 0);
        Assert.Equal("", File.ReadAllText(data["logs/latest.log"]));

        // Each frame's parts (events, game, drawing, showing and waiting) lie within its interval.
        var lines = File.ReadAllLines(frames["frames.tsv"]);
        Assert.Equal(FrameLog.Header, lines[0]);
        Assert.True(lines.Length > 5, $"{lines.Length} lines");
        Assert.All(lines[1..], line =>
        {
            var fields = line.Split('\t').Select(field => double.Parse(field, CultureInfo.InvariantCulture)).ToArray();
            Assert.Equal(lines[0].Split('\t').Length, fields.Length);
            Assert.InRange(fields[3..8].Sum(), 0, fields[2] + 0.05);
        });
    }

    /// <summary>
    /// Under a window manager, each click is one tap: a player's one click on a buy button buys once. The hand moves before each
    /// click, as it does; on a still pointer the second tap did not come.
    /// </summary>
    [OnLinux]
    public void OneClickUnderAWindowManagerIsOneTap()
    {
        File.WriteAllText(data["developer"], "");
        using var display = new VirtualDisplay();
        display.ManageWindows();
        using var game = display.Start(ChildProcess.TestsFile, "showcase-still", data.Path);
        var log = new LogWatch(data["logs/latest.log"], game);
        log.WaitFor("Drawing with");
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // The timetable's button, below the window that it opens.
        for (var click = 0; click < 3; click++)
        {
            display.ClickInWindow(new(760 + click * 60, 110));
            Thread.Sleep(500);
        }

        Assert.Equal(0, game.Terminate());
        Assert.Equal("3", new SqliteSettingsStore(data.Path).ReadAll()[ShowcaseScene.TimetablesOpened]);
    }

    /// <summary>
    /// A message box stands whole in the middle of the screen, though no window manager places it: the one that a damaged record
    /// brings while the window shows, and the one for a folder whose path is too long for the system, which no line of the box can
    /// hold.
    /// </summary>
    [OnLinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMessageBoxStandsWholeInTheMiddleOfTheScreen(bool pathTooLong)
    {
        var folder = pathTooLong ? Path.Combine([data.Path, .. Enumerable.Repeat(new string('x', 250), 20)]) : data.Path;
        if (!pathTooLong)
        {
            new SqliteSettingsStore(data.Path).Write(new Dictionary<string, string?> { [nameof(PlayerSaveData)] = "{}" });
        }

        using var display = new VirtualDisplay();
        using var game = display.Start(ChildProcess.GameFile, "--data", folder);

        // The grey of the desktop's own boxes under X.
        var (left, right) = display.WaitForRun(game, new SKColor(191, 184, 191), width: 200, "a message box");

        Assert.InRange((left + right) / 2, VirtualDisplay.Window.MidX - 2, VirtualDisplay.Window.MidX + 2);
        // Lines are broken short enough that the box fits inside the game's window in the fixed font and in the wider scalable ones.
        Assert.InRange(right - left, 200, VirtualDisplay.Window.Width);
    }

    /// <summary>A few of the kills that `window-kills` makes by the hundred.</summary>
    [OnLinux]
    public void AKilledWindowLeavesASaveThatLoadsAndHasLostLittle()
    {
        using var display = new VirtualDisplay();
        var kills = new WindowKills(display);

        foreach (var (stage, life) in new[] { (Stage.New, 3.0), (Stage.Saucer, 6.0) })
        {
            var kill = kills.KillOnce(stage, seed: 1, life);
            Assert.True(kill.Fault is null, $"{stage}: {kill.Fault}");
            Assert.True(kill.AfterTheHud, $"{stage} was killed before its HUD showed.");
            Assert.Equal(stage == Stage.Saucer, kill.InAnEvent);
        }
    }

    /// <summary>The opening of the first-hour journey in the real window. A twin without a window shows where to click and how
    /// much to collect; the log, which the developer marker fills, shows when each step has come and how often the purse was
    /// collected. Without a manager a car earns only a cycle for each tap on its purse, so a wait for money is counted in
    /// collects, never in seconds: a slow machine makes it longer, not shorter.</summary>
    [OnLinux]
    public void AStrangerReachesTheSecondCarInTheWindowAndFindsItAgainAtTheNextStart()
    {
        var twin = new FirstCarsTwin();
        File.WriteAllText(data["developer"], "");
        using var display = new VirtualDisplay();
        using (var game = display.Start(ChildProcess.GameFile, "--data", data.Path))
        {
            var log = new LogWatch(data["logs/latest.log"], game);
            log.WaitFor("newPlayer_CG_Talk1");
            log.ClickUntil(display, "newPlayer_CGend", FirstCarsTwin.Middle);
            log.WaitFor("newPlayer_Browse_end");
            log.ClickUntil(display, "newPlayer_carriagePanel_show", twin.Engine, twin.FirstPurse);
            log.ClickUntil(display, "newPlayer_line1_lvup", twin.Upgrade, twin.PurseBesideTheWindow);
            log.Collect(display, twin.PurseBesideTheWindow, twin.Collects + 1);
            log.ClickUntil(display, "Carriage_1_Click", twin.Coach);
            log.ClickUntil(display, "newPlayer_line2_unlock", twin.Unlock);
            Assert.Equal(0, game.Terminate());
        }

        Assert.Equal(twin.Lines, LinesIn(data.Path));
        File.Delete(data["logs/latest.log"]);
        using (var again = display.Start(ChildProcess.GameFile, "--data", data.Path))
        {
            var log = new LogWatch(data["logs/latest.log"], again);
            log.WaitFor("loading_login_success");
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Assert.Equal(0, again.Terminate());
            Assert.DoesNotContain("newPlayer_CGstart", log.Text);
        }

        Assert.Equal(twin.Lines, LinesIn(data.Path));
    }

    private static int LinesIn(string folder) =>
        JsonNode.Parse(new SqliteSettingsStore(folder).ReadAll()[nameof(PlayerSaveData)])!["unLineNum"]!.GetValue<int>();

    private void CompareWithPlaytest(bool withOpenGl, bool keepsSoftwareOpenGl, string logLine)
    {
        File.WriteAllText(data["developer"], "");
        using var display = new VirtualDisplay(withOpenGl) { KeepsSoftwareOpenGl = keepsSoftwareOpenGl };
        using var game = display.Start(ChildProcess.TestsFile, "showcase-still", data.Path);
        using var twin = new GameDriver(ShowcaseScene.Options);
        twin.Frames(ShowcaseScene.StillAtFrame);
        var withPopup = Likeness.OfPng(twin.Shot());
        var buttons = twin.Buttons().ToDictionary(button => button.Node.Name, button => button.Point);
        twin.Node("Popup").SetActive(false);
        var withoutPopup = Likeness.OfPng(twin.Shot());
        Assert.False(withPopup.Resembles(withoutPopup));

        display.WaitForPicture(game, withPopup.Resembles, "the scene");
        display.Do("search", "--name", "^Cinderline$", "windowfocus", "--sync");
        display.Click(buttons["Name"]);
        display.Do("sleep", "1", "type", "Ada");
        display.Click(buttons["Btn_Close"]);
        display.WaitForPicture(game, withoutPopup.Resembles, "that the popup had closed");

        using var secondCopy = display.Start(ChildProcess.GameFile, "--data", data.Path);
        Assert.Equal(1, secondCopy.WaitForExit());
        Assert.Contains("already running", secondCopy.Errors);

        Assert.Equal(0, game.Terminate());
        Assert.Equal("Ada", new SqliteSettingsStore(data.Path).ReadAll()["passenger"]);
        Assert.Contains(logLine, File.ReadAllText(data["logs/latest.log"]));
    }

    /// <summary>Plays the opening of the first-hour journey without a window, and remembers where its taps went.</summary>
    private sealed class FirstCarsTwin
    {
        public static readonly Vector2 Middle = Screen.Size / 2;

        public FirstCarsTwin()
        {
            using var game = new GameDriver();
            var script = new ScriptRunner(game, TextWriter.Null);
            var journey = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Journeys", "first-hour.play"));
            foreach (var line in journey.TakeWhile(line => !line.StartsWith("tap TrainItem_0/MoneyBG", StringComparison.Ordinal)))
            {
                script.Run(line);
            }

            script.Run("tap TrainItem_0/MoneyBG");
            FirstPurse = PurseOf(game);
            game.Earn(Prices.OfLesson("level"));
            Engine = PointOf(game, "TrainItem_0");
            game.Tap(Engine);
            game.Wait(1.5);
            Upgrade = PointOf(game, "Btn_Upgrad");
            game.Tap(Upgrade);
            game.Wait(0.5);
            PurseBesideTheWindow = PurseOf(game);

            // As the journey does: until the arrow leads to the coach, then until it can be bought.
            game.Earn(Prices.OfLesson("coach"));
            game.Earn(Prices.Of("car", 1));
            Collects = LogWatch.Collects(game.Log.AnalyticsEvents);
            Coach = PointOf(game, "TrainItem_1");
            game.Tap(Coach);
            game.Wait(1.5);
            Unlock = PointOf(game, "unlockBtn");
            game.Tap(Unlock);
            game.Wait(3);
            Lines = Player.unLineNum;
        }

        public Vector2 FirstPurse { get; }

        public Vector2 PurseBesideTheWindow { get; }

        public Vector2 Engine { get; }

        public Vector2 Upgrade { get; }

        public Vector2 Coach { get; }

        public Vector2 Unlock { get; }

        /// <summary>How many reports of ten collects the twin's game had written when it could buy the coach.</summary>
        public int Collects { get; }

        public int Lines { get; }

        private static Vector2 PointOf(GameDriver game, string path)
        {
            game.Process.MakeCurrent();
            return Reach.PointOn(game.Node(path)) ?? throw new InvalidOperationException($"{path} is out of reach.");
        }

        /// <summary>Where the first car's purse shows when it is full. The camera moves it when a car's window opens.</summary>
        private static Vector2 PurseOf(GameDriver game)
        {
            game.Process.MakeCurrent();
            return ScreenGeometry.BoxOf(game.Node("TrainItem_0/MoneyBG"))!.Value.Center;
        }
    }

    /// <summary>Reads the log file of a game in a window as it grows.</summary>
    private sealed class LogWatch(string file, ChildProcess game)
    {
        /// <summary>How long a step may take: a window slides in within it on a busy machine, with the money for it at hand.</summary>
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

        /// <summary>How long ten collects may take, at a tap twice a second on a car of a two-second cycle.</summary>
        private static readonly TimeSpan TenCollects = TimeSpan.FromSeconds(120);

        public string Text => File.Exists(file) ? File.ReadAllText(file) : "";

        /// <summary>How many reports the log has of ten collects of a purse, which the game writes after every tenth.</summary>
        public static int Collects(IEnumerable<string> lines) =>
            lines.Count(line => line.Contains("collectCash_at", StringComparison.Ordinal));

        public void WaitFor(string line) => ClickUntil(null, line, default);

        /// <summary>
        /// Clicks here until the line is in the log, waiting after each click for a window to have slid in, and tapping the purse
        /// before each click if given.
        /// </summary>
        public void ClickUntil(VirtualDisplay? display, string line, Vector2 point, Vector2? purse = null) =>
            Until(line, text => text.Contains(line, StringComparison.Ordinal), _ => 0, Patience, () =>
            {
                for (var tap = 0; purse is { } at && tap < 3; tap++)
                {
                    display!.Click(at);
                    Thread.Sleep(500);
                }

                display?.Click(point);
                Thread.Sleep(display is null ? 100 : 1500);
            });

        /// <summary>Taps the purse twice a second until the log has this many reports of ten collects, while they keep coming.</summary>
        public void Collect(VirtualDisplay display, Vector2 purse, int reports) =>
            Until($"{reports} reports of ten collects", text => Collects(text.Split('\n')) >= reports, text => Collects(text.Split('\n')),
                TenCollects, () =>
                {
                    display.Click(purse);
                    Thread.Sleep(500);
                });

        /// <summary>Does this until the log passes, while the game lives and its measure of progress moves within the patience.</summary>
        private void Until(string what, Func<string, bool> passes, Func<string, int> progress, TimeSpan patience, Action act)
        {
            var (text, reached, watch) = (Text, -1, new Stopwatch());
            while (!passes(text))
            {
                Assert.False(game.HasExited, game.HasExited ? game.Errors : null);
                if (progress(text) != reached)
                {
                    (reached, watch) = (progress(text), Stopwatch.StartNew());
                }

                Assert.True(
                    watch.Elapsed < patience, $"The log never said {what}. It ends:\n{string.Join('\n', text.Split('\n').TakeLast(12))}");
                act();
                text = Text;
            }
        }
    }

    private sealed class OnLinuxAttribute : FactAttribute
    {
        public OnLinuxAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }

    private sealed class OnLinuxTheoryAttribute : TheoryAttribute
    {
        public OnLinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
