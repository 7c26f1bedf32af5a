namespace Cinderline.Screens.Menu;

/// <summary>One button of the menu bar: locked, at rest, or raised while its panel is open.</summary>
public sealed class MenuButton : Component
{
    private const float yDownPos = -80.5f;
    private const float yUpPos = 40;

    private Sprite? btnNormalSp;

    public Button Button => Node.Require<Button>();

    public Image Picture => Node.Children.First(child => child.Name.EndsWith("_Icon", StringComparison.Ordinal)).Require<Image>();

    /// <summary>The glow behind the icon, which the tutorial also points at.</summary>
    public UiRect Light => Node.Require<UiRect>("light");

    public RedDotReceiver Dot => Node.Require<RedDotReceiver>("RedPoint");

    public void SetUnlocked(bool isUnlocked)
    {
        Button.Interactable = isUnlocked;
        Picture.Color = isUnlocked ? Color.White : Color.Clear;
        Node.Require("Lock").SetActive(!isUnlocked);
    }

    public void SetRaised(bool isRaised)
    {
        btnNormalSp ??= Button.Image.Sprite;
        Button.Image.Sprite = isRaised ? Icon(GetCusAdressEnum.DynamicSprite.UIMenuBtnOnClick) : btnNormalSp;
        Node.Y = yDownPos + (isRaised ? yUpPos : 0);
        Node.Require("Selection").SetActive(isRaised);
        Node.Require("Text").SetActive(isRaised);
    }

    /// <summary>Plays the icon's clip, as when a reward has flown into it.</summary>
    public void Bump() => Picture.Node.Require<ClipPlayer>().Play();
}
