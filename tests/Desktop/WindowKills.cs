using System.Diagnostics;
using System.Globalization;
using Cinderline.Desktop.Hosting;
using Cinderline.Framework.Startup;
using Cinderline.Platform;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Desktop;

/// <summary>
/// Kills the real window with SIGKILL after it has been clicked at random for a while, and judges the save that it left as `kills`
/// does: the desktop host runs in this program with a <see cref="KillTarget"/>'s watch on its game, and the log must hold no fault.
/// </summary>
internal sealed class WindowKills(VirtualDisplay display)
{
    /// <summary>The real window keeps the machine's own clock, which the event worlds' fixed dates would send backwards.</summary>
    public static readonly IReadOnlyList<Stage> KilledStages = [Stage.New, Stage.Early, Stage.Middle, Stage.Late];

    private const double ShortestLife = 0.5;
    private const double LongestLife = 15;
    private const int WheelChance = 8;

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    /// <summary>Usage: `Cinderline.Tests.dll window-kills [KILLS] [SEED]`. Prints a line a kill and a summary; 1 when any failed.</summary>
    public static int Run(int kills, int seed)
    {
        using var display = new VirtualDisplay();
        var killer = new WindowKills(display);
        var random = new Random(seed);
        var lost = new List<double>();
        var failures = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var stage = KilledStages[kill % KilledStages.Count];
            var life = ShortestLife + (random.NextDouble() * (LongestLife - ShortestLife));
            var fault = killer.KillOnce(stage, seed + kill, life, out var secondsLost);
            lost.Add(secondsLost);
            failures += fault is null ? 0 : 1;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{stage}-{seed + kill} killed after {life:0.0} s, {secondsLost:0.0} s of play lost: {fault ?? "sound"}"));
        }

        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{failures} of {kills} failed; play lost at most {lost.DefaultIfEmpty().Max():0.0} s, on average {lost.DefaultIfEmpty().Average():0.0} s."));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Usage: `Cinderline.Tests.dll window-kill-target DATA_FOLDER`. The desktop game, which prints what its killer needs.</summary>
    public static int Target(string dataFolder)
    {
        var folder = ContentFolder.Find();
        var content = new AssetCatalog(AssetFile.InFolder(folder), typeof(GameStart).Assembly, typeof(PlatformServices).Assembly);
        return new DesktopHost(folder, content, Launch).Run(dataFolder);

        static void Launch()
        {
            var process = GameProcess.Current;
            KillTarget.Watch(process, Console.Out);
            var reported = -1L;
            process.Frame.On(FrameStage.Commit, () =>
            {
                if (GameAccess.HasLoaded && Player.GameTime != reported)
                {
                    reported = Player.GameTime;
                    KillTarget.Played(DateTimeOffset.UtcNow, Console.Out);
                }
            });
            GameStart.Launch();
        }
    }

    /// <summary>Returns what is wrong with the save that the kill left, or null.</summary>
    public string? KillOnce(Stage stage, int seed, double life, out double secondsLost)
    {
        using var data = new TemporaryFolder();
        Prepare(stage, seed, data.Path);
        var random = new Random(seed);
        var lines = new List<string>();
        using (var game = display.Start(ChildProcess.TestsFile, "window-kill-target", data.Path))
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
            for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < life && !game.HasExited;)
            {
                Poke(random);
                Thread.Sleep(Poll * random.Next(1, 8));
            }

            if (game.HasExited)
            {
                secondsLost = 0;
                return $"the game ended by itself: {game.Errors}";
            }

            game.Kill();
            reading.Wait();
        }

        var log = data["logs/latest.log"];
        if (File.Exists(log) && File.ReadAllText(log) is { Length: > 0 } faults)
        {
            secondsLost = 0;
            return $"the log holds faults: {faults.Split('\n')[0]}";
        }

        lock (lines)
        {
            return Kills.Judge(data.Path, lines, out secondsLost);
        }
    }

    private static void Prepare(Stage stage, int seed, string folder)
    {
        if (stage == Stage.New)
        {
            return;
        }

        using var game = Stages.Start(stage, new() { Seed = seed, DataFolder = folder, Now = DateTime.UtcNow });
        game.Quit();
    }

    /// <summary>A click anywhere in the game's screen, now and then a turn of the wheel.</summary>
    private void Poke(Random random)
    {
        var point = new Vector2(random.Next(1, Screen.Width), random.Next(1, Screen.Height));
        display.Click(point, random.Next(WheelChance) == 0 ? random.Next(4, 6) : 1);
    }
}
