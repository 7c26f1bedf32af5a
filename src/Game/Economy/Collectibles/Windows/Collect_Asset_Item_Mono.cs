namespace Cinderline.Economy.Collectibles.Windows;

// TODO: the whole cell, with a template of its own for UI_Production_Panel.xml to use.
/// <summary>The picture of one asset.</summary>
public sealed class Collect_Asset_Item_Mono : Component
{
    /// <summary>Shows the asset that the line carries; false when it has none.</summary>
    public bool UpdateItem(int line)
    {
        var icon = Service<AssetsService>().GetLineAssetsIcon(line);
        Node.Require<Image>("Icon").Sprite = icon;
        return icon is not null;
    }
}
