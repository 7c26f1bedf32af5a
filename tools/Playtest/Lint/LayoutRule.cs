namespace Cinderline.Playtest.Lint;

/// <summary>In every state of the gallery and every language: no label overflows, and no button is off the screen or covered.</summary>
public sealed class LayoutRule : ILintRule
{
    private const float Tolerance = 2;

    /// <summary>Looks at one window, or at the labels of the whole screen.</summary>
    public static IEnumerable<string> Inspect(GameDriver game, string? window)
    {
        var root = window is null ? game.Process.Scene.Root : game.Node(window);
        var overflowing = root.AllInChildren<Label>(includeInactive: false)
            .Where(label => label is { IsRunning: true, Text.Length: > 0 } && IsMeantToBeSeen(label.Node) && label.Overflows)
            .Select(label => $"{label.Node.Path} overflows with \"{label.PlainText.ReplaceLineEndings(" ")}\"");
        var buttons = window is null ? [] : root.AllInChildren<Control>(includeInactive: false);
        return [.. overflowing.Concat(buttons.Select(button => FaultOf(button, root)).OfType<string>()).Distinct()];
    }

    public IEnumerable<string> Check(LintContext lint) => GalleryScene.All()
        .SelectMany(scene => TextRow.Languages.Select(language => (Scene: scene, Language: language)))
        .AsParallel()
        .AsOrdered()
        .SelectMany(state => Inspect(state.Scene, lint.Options with { Language = state.Language }));

    private static IEnumerable<string> Inspect(GalleryScene scene, GameOptions options)
    {
        var findings = new List<string>();
        var faults = Linter.FaultsOf(scene.Name, () =>
        {
            using var game = scene.Stage(options);
            findings.AddRange(Inspect(game, scene.Tag).Select(finding => $"{scene.Name} ({options.Language}): {finding}"));
        });
        return faults.Concat(findings);
    }

    /// <summary>What a list has scrolled out of view counts too.</summary>
    private static bool IsMeantToBeSeen(Node node) => ScreenGeometry.IsOnShow(node.GetInParent<Mask>()?.Node ?? node);

    /// <summary>A button that is wholly out of view has been put away; one that is cut by the screen's edge is misplaced.</summary>
    private static string? FaultOf(Control button, Node root)
    {
        var node = button.Node;
        var takesTaps = button.IsRunning && button.Interactable && node.BlocksPointer;
        if (!takesTaps || node.GetInParent<Mask>() is not null || !ScreenGeometry.IsOnShow(node))
        {
            return null;
        }

        var box = ScreenGeometry.BoxOf(node)!.Value;
        var isBackdrop = box.Width >= Screen.Width - Tolerance;
        var allowed = Box.Around(Screen.Size / 2, Screen.Size + new Vector2(Tolerance * 2));
        if (!isBackdrop && !(allowed.Contains(box.Min) && allowed.Contains(box.Max)))
        {
            return $"{node.Path} reaches off the screen";
        }

        return !isBackdrop && Reach.PointOn(node) is null && Reach.CoverOf(node) is { } cover && cover.IsWithin(root) && !IsVeil(cover)
            ? $"{node.Path} is covered by {cover.Path}"
            : null;
    }

    /// <summary>A window may cover itself on purpose, while it shows a question or an animation.</summary>
    private static bool IsVeil(Node cover) => ScreenGeometry.BoxOf(cover)?.Width >= Screen.Width - Tolerance;
}
