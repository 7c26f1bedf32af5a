using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Lint;

/// <summary>
/// In every state of the gallery and every language: no label overflows, cuts a word where no line may break (a Korean or
/// Portuguese word in two without a hyphen) or shrinks below <see cref="LeastShrink"/> of its size;
/// no button is off the screen, covered, outside its window's frame or over another's text; no row, column or grid holds more
/// than its room; and no figure of thousands is written without their separator.
/// </summary>
public sealed partial class LayoutRule : ILintRule
{
    private const float Tolerance = 2;

    /// <summary>How far a label may shrink to fit before it reads smaller than its neighbours.</summary>
    private const float LeastShrink = 0.85f;

    /// <summary>Looks at one window, or at the labels of the whole screen.</summary>
    public static IEnumerable<string> Inspect(GameDriver game, string? window)
    {
        var root = window is null ? game.Process.Scene.Root : game.Node(window);
        var labels = root.AllInChildren<Label>(includeInactive: false)
            .Where(label => label is { IsRunning: true, Text.Length: > 0 } && IsMeantToBeSeen(label.Node))
            .ToList();
        var overflowing = labels
            .Where(label => label.Overflows)
            .Select(label => $"{label.Node.Path} overflows with \"{Quoted(label)}\"")
            .Concat(labels.Where(label => !label.Overflows && label.SplitsWord)
                .Select(label => $"{label.Node.Path} cuts a word across lines: \"{string.Join(" | ", label.ShownLines)}\""))
            .Concat(labels.Where(label => UngroupedFigure().IsMatch(label.PlainText))
                .Select(label => $"{label.Node.Path} writes a figure without its thousands' separator: \"{Quoted(label)}\""));
        if (window is null)
        {
            return [.. overflowing.Distinct()];
        }

        var shrunk = labels
            .Where(label => !label.Overflows && label.FittedFontSize < label.FontSize * LeastShrink)
            .Select(label => $"{label.Node.Path} shrinks to {label.FittedFontSize * 100 / label.FontSize:0}% with \"{Quoted(label)}\"");

        var buttons = root.AllInChildren<Control>(includeInactive: false).Where(TakesTaps).ToList();
        var fixedLabels = labels.Where(IsFixed).ToList();
        return
        [
            .. overflowing
                .Concat(shrunk)
                .Concat(buttons.Select(button => FaultOf(button, root)).OfType<string>())
                .Concat(buttons.SelectMany(button => FaultsAgainstFrame(button, root, fixedLabels)))
                .Concat(root.AllInChildren<GroupLayout>(includeInactive: false).Select(Crowding).OfType<string>())
                .Distinct(),
        ];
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

    /// <summary>
    /// Four digits or more in a row that are not the decimals or a group of a figure, nor a part of a time; either side of a
    /// fraction counts ("643/1000"), and so does a figure before a full stop or a comma. A year in a date ("7 Jan 2027",
    /// "4 de jan. de 2027", "7 de maio de 2027", "2027/01/04", "2027年", "2027년") is not a figure.
    /// </summary>
    [GeneratedRegex(@"(?<![\d.,:])(?<!\d{1,2}/\d{1,2}/)(?<!(?:Jan|Feb|Mar|Apr|May|Jun|Jul|Aug|Sep|Oct|Nov|Dec) |(?:\.|maio) de )\d{4,}(?![\d:年년]|/\d{1,2}/)")]
    internal static partial Regex UngroupedFigure();

    private static string Quoted(Label label) => label.PlainText.ReplaceLineEndings(" ");

    /// <summary>What a list has scrolled out of view counts too.</summary>
    private static bool IsMeantToBeSeen(Node node) => ScreenGeometry.IsOnShow(node.GetInParent<Mask>()?.Node ?? node);

    /// <summary>A button on show that takes a tap now, outside a list: a list's buttons move with it and answer to its rules.</summary>
    private static bool TakesTaps(Control button) =>
        button.IsRunning && button.Interactable && button.Node.BlocksPointer && button.Node.GetInParent<Mask>() is null
        && ScreenGeometry.IsOnShow(button.Node);

    /// <summary>Whether a label stays put: a list's letters scroll under the window's fixed buttons on purpose.</summary>
    private static bool IsFixed(Label label) => label.Node.GetInParent<Mask>() is null;

    private static bool IsBackdrop(Box box) => box.Width >= Screen.Width - Tolerance;

    /// <summary>A button that is wholly out of view has been put away; one that is cut by the screen's edge is misplaced.</summary>
    private static string? FaultOf(Control button, Node root)
    {
        var node = button.Node;
        var box = ScreenGeometry.BoxOf(node)!.Value;
        var isBackdrop = IsBackdrop(box);
        var allowed = Box.Around(Screen.Size / 2, Screen.Size + new Vector2(Tolerance * 2));
        if (!isBackdrop && !(allowed.Contains(box.Min) && allowed.Contains(box.Max)))
        {
            return $"{node.Path} reaches off the screen";
        }

        return !isBackdrop && Reach.PointOn(node) is null && Reach.CoverOf(node) is { } cover && cover.IsWithin(root) && !IsVeil(cover)
            ? $"{node.Path} is covered by {cover.Path}"
            : null;
    }

    /// <summary>
    /// A button belongs inside its window's frame (a close button may sit on its corner, with its middle inside), and off the
    /// letters of every label that is not its own (a badge may sit on their edge).
    /// </summary>
    private static IEnumerable<string> FaultsAgainstFrame(Control button, Node root, List<Label> labels)
    {
        var node = button.Node;
        var box = ScreenGeometry.BoxOf(node)!.Value;
        if (IsBackdrop(box))
        {
            yield break;
        }

        if (FrameOf(node, root) is { } frame && !ScreenGeometry.BoxOf(frame)!.Value.Contains(box.Center))
        {
            yield return $"{node.Path} lies outside its window's frame {frame.Path}";
        }

        foreach (var label in labels)
        {
            if (!label.Node.IsWithin(node) && ScreenGeometry.InkOf(label) is { } ink && Hides(box, ink))
            {
                yield return $"{node.Path} lies over the text \"{Quoted(label)}\" of {label.Node.Path}";
            }
        }
    }

    /// <summary>Whether a button hides a label's letters: their middle, or a third of them, more than a badge on their edge does.</summary>
    private static bool Hides(Box button, Box ink)
    {
        var overlap = Vector2.Max(Vector2.Min(button.Max, ink.Max) - Vector2.Max(button.Min, ink.Min), Vector2.Zero);
        return button.Contains(ink.Center) || overlap.X * overlap.Y >= ink.Width * ink.Height / 3;
    }

    /// <summary>The outermost picture under the window's root that does not fill the screen's width; none in a full panel.</summary>
    private static Node? FrameOf(Node node, Node root)
    {
        Node? frame = null;
        for (var above = node.Parent; above is not null && above != root; above = above.Parent)
        {
            if (above.Get<Image>() is { Sprite: not null } && ScreenGeometry.BoxOf(above) is { } box && !IsBackdrop(box))
            {
                frame = above;
            }
        }

        return frame;
    }

    /// <summary>A group that does not grow with its children, and has less room than they need, lays them over its neighbours.</summary>
    private static string? Crowding(GroupLayout group)
    {
        if (group.Fit || group.Node.GetInParent<Mask>() is not null || group.Node.Rect is not { } rect)
        {
            return null;
        }

        var (needs, has) = group is Row ? (group.PreferredWidth, rect.Size.X) : (group.PreferredHeight, rect.Size.Y);
        return needs > has + Tolerance ? $"{group.Node.Path} has no room for its children: they need {needs:0}, it has {has:0}" : null;
    }

    /// <summary>A window may cover itself on purpose, while it shows a question or an animation.</summary>
    private static bool IsVeil(Node cover) => ScreenGeometry.BoxOf(cover) is { } box && IsBackdrop(box);
}
