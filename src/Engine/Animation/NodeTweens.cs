/*
 * Starts tweens on nodes, UI rects and drawables. Each method reads the present value once, when
 * it is called, and hands Tween a setter that writes every new value back. OwnedBy then ties the
 * tween to the node, or to the node that the rect or drawable sits on.
 */
namespace Cinderline.Engine.Animation;

/// <summary>Tweens from a node's present value. The node owns them.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node.Position, to, seconds, value => node.Position = value).OwnedBy(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node.LocalPosition, to, seconds, value => node.LocalPosition = value).OwnedBy(node);

    /// <summary>
    /// The setter reads LocalPosition afresh and replaces X alone, so a tween of Y on the same node
    /// can run beside it; TweenLocalPosition would overwrite both.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.To(node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x }).OwnedBy(node);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.To(node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y }).OwnedBy(node);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(node.LocalScale, to, seconds, value => node.LocalScale = value).OwnedBy(node);

    /// <summary>
    /// Both angles are passed on as plain numbers with no wrapping: for a node at 350, a target of
    /// 10 is not turned into 370.
    /// </summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Tween.To(node.Rotation, degrees, seconds, value => node.Rotation = value).OwnedBy(node);

    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Tween.To(node.Alpha, to, seconds, value => node.Alpha = value).OwnedBy(node);

    /// <summary>Moves from where the node is through the world points.</summary>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> points, float seconds) =>
        Tween.Along(points.Prepend(node.Position), seconds, value => node.Position = value).OwnedBy(node);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value).OwnedBy(rect.Node);

    /// <summary>
    /// The rect is no node itself, so the tween belongs to the node that carries it.
    /// </summary>
    public static Tween TweenSizeDelta(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect.SizeDelta, to, seconds, value => rect.SizeDelta = value).OwnedBy(rect.Node);

    public static Tween TweenColor(this Drawable drawable, Color to, float seconds) =>
        Tween.To(drawable.Color, to, seconds, value => drawable.Color = value).OwnedBy(drawable.Node);
}
