namespace Cinderline.World.Curves;

/// <summary>Remembers the colour that the image or the label on its node was created with.</summary>
public sealed class ColorKeeper : Component
{
    public Color color;

    protected override void OnCreate() => color = Node.Require<Graphic>().Color;
}
