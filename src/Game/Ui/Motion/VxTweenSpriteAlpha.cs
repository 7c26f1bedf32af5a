namespace Cinderline.Ui.Motion;

/// <summary>Fades its node's world sprite.</summary>
public sealed class VxTweenSpriteAlpha : AlphaRunner
{
    public SpriteView? sprite { get => field ??= Node.Get<SpriteView>(); set; }

    protected override Drawable? Target => sprite;
}
