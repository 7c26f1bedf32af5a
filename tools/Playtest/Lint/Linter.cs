namespace Cinderline.Playtest.Lint;

/// <summary>Runs lint rules and prints what they find.</summary>
public static class Linter
{
    /// <summary>Returns the number of findings. A rule that throws counts as one.</summary>
    public static int Run(AssetCatalog content, IEnumerable<ILintRule> rules, TextWriter output)
    {
        using var lint = new LintContext(content);
        var count = 0;

        // The layout rule plays a game for every window and language, so the quick findings are printed before it starts.
        foreach (var rule in rules.OrderBy(rule => rule is LayoutRule))
        {
            try
            {
                foreach (var finding in rule.Check(lint).Distinct())
                {
                    Report(rule, finding);
                }
            }
            catch (Exception fault)
            {
                Report(rule, PlaytestException.Describe(fault));
            }
        }

        output.WriteLine($"lint: {content.Entries.Count} assets, {count} findings");
        return count;

        void Report(ILintRule rule, string finding)
        {
            count++;
            output.WriteLine($"{rule.GetType().Name}: {finding}");
        }
    }

    /// <summary>What is wrong, if the work throws; for rules that try many things and want to report them all.</summary>
    public static IEnumerable<string> FaultsOf(object subject, Action work)
    {
        try
        {
            work();
            return [];
        }
        catch (Exception fault)
        {
            return [fault is ContentException ? fault.Message : $"{subject}: {fault.Message}"];
        }
    }
}
