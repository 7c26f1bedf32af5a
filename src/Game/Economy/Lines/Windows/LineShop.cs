namespace Cinderline.Economy.Lines.Windows;

/// <summary>Buying levels and choosing how many, for both windows that sell them.</summary>
public static class LineShop
{
    /// <summary>At the station's cap a purchase can come to no levels, which is never for sale.</summary>
    public static bool CanAfford(SingleProductionLine line) => line.TargetLevel >= 1 && line.CurrentCost <= Player.CurrentMoney;

    public static bool IsBelowCap(SingleProductionLine line) => line.Level < Service<StationBuildService>().GetCurrentLineLevelLimits(line.ID);

    public static void BuyLevels(SingleProductionLine line)
    {
        // Levelling up puts the next purchase's price in its place.
        var price = line.CurrentCost;
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_LEVEL_UP, line.ID, line.TargetLevel);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, price, false);
        ApplyMode(line.ID, Player.ExpandNextNum);
    }

    public static void Unlock(int lineId, int levels, double price)
    {
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, price, false);
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_ACTIVE, lineId, levels);
        ApplyMode(lineId, Player.ExpandNextNum);
    }

    public static void ChangeExpand(PlayerSaveData.ExpandType mode)
    {
        for (var lineId = 0; lineId < LineIds.Count; lineId++)
        {
            ApplyMode(lineId, mode);
        }
    }

    public static void PlayPurchaseSound() => PlaySoundOneShot(Player.ExpandNextNum == PlayerSaveData.ExpandType.x1 ? "GetCoin" : "GetlotsCoin");

    public static void OpenProductionAssetPanel(int lineId) =>
        Win.Open<ProductionAsset_Panel_Logic>(Tags.ProductionAsset_Panel, panel => panel.curProductionID = lineId);

    private static void ApplyMode(int lineId, PlayerSaveData.ExpandType mode) =>
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_CHANGE_EXPANDBUY, lineId, mode);
}
