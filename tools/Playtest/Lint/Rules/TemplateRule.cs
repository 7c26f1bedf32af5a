namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// Every template can be built, with all of its paths, bindings, texts and animation tracks resolved, and the wiggle, which
/// asks for a tap, plays only on a button or toggle or on a picture inside one; no price counts in adverts.
/// </summary>
public sealed class TemplateRule : ILintRule
{
    /// <summary>The kit's clip that says "tap me"; a clip based on it carries its tracks.</summary>
    public const string TapCue = "wiggle";

    public IEnumerable<string> Check(LintContext lint)
    {
        var cue = lint.Content.Find<Clip>(TapCue);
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
                findings.AddRange(AnimationFaults(instance).Concat(MissingTexts(lint, instance)).Concat(CuesWithoutTaps(instance, cue)).Concat(AdvertsAsPrices(instance)));
                game.Check();
            }));
        }

        return findings;
    }

    private static IEnumerable<string> AnimationFaults(Node instance) => instance.AllInChildren<ClipPlayer>().SelectMany(player => player.Faults())
        .Concat(instance.AllInChildren<Puppet>().SelectMany(puppet => puppet.Faults()))
        .Select(fault => $"{instance.Name}: {fault}");

    /// <summary>
    /// A picture that wiggles and cannot be tapped is a promise that the window breaks; one that only shows something bobs,
    /// pulses or swings instead.
    /// </summary>
    private static IEnumerable<string> CuesWithoutTaps(Node instance, Clip? cue) => cue is null
        ? []
        : instance.AllInChildren<ClipPlayer>()
            .Where(player => player.Clips.Any(clip => clip == cue || clip.Tracks.Any(cue.Tracks.Contains)))
            .Where(player => player.Node.GetInParent<Control>() is null)
            .Select(player => $"{instance.Name}: {player.Node.Path[(instance.Parent?.Path.Length + 1 ?? 0)..]} wiggles as what can be tapped does, but nothing there takes a tap");

    /// <summary>A price's icon says what its figure counts; the advert's icon belongs beside the words of a button, never a figure.</summary>
    private static IEnumerable<string> AdvertsAsPrices(Node instance) => instance.AllInChildren<Image>()
        .Where(image => image.Node is { Name: "Icon", Parent.Name: "Price" } && image.Sprite?.Key == "icon_advert")
        .Select(image => $"{instance.Name}: {image.Node.Path[(instance.Parent?.Path.Length + 1 ?? 0)..]} puts the advert's icon before a figure");

    private static IEnumerable<string> MissingTexts(LintContext lint, Node instance) => instance.AllInChildren<TextMulitLanguageStatic>()
        .Where(text => text is { IsStatic: true, curTxtKey.Length: > 0 })
        .GroupBy(text => text.configTypeEnum.ToString(), text => text.curTxtKey)
        .SelectMany(table => lint.MissingTexts(instance.Name, table, table.Key));
}
