/*
 * Shifts the tabs behind the selected one and resizes the backgrounds of the new and the previous
 * selection. OnCreate takes the sizes from the two samples and captures the child nodes, so
 * UpdateSpacing has no tabs to move before it has run. The shifts are relative, and isSpacedList
 * remembers which tabs already carry one.
 */
namespace Cinderline.Ui.Widgets;

/// <summary>Opens a gap after the selected one of a row of tabs, and grows that tab's background into it.</summary>
public sealed class SpacingModify : Component
{
    private const float GrowSeconds = 0.3f;

    private readonly Dictionary<UiRect, Tween> growing = [];
    private Node[] tabs = [];
    private bool[] isSpacedList = [];
    private Vector2 minSizeDelta;
    private Vector2 maxSizeDelta;
    private float spacing;

    /// <summary>The background of each tab.</summary>
    public List<UiRect> animationRectList { get; set; } = [];

    /// <summary>A sample of a tab at its normal size.</summary>
    public UiRect minRect { get; set; } = null!;

    /// <summary>A sample of a tab at its selected size.</summary>
    public UiRect maxRect { get; set; } = null!;

    public bool isPlayAnimation { get; set; } = true;

    public void UpdateSpacing(int index, int previousIndex)
    {
        if (isPlayAnimation)
        {
            PlayAniamtion(index, maxSizeDelta);
            if (previousIndex != index)
            {
                PlayAniamtion(previousIndex, minSizeDelta);
            }
        }

        for (var i = 0; i < tabs.Length; i++)
        {
            var shifts = i > index;
            // Moves a tab only when its state changes, or repeated calls would add up. With four
            // tabs, selecting 1 shifts 2 and 3; selecting 2 next takes the shift off tab 2 and
            // leaves 3 alone.
            if (shifts != isSpacedList[i] && (shifts || i > 0))
            {
                isSpacedList[i] = shifts;
                tabs[i].X += shifts ? spacing : -spacing;
            }
        }
    }

    protected override void OnCreate()
    {
        spacing = maxRect.Width - minRect.Width;
        (minSizeDelta, maxSizeDelta) = (minRect.SizeDelta, maxRect.SizeDelta);
        tabs = [.. Node.Children];
        isSpacedList = new bool[tabs.Length];
        foreach (var background in animationRectList.Take(isPlayAnimation ? tabs.Length : 0))
        {
            // The pivot on the left edge makes the background grow to the right only, and half the
            // normal width to the left keeps it centred at normal size: a width of 100 starts at
            // -50.
            background.Pivot = new(0, 0.5f);
            background.SizeDelta = minSizeDelta;
            background.Node.LocalPosition = new(-minSizeDelta.X / 2, maxRect.Node.Y, 0);
        }
    }

    private void PlayAniamtion(int index, Vector2 size)
    {
        // An index outside the list, such as -1 for no previous tab, is ignored.
        if (animationRectList.ElementAtOrDefault(index) is not { } background)
        {
            return;
        }

        Log.Info($"{background.SizeDelta} ! {size}");
        // Ends the earlier tween first, so that two do not write the same size during quick
        // changes of tab.
        growing.GetValueOrDefault(background)?.Kill();
        if (background.SizeDelta != size)
        {
            growing[background] = background.TweenSizeDelta(size, GrowSeconds);
        }
    }
}
