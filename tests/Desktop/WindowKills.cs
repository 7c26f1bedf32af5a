using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Desktop;

/// <summary>
/// Kills the real window with SIGKILL after it has been clicked at random for a while, and judges the save that it left: it loads
/// without the player being told of trouble, it has lost at most the two minutes between auto-saves, and the log holds no fault.
/// </summary>
internal sealed class WindowKills(VirtualDisplay display)
{
    /// <summary>The real window keeps the machine's own clock, which the event worlds' fixed dates would send backwards.</summary>
    public static readonly IReadOnlyList<Stage> KilledStages = [Stage.New, Stage.Early, Stage.Middle, Stage.Late];

    private const double ShortestLife = 0.5;
    private const double LongestLife = 15;
    private const double SecondsBeforeReload = 60;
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

    /// <summary>Returns what is wrong with the save that the kill left, or null.</summary>
    public string? KillOnce(Stage stage, int seed, double life, out double secondsLost)
    {
        using var data = new TemporaryFolder();
        Prepare(stage, seed, data.Path);
        var playedBefore = PlayTime(data.Path);
        var random = new Random(seed);
        var playing = TimeSpan.Zero;
        using (var game = display.Start(ChildProcess.GameFile, "--data", data.Path))
        {
            var watch = Stopwatch.StartNew();
            var loadedAt = (TimeSpan?)null;
            while (watch.Elapsed.TotalSeconds < life && !game.HasExited)
            {
                // The backup is made as soon as every record has loaded: from then on the game is played.
                loadedAt ??= File.Exists(data[SqliteSettingsStore.BackupFile]) ? watch.Elapsed : null;
                Poke(random);
                Thread.Sleep(Poll * random.Next(1, 8));
            }

            if (game.HasExited)
            {
                secondsLost = 0;
                return $"the game ended by itself: {game.Errors}";
            }

            playing = watch.Elapsed - (loadedAt ?? watch.Elapsed);
        }

        // The play time counts whole seconds of play, so a second may be lost to rounding alone.
        secondsLost = playedBefore + playing.TotalSeconds - PlayTime(data.Path);
        return Judge(data, secondsLost);
    }

    private static void Prepare(Stage stage, int seed, string folder)
    {
        if (stage == Stage.New)
        {
            return;
        }

        using var game = Stages.Start(stage, new() { Seed = seed, DataFolder = folder, Now = DateTime.UtcNow });
        game.Quit();
        File.Delete(Path.Combine(folder, SqliteSettingsStore.BackupFile));
    }

    private static string? Judge(TemporaryFolder data, double secondsLost)
    {
        if (secondsLost > Kills.MostSecondsLost)
        {
            return $"{secondsLost:0} s of play were lost";
        }

        var log = data["logs/latest.log"];
        if (File.Exists(log) && File.ReadAllText(log) is { Length: > 0 } faults)
        {
            return $"the log holds faults: {faults.Split('\n')[0]}";
        }

        using var game = GameDriver.Start(new() { DataFolder = data.Path, Now = DateTime.UtcNow.AddSeconds(SecondsBeforeReload) });
        return game.Platform.Alerts.Told.Count > 0 ? $"the player was told of {game.Platform.Alerts.Told.First()}" : null;
    }

    /// <summary>A click anywhere in the game's screen, now and then a turn of the wheel.</summary>
    private void Poke(Random random)
    {
        var point = new Vector2(random.Next(1, Screen.Width), random.Next(1, Screen.Height));
        display.Click(point, random.Next(WheelChance) == 0 ? random.Next(4, 6) : 1);
    }

    private static double PlayTime(string folder) =>
        new SqliteSettingsStore(folder).ReadAll().TryGetValue(nameof(PlayerSaveData), out var text)
            ? JsonNode.Parse(text)?["GameTime"]?.GetValue<long>() ?? 0
            : 0;
}
