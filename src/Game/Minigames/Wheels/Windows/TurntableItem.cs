namespace Cinderline.Minigames.Wheels.Windows;

/// <summary>One slot of a wheel: an icon with an amount, or a livery in the frame of its quality.</summary>
public sealed class TurntableItem : Component
{
    public Image icon { get; set; } = null!;

    public Label? numText { get; set; }

    public Image? assetBG { get; set; }

    public void UpdateItemInfo(Sprite? sp, TurntableConfigBaseData? item, Sprite? bgSprite)
    {
        icon.Sprite = sp ?? icon.Sprite;
        assetBG?.Sprite = bgSprite;
        numText?.Text = item is null ? "" : item.Num + (item.Type == TurntableConfigBaseData.Money ? Tr("whirl_hour") : "");
    }
}
