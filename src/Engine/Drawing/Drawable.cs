using SkiaSharp;

namespace Cinderline.Engine.Drawing;

/// <summary>A component that the renderer draws at its node.</summary>
public abstract class Drawable : Component
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>What the drawing covers, in the node's space.</summary>
    public abstract Box LocalBounds { get; }

    /// <summary>Where it may paint, in the node's space. It is not drawn while this is out of view.</summary>
    public virtual Box DrawnBounds => LocalBounds;

    public Box WorldBounds => LocalBounds.Transformed(Node.LocalToWorld);

    /// <summary>The renderer's count of the last frame that showed it.</summary>
    internal long ShownInFrame { get; set; }

    public abstract void Draw(DrawContext context);

    /// <summary>
    /// Whether drawing it now would cover the whole viewport, in pixels, with opaque ones, so that nothing under it need be drawn.
    /// The context holds this frame's alpha and view; a drawable that cannot tell cheaply says no.
    /// </summary>
    internal virtual bool HidesAll(DrawContext context, SKRectI viewport) => false;
}
