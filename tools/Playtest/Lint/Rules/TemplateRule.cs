namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every template can be built, with all of its paths, bindings and animation tracks resolved.</summary>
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
                findings.AddRange(instance.AllInChildren<ClipPlayer>().SelectMany(player => player.Faults())
                    .Concat(instance.AllInChildren<Puppet>().SelectMany(puppet => puppet.Faults()))
                    .Select(fault => $"{entry.Key}: {fault}"));
                game.Check();
            }));
        }

        return findings;
    }
}
