/*
 * Turns a named preset into the two anchor corners of a rectangle. SetAnchor writes the offset
 * first and then picks the corners through three helpers: one for a single point, one for a
 * full-height line and one for a full-width line. A preset without an arm of its own keeps the
 * present anchors, though the position has been overwritten by then.
 */
namespace Cinderline.Ui.Widgets;

/// <summary>Anchors rectangles by preset.</summary>
public static class RectTransformExtensions
{
    /// <summary>Sets the anchored position and the anchors, and leaves the pivot alone.</summary>
    public static void SetAnchor(this UiRect rect, AnchorPresetsEnum preset, int offsetX = 0, int offsetY = 0)
    {
        rect.AnchoredPosition = new(offsetX, offsetY);
        (rect.AnchorMin, rect.AnchorMax) = preset switch
        {
            AnchorPresetsEnum.TopLeft => Point(0, 1),
            AnchorPresetsEnum.TopCenter => Point(0.5f, 1),
            AnchorPresetsEnum.TopRight => Point(1, 1),
            AnchorPresetsEnum.MiddleLeft => Point(0, 0.5f),
            AnchorPresetsEnum.MiddleCenter => Point(0.5f, 0.5f),
            AnchorPresetsEnum.MiddleRight => Point(1, 0.5f),
            AnchorPresetsEnum.BottomLeft => Point(0, 0),
            AnchorPresetsEnum.BottonCenter => Point(0.5f, 0),
            AnchorPresetsEnum.BottomRight => Point(1, 0),
            AnchorPresetsEnum.VertStretchLeft => Upright(0),
            AnchorPresetsEnum.VertStretchRight => Upright(1),
            AnchorPresetsEnum.VertStretchCenter => Upright(0.5f),
            AnchorPresetsEnum.HorStretchTop => Across(1),
            AnchorPresetsEnum.HorStretchMiddle => Across(0.5f),
            AnchorPresetsEnum.HorStretchBottom or AnchorPresetsEnum.BottomStretch => Across(0),
            AnchorPresetsEnum.StretchAll => (Vector2.Zero, Vector2.One),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    /// <summary>
    /// Both corners coincide: TopLeft gives (0, 1) twice.
    /// </summary>
    private static (Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y));

    /// <summary>
    /// Spans the parent's height at one x: VertStretchCenter runs from (0.5, 0) to (0.5, 1).
    /// </summary>
    private static (Vector2, Vector2) Upright(float x) => (new(x, 0), new(x, 1));

    /// <summary>
    /// Spans the parent's width at one y: HorStretchTop runs from (0, 1) to (1, 1).
    /// </summary>
    private static (Vector2, Vector2) Across(float y) => (new(0, y), new(1, y));
}
