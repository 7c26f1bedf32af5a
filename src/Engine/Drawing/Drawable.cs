namespace Cinderline.Engine.Drawing;

/// <summary>A component that the renderer draws at its node.</summary>
public abstract class Drawable : Component
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>What the drawing covers, in the node's space.</summary>
    public abstract Box LocalBounds { get; }

    public Box WorldBounds => LocalBounds.Transformed(Node.LocalToWorld);

    public abstract void Draw(DrawContext context);
}
