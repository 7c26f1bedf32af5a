using System.Diagnostics;
using System.Globalization;
using Cinderline.Desktop.Hosting;
using Cinderline.Platform;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Desktop;

/// <summary>
/// Kills the real window with SIGKILL after it has been clicked at random for a while, and judges the save that it left as `kills`
/// does: the desktop host runs in this program with a <see cref="KillTarget"/>'s watch on its game, and the log must hold no fault.
/// The moment of the kill is counted from the HUD's first showing, so that every kill lands in a game that has loaded.
/// </summary>
internal sealed class WindowKills(VirtualDisplay display)
{
    public const string HudLine = "hud";

    private const double ShortestLife = 0.5;
    private const double LongestLife = 15;
    private const double MostSecondsToTheHud = 90;
    private const int WheelChance = 8;

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    /// <summary>Usage: `Cinderline.Tests.dll window-kills [KILLS] [SEED]`. Prints a line a kill and a summary; 1 when any failed.</summary>
    public static int Run(int kills, int seed)
    {
        using var display = new VirtualDisplay();
        var killer = new WindowKills(display);
        var random = new Random(seed);
        var stages = Enum.GetValues<Stage>();
        var done = new List<Kill>();
        for (var kill = 0; kill < kills; kill++)
        {
            var stage = stages[kill % stages.Length];
            var life = ShortestLife + (random.NextDouble() * (LongestLife - ShortestLife));
            var outcome = killer.KillOnce(stage, seed + kill, life);
            done.Add(outcome);
            var where = outcome.InAnEvent ? " in the event's world" : "";
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{stage}-{seed + kill} killed {life:0.0} s after the HUD showed{where}, {outcome.SecondsLost:0.0} s of play lost: {outcome.Fault ?? "sound"}"));
        }

        var lost = done.Select(kill => kill.SecondsLost).DefaultIfEmpty().ToList();
        var failures = done.Count(kill => kill.Fault is not null);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{failures} of {kills} failed; play lost at most {lost.Max():0.0} s, on average {lost.Average():0.0} s; "
            + $"{done.Count(kill => kill.AfterTheHud)} landed after the HUD had shown, {done.Count(kill => kill.InAnEvent)} in an event's world."));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Usage: `Cinderline.Tests.dll window-kill-target DATA_FOLDER [TICKS [event]]`. The desktop game, which prints what its killer
    /// needs. With TICKS its clock starts at that moment and runs on as the machine's does, so that a save prepared on an event's
    /// date is played inside that event; with `event` it travels to that event's world, as the lobby's Start does, since every
    /// game starts in the main one, on the calendar that its save was prepared on rather than the shipped one, whose figures a
    /// designer may change. It prints <see cref="HudLine"/> once the HUD shows in the world that it is to be killed in.
    /// </summary>
    public static int Target(string dataFolder, DateTimeOffset? from, bool intoEvent)
    {
        var folder = ContentFolder.Find();
        var shipped = new AssetCatalog(AssetFile.InFolder(folder), typeof(GameStart).Assembly, typeof(PlatformServices).Assembly);
        var content = intoEvent ? EventTrips.CalendarFor(shipped) : shipped;
        IClock clock = from is { } moment ? new RunningClock(moment) : new SystemClock();
        return new DesktopHost(folder, () => content, Launch) { Clock = clock }.Run(dataFolder);

        void Launch()
        {
            var process = GameProcess.Current;
            KillTarget.Watch(process, Console.Out);
            var reported = -1L;
            var travelling = false;
            var hudShown = false;
            process.Frame.On(FrameStage.Commit, () =>
            {
                if (!hudShown && GameAccess.HasLoaded && Win.IsOpen(Tags.UIMain))
                {
                    var events = Service<GameEventService>();
                    if (intoEvent && !travelling)
                    {
                        travelling = true;
                        events.ChangeEventMap();
                    }
                    else if (!intoEvent || (events.IsInEventMap && !events.IsChangingEventMap))
                    {
                        hudShown = true;
                        Console.WriteLine(HudLine);
                        Console.Out.Flush();
                    }
                }

                if (GameAccess.HasLoaded && Player.GameTime != reported)
                {
                    reported = Player.GameTime;
                    KillTarget.Played(process.Host.Clock.UtcNow, Console.Out);
                }
            });
            GameStart.Launch();
        }
    }

    /// <summary>Kills the window at a stage some seconds after its HUD first showed, and judges the save that it left.</summary>
    public Kill KillOnce(Stage stage, int seed, double life)
    {
        using var data = new TemporaryFolder();
        var from = Prepare(stage, seed, data.Path);
        var random = new Random(seed);
        var lines = new List<string>();
        string[] arguments = from is { } moment
            ? ["window-kill-target", data.Path, moment.Ticks.ToString(CultureInfo.InvariantCulture), .. IsEvent(stage) ? ["event"] : Array.Empty<string>()]
            : ["window-kill-target", data.Path];
        var afterTheHud = false;
        using (var game = display.Start([ChildProcess.TestsFile, .. arguments]))
        {
            var reading = Task.Run(() =>
            {
                while (game.Output.ReadLine() is { } line)
                {
                    lock (lines)
                    {
                        lines.Add(line);
                    }
                }
            });

            // It is clicked while it loads too: a new game needs clicks to get through its opening, as a player gives them.
            var watch = Stopwatch.StartNew();
            TimeSpan? hud = null;
            while (!game.HasExited && (hud is { } shown ? (watch.Elapsed - shown).TotalSeconds < life : watch.Elapsed.TotalSeconds < MostSecondsToTheHud))
            {
                Poke(random);
                Thread.Sleep(Poll * random.Next(1, 8));
                if (hud is null && Holds(lines, HudLine))
                {
                    hud = watch.Elapsed;
                }
            }

            if (game.HasExited)
            {
                return new($"the game ended by itself: {game.Errors}", 0, false, false);
            }

            game.Kill();
            reading.Wait();
            afterTheHud = hud is not null;
        }

        var log = data["logs/latest.log"];
        if (File.Exists(log) && File.ReadAllText(log) is { Length: > 0 } faults)
        {
            return new($"the log holds faults: {faults.Split('\n')[0]}", 0, afterTheHud, false);
        }

        if (!afterTheHud)
        {
            return new($"the HUD did not show within {MostSecondsToTheHud} s", 0, false, false);
        }

        lock (lines)
        {
            var fault = Kills.Judge(data.Path, lines, out var secondsLost);
            return new(fault, secondsLost, afterTheHud, KillTarget.PlayedInAnEvent(lines));
        }
    }

    private static bool IsEvent(Stage stage) => stage is Stage.Saucer or Stage.Fair;

    private static bool Holds(List<string> lines, string wanted)
    {
        lock (lines)
        {
            return lines.Contains(wanted);
        }
    }

    /// <summary>Prepares a save at the stage, on the machine's date or in an event's own; returns the moment that it ends at.</summary>
    private static DateTimeOffset? Prepare(Stage stage, int seed, string folder)
    {
        if (stage == Stage.New)
        {
            return null;
        }

        using var game = Stages.Start(stage, new() { Seed = seed, DataFolder = folder, Now = DateTime.UtcNow });
        game.Quit();
        return game.Machine.Clock.UtcNow;
    }

    /// <summary>A click anywhere in the game's screen, now and then a turn of the wheel.</summary>
    private void Poke(Random random)
    {
        var point = new Vector2(random.Next(1, Screen.Width), random.Next(1, Screen.Height));
        display.Click(point, random.Next(WheelChance) == 0 ? random.Next(4, 6) : 1);
    }

    /// <summary>What a kill left: the fault found in its save, if any, and where it landed.</summary>
    public readonly record struct Kill(string? Fault, double SecondsLost, bool AfterTheHud, bool InAnEvent);

    /// <summary>A wall clock that starts at a moment and runs on at the machine's pace.</summary>
    private sealed class RunningClock(DateTimeOffset start) : IClock
    {
        private readonly Stopwatch running = Stopwatch.StartNew();

        public DateTimeOffset UtcNow => start + running.Elapsed;

        public TimeZoneInfo Zone => TimeZoneInfo.Local;

        public TimeSpan Uptime => TimeSpan.FromMilliseconds(Environment.TickCount64);
    }
}
