namespace Cinderline.Economy.Collectibles.Windows;

/// <summary>The banner that follows equipping an asset or taking it off.</summary>
public sealed class UI_AssetEquipTips_Panel_Logic : WindowLogic
{
    public int curAssetsID;
    public bool isEquip;
}
