namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>One row of the manager list.</summary>
public sealed record ManagerUpgradeCellInfo(int Id, int LineID, string BuffType, float BuffPower, double cost);

/// <summary>The list of managers for hire.</summary>
public sealed class VipUpgradeController : UpgradeListController<ManagerUpgradeCellInfo>
{
    // Where the list stands on a tall, a middling and a short screen: under the quick-buy bar, and under the head.
    public Placement MoreAlbeHeight { get; set; }

    public Placement CenterAlbeHeight { get; set; }

    public Placement ElseAlbeHeight { get; set; }

    public Placement MoreAlbeHeightLock { get; set; }

    public Placement CenterAlbeHeightLock { get; set; }

    public Placement ElseAlbeHeightLock { get; set; }

    protected override string RefillMessage => TrainCmd.UPDATE_MANAGER_CELL_INFOlIST;

    protected override string BuyMessage => TrainCmd.BUY_VIP_UPGRADE;

    protected override string QuickBuyMessage => TrainCmd.UPDATESERVICE_QUICKBUY_MANAGER;

    protected override List<bool> Bought => Record<PlayerBuyUpgradeData>().HadBoughtVipUpgrade;

    protected override ref bool PricesChanged => ref Upgrades.managerPriceReduce;

    /// <summary>The window's burst for a person hired or promoted.</summary>
    public ParticleEmitter? Celebration { get; set; }

    /// <summary>Bursts over a row that has just been bought.</summary>
    public void Celebrate(Node row, bool isPromotion)
    {
        if (Celebration is { } burst)
        {
            burst.Node.Position = row.Position;
            burst.Play();
        }

        PlaySound(isPromotion ? "carriage_managerLvUp" : "dotTips_autoActivated");
    }

    public void setScrollrtView(bool IsLockQuickBuy)
    {
        var place = IsLockQuickBuy
            ? ScreenShape.Pick(MoreAlbeHeightLock, CenterAlbeHeightLock, ElseAlbeHeightLock)
            : ScreenShape.Pick(MoreAlbeHeight, CenterAlbeHeight, ElseAlbeHeight);
        place.ApplyTo(rectTransform);
    }

    protected override IEnumerable<ManagerUpgradeCellInfo> ReadRows() =>
        Table<VipUpgradeConfigData>().configs.Select(row => new ManagerUpgradeCellInfo(row.Id, row.lineId, row.Type, row.Power, row.Price));

    // A row for the whole train, at a target below 0, is nobody's in particular.
    protected override int? Holder(ManagerUpgradeCellInfo row) => row.LineID >= 0 ? row.LineID : null;

    protected override int CountPick()
    {
        Upgrades.CheckQuickBuyVipCost();
        return Upgrades.VipCanQuickBuyList.Count;
    }

    protected override void ReportSoldOut(bool isSoldOut) => Upgrades.isSoldOutVipRP.Value = isSoldOut;
}
