/*
 * Wraps single changes to nodes, rectangles and graphics as extension methods. The setters for one
 * coordinate read the whole vector, replace one component and write the vector back, because
 * changing a component of the struct that a property returns would not reach its owner. Their
 * shape, a target and one number, also lets them serve as the setter of a tween, as DollarText
 * does with SetRectPosY.
 */
namespace Cinderline.Ui.Widgets;

/// <summary>Short ways to change one thing about a node, a rectangle or a graphic and keep the rest.</summary>
public static class TransformExtension
{
    /// <summary>
    /// Parsed once, when the class is first used, from red, green, blue and alpha: 52 is 82 of 255
    /// in each colour channel, and FF is fully opaque.
    /// </summary>
    private static readonly Color GrayText = HexColor.HexToColor("525252FF");
    private static readonly Color NormalText = HexColor.HexToColor("FFE7C6FF");

    public static void SetLocalPosX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPosY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void SetWorldPosX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetWorldPosY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void SetWorldPosZ(this Node node, float z) => node.Position = node.Position with { Z = z };

    /// <summary>Moves the node to its parent's origin.</summary>
    public static void ReSet(this Node node) => node.LocalPosition = Vector3.Zero;

    /// <summary>
    /// Replaces all three components, unlike SetLocalScale, which keeps Z.
    /// </summary>
    public static void SetScale(this Node node, Vector3 scale) => node.LocalScale = scale;

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    /// <summary>
    /// Scales X and Y alike and keeps Z, so a node at (1, 1, 2) given 0.5 ends at (0.5, 0.5, 2).
    /// </summary>
    public static void SetLocalScale(this Node node, float size) => node.LocalScale = node.LocalScale with { X = size, Y = size };

    public static void SetRectPosX(this UiRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetRectPosY(this UiRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    /// <summary>
    /// Writes the size delta, not the resulting size; the two can differ where the anchors are
    /// apart.
    /// </summary>
    public static void SetRectSizeX(this UiRect rect, float x) => rect.SizeDelta = rect.SizeDelta with { X = x };

    public static void SetRectSizeY(this UiRect rect, float y) => rect.SizeDelta = rect.SizeDelta with { Y = y };

    public static void SetActiveEx(this Node node, bool active) => node.SetActive(active);

    /// <summary>Shows or hides the node that a component is on.</summary>
    public static void SetActiveEx(this Component component, bool active) => component.Node.SetActive(active);

    public static void SetImageEnable(this Image image, bool enabled) => image.Enabled = enabled;

    public static void SetTextEnable(this Label text, bool enabled) => text.Enabled = enabled;

    public static void TextGray(this Label text) => text.Color = GrayText;

    /// <summary>
    /// Applies a fixed colour rather than the one the label had before TextGray, so a label with a
    /// colour of its own does not get it back here.
    /// </summary>
    public static void TextNormal(this Label text) => text.Color = NormalText;

    /// <summary>
    /// Does nothing when the parent is already the right one, in which case worldPositionStays has
    /// no effect either. A null parent is passed on like any other.
    /// </summary>
    public static void SetParentEx(this Node node, Node? parent, bool worldPositionStays)
    {
        if (node.Parent != parent)
        {
            node.SetParent(parent, worldPositionStays);
        }
    }
}
