namespace Cinderline.Playtest.Monkeys;

/// <summary>Lets one monkey after another loose, and writes the script of each that breaks the game into a folder.</summary>
public sealed class MonkeyRuns(int actions, string folder, TextWriter output)
{
    private readonly HashSet<string> windowsSeen = [];

    /// <summary>Without a stage, the seeds take the stages in turn. Returns whether the game withstood them all.</summary>
    public bool Run(GameOptions first, int seeds, Stage? stage)
    {
        var stages = Enum.GetValues<Stage>();
        var failures = Enumerable.Range(first.Seed, seeds)
            .Count(seed => !Run(first with { Seed = seed }, stage ?? stages[Math.Abs(seed % stages.Length)]));
        output.WriteLine($"Windows that never opened: {string.Join(", ", GameAccess.WindowTags.Except(windowsSeen))}");
        output.WriteLine($"{failures} of {seeds} failed.");
        return failures == 0;
    }

    private bool Run(GameOptions options, Stage stage)
    {
        using var game = Stages.Start(stage, options);
        var monkey = new Monkey(game);
        var name = $"{stage}-{options.Seed}";
        try
        {
            monkey.Play(actions);
            output.WriteLine($"{name}: {actions} actions, {monkey.WindowsSeen.Count} windows, {monkey.ButtonsTried} buttons");
            return true;
        }
        catch (Exception fault)
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.play");
            var replay = $"play --stage {stage} --seed {options.Seed} --lang {options.Language} {file}";
            File.WriteAllLines(file, [$"# {replay}", .. monkey.Script]);
            output.WriteLine($"{name} FAILED at action {monkey.Actions} ({monkey.Script[^1]}): {PlaytestException.Describe(fault)}");
            output.WriteLine($"To replay it: {replay}");
            return false;
        }
        finally
        {
            windowsSeen.UnionWith(monkey.WindowsSeen);
        }
    }
}
