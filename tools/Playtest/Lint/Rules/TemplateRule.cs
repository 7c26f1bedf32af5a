namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every template can be built, with all of its paths, bindings, texts and animation tracks resolved.</summary>
public sealed class TemplateRule : ILintRule
{
    public IEnumerable<string> Check(LintContext lint)
    {
        using var game = new GameDriver(lint.Options with { Launch = false });

        // Under an inactive parent no component wakes, so none needs the state of the game that it was written for.
        var shelf = new Node("Shelf");
        shelf.SetActive(false);
        var findings = new List<string>();
        foreach (var entry in lint.Content.All<Template>())
        {
            findings.AddRange(Linter.FaultsOf(entry.Location, () =>
            {
                var instance = ((Template)entry.Value).Instantiate(shelf);
                findings.AddRange(AnimationFaults(instance).Concat(MissingTexts(lint, instance)));
                game.Check();
            }));
        }

        return findings;
    }

    private static IEnumerable<string> AnimationFaults(Node instance) => instance.AllInChildren<ClipPlayer>().SelectMany(player => player.Faults())
        .Concat(instance.AllInChildren<Puppet>().SelectMany(puppet => puppet.Faults()))
        .Select(fault => $"{instance.Name}: {fault}");

    private static IEnumerable<string> MissingTexts(LintContext lint, Node instance) => instance.AllInChildren<TextMulitLanguageStatic>()
        .Where(text => text is { IsStatic: true, curTxtKey.Length: > 0 })
        .GroupBy(text => text.configTypeEnum.ToString(), text => text.curTxtKey)
        .SelectMany(table => lint.MissingTexts(instance.Name, table, table.Key));
}
