namespace Cinderline.Growth.Upgrades;

/// <summary>Keeps the lists of upgrades that can be bought at once, their red dots, and the prices that assets reduce.</summary>
[Observer("UpgradeService")]
public sealed class UpgradeService : BasicGameService
{
    public readonly List<int> VipCanQuickBuyList = [];
    public readonly List<int> FameCanQuickBuyList = [];

    /// <summary>The price of buying every affordable manager.</summary>
    public readonly Subject<double> vipQuickBuyInfo = new();

    public readonly Subject<double> FameQuickBuyInfo = new();
    public readonly ReactiveProperty<bool> isSoldOutVipRP = new();
    public readonly ReactiveProperty<bool> isSoldOutFameRP = new();

    public bool isAllSoldOutVip;
    public bool isAllSoldOutFame;

    /// <summary>False while a purchase is animated, so that the lists hold still.</summary>
    public bool checkLoop = true;

    // Set when an asset has changed the prices; the lists rebuild and clear them.
    public bool managerPriceReduce;
    public bool famePriceReduce;
    public bool advisorPriceReduce;

    public override void OnInit()
    {
        // TODO
    }

    public override void OnStart()
    {
        // TODO
    }

    public double CheckQuickBuyVipCost()
    {
        // TODO
        return 0;
    }

    public double CheckQuickBuyFameCost()
    {
        // TODO
        return 0;
    }

    public void ChangeCheckLoop(bool canLoop) => checkLoop = canLoop;

    public bool isOpenVipRedPoint() => VipCanQuickBuyList.Count > 0;

    public bool isOpenfameRedPoint() => FameCanQuickBuyList.Count > 0;

    public void ResetRedpoint()
    {
        // TODO
    }

    public void CloseVipRedPoint()
    {
        // TODO
    }

    public void CloseFameRedPoint()
    {
        // TODO
    }

    public Sprite GetManagerIcon(int line) => Icon($"employee_head_{PlayerBuyUpgradeData.TargetIndex(line)}");
}
