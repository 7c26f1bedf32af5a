/*
 * Supplies the fame side of UpgradeListController: the table's rows, the record of bought ones,
 * the messages and the service's flags. The base class calls on these as it fills the list, sells
 * one row or buys the service's pick.
 */
namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>One row of the fame list.</summary>
public readonly record struct FameUpgradeCellInfo(int Id, int lineId, string dataTypeStr, float power, double cost);

/// <summary>The list of fame upgrades for sale.</summary>
public sealed class FameUpgradeController : UpgradeListController<FameUpgradeCellInfo>
{
    protected override string RefillMessage => TrainCmd.UPDATE_FANE_CELL_INFOLIST;

    protected override string BuyMessage => TrainCmd.BUY_FAME_UPGRADE;

    protected override string QuickBuyMessage => TrainCmd.UPDATESERVICE_QUICKBUY_FAME;

    protected override List<bool> Bought => Record<PlayerBuyUpgradeData>().HadBoughtFameUpgrade;

    /// <summary>
    /// Returned by reference, so that the base class clears the service's own flag when it rereads
    /// the rows.
    /// </summary>
    protected override ref bool PricesChanged => ref Upgrades.famePriceReduce;

    /// <summary>
    /// Keep the table's order: the base class looks up Bought by a row's position, not by its Id.
    /// </summary>
    protected override IEnumerable<FameUpgradeCellInfo> ReadRows() =>
        Table<FameUpgradeConfigData>().configs.Select(row => new FameUpgradeCellInfo(row.Id, row.lineId, row.Type, row.Power, row.Price));

    protected override int CountPick()
    {
        Upgrades.CheckQuickBuyFameCost();
        return Upgrades.FameCanQuickBuyList.Count;
    }

    protected override void ReportSoldOut(bool isSoldOut) => Upgrades.isSoldOutFameRP.Value = isSoldOut;
}
