namespace Cinderline.Ui.Widgets;

/// <summary>Shows locked or unavailable things without their colour. Clearing a thing's Grey makes it normal again.</summary>
public static class ImageGrey
{
    public static void OnImageGrey(Image image) => image.Grey = true;

    public static void OnTextGrey(Label text) => text.Grey = true;

    public static void OnTextOutlineGrey(mTextOutline text) => text.SetTextMat(grey: true);

    public static void OnSpriteGrey(SpriteView sprite) => sprite.Grey = true;

    public static void OnRendererGrey(Puppet puppet) => puppet.Grey = true;
}
