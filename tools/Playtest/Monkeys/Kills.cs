using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Cinderline.Playtest.Monkeys;

/// <summary>
/// Kills a <see cref="KillTarget"/> with SIGKILL at a random moment, again and again, and checks what it left: the save loads
/// without trouble, at most the last <see cref="MostSecondsLost"/> of play are lost, and no record was stored alone since the
/// last whole save, which could part a reward from what paid for it.
/// </summary>
public sealed class Kills(string program, TextWriter output)
{
    public const double MostSecondsLost = AutoSaveDataService.IntervalSeconds;

    private const double ShortestLife = 0.5;
    private const double LongestLife = 15;
    private const double SecondsBeforeReload = 60;

    /// <summary>Progress, not payment: trophies store their progress alone, and their rewards with everything else.</summary>
    private static readonly IReadOnlyList<string> StoredAloneOnPurpose = ["ZoRavovUrodu.TrophyDataSystem"];

    /// <summary>The stages take turns. Returns whether every save withstood its kill.</summary>
    public bool Run(int kills, int seed)
    {
        var random = new Random(seed);
        var stages = Enum.GetValues<Stage>();
        var failures = 0;
        var lost = new List<double>();
        for (var kill = 0; kill < kills; kill++)
        {
            var stage = stages[kill % stages.Length];
            var life = ShortestLife + (random.NextDouble() * (LongestLife - ShortestLife));
            var fault = KillOnce(stage, seed + kill, life, out var secondsLost);
            lost.Add(secondsLost);
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{stage}-{seed + kill} killed after {life:0.0} s, {secondsLost:0} s of play lost: {fault ?? "sound"}"));
            failures += fault is null ? 0 : 1;
        }

        output.WriteLine($"{failures} of {kills} failed; at most {lost.DefaultIfEmpty().Max():0} s of play lost.");
        return failures == 0;
    }

    /// <summary>Returns what is wrong with the save that the kill left, or null.</summary>
    public string? KillOnce(Stage stage, int seed, double life, out double secondsLost)
    {
        using var folder = new ScratchFolder();
        var lines = new List<string>();
        var start = new ProcessStartInfo("dotnet", [program, "kills", "--target", folder.Path, "--stage", $"{stage}", "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using (var target = Process.Start(start)!)
        {
            target.OutputDataReceived += (_, line) =>
            {
                lock (lines)
                {
                    lines.Add(line.Data ?? "");
                }
            };
            var errors = target.StandardError.ReadToEndAsync();
            target.BeginOutputReadLine();
            var died = target.WaitForExit(TimeSpan.FromSeconds(life));
            target.Kill();
            target.WaitForExit();
            if (died)
            {
                secondsLost = 0;
                return $"the game ended by itself: {errors.Result}";
            }
        }

        lock (lines)
        {
            return Judge(folder.Path, lines, out secondsLost);
        }
    }

    /// <summary>Judges the save in a folder by what a <see cref="KillTarget"/> printed until it was killed.</summary>
    public static string? Judge(string folder, List<string> lines, out double secondsLost)
    {
        var played = lines.LastOrDefault(line => line.StartsWith(KillTarget.PlayedLine, StringComparison.Ordinal))?.Split(' ');
        var stored = new SqliteSettingsStore(folder).ReadAll();
        secondsLost = played is null ? 0 : long.Parse(played[2], CultureInfo.InvariantCulture) - StoredPlayTime(stored, played[1]);
        // The save on disk is that of a frame at or after the last one known to be written: a whole save printed since may not
        // have reached it, so what was stored alone before such a save counts too.
        var written = lines.FindLastIndex(line => line == KillTarget.WrittenLine);
        var lastWhole = written < 0 ? -1 : lines.FindLastIndex(written, line => line == KillTarget.WholeLine);
        var alone = lines.Skip(lastWhole + 1)
            .Where(line => line.StartsWith(KillTarget.AloneLine, StringComparison.Ordinal))
            .SelectMany(line => line.Split(' ').Skip(1))
            .Where(key => lastWhole >= 0 && !StoredAloneOnPurpose.Any(key.StartsWith))
            .Distinct()
            .ToList();
        if (secondsLost > MostSecondsLost)
        {
            return $"{secondsLost} s of play were lost";
        }

        if (alone.Count > 0)
        {
            return $"stored alone since the last whole save: {string.Join(", ", alone)}";
        }

        if (lines.Skip(lastWhole + 1).FirstOrDefault(line => line.StartsWith(KillTarget.PartedLine, StringComparison.Ordinal)) is { } parted)
        {
            return $"the last whole save would pay a chest twice: {parted}";
        }

        var now = played is null ? new GameOptions().Now : new DateTime(long.Parse(played[3], CultureInfo.InvariantCulture), DateTimeKind.Utc);
        using var game = GameDriver.Start(new() { DataFolder = folder, Now = now.AddSeconds(SecondsBeforeReload) });
        return game.Platform.Alerts.Told.Count > 0 ? $"the player was told of {game.Platform.Alerts.Told.First()}" : null;
    }

    private static long StoredPlayTime(Dictionary<string, string> stored, string key) =>
        stored.TryGetValue(key, out var text) ? JsonNode.Parse(text)?["GameTime"]?.GetValue<long>() ?? 0 : 0;

    private sealed class ScratchFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("cinderline-kill-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
