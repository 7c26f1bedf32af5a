namespace Cinderline.Economy.Collectibles.Windows;

/// <summary>The list of assets that can go on one line.</summary>
public sealed class ProductionAsset_Panel_Logic : WindowLogic
{
    /// <summary>The line shown; set by the opener.</summary>
    public int curProductionID;

    public void SetData(int productionID) => curProductionID = productionID;

    public void OpenCollectAssetPanel(int assetsID)
    {
        // TODO
    }
}
