namespace Cinderline.Growth.Upgrades;

/// <summary>Keeps the lists of upgrades that can be bought at once, their red dots, and the prices that assets reduce.</summary>
[Observer("UpgradeService")]
public sealed class UpgradeService : BasicGameService
{
    /// <summary>The share of the player's fame that an upgrade may cost without a warning.</summary>
    public const double CheapFameShare = 0.01;

    private const double PickSeconds = 0.5;

    public readonly List<int> VipCanQuickBuyList = [];
    public readonly List<int> FameCanQuickBuyList = [];

    /// <summary>The price of buying every affordable manager.</summary>
    public readonly Subject<double> vipQuickBuyInfo = new();

    public readonly Subject<double> FameQuickBuyInfo = new();
    public readonly ReactiveProperty<bool> isSoldOutVipRP = new();
    public readonly ReactiveProperty<bool> isSoldOutFameRP = new();


    /// <summary>False while a purchase is animated, so that the lists hold still.</summary>
    public bool checkLoop = true;

    // Set when an asset has changed the prices; the lists rebuild and clear them.
    public bool managerPriceReduce;
    public bool famePriceReduce;
    public bool advisorPriceReduce;

    public bool isAllSoldOutVip => isSoldOutVipRP.Value;

    public bool isAllSoldOutFame => isSoldOutFameRP.Value;

    /// <summary>All the fame that can be spent.</summary>
    public static double FameTotal => Player.CurrentPrestige + Player.ExtraPrestige;

    private static PlayerBuyUpgradeData Bought => Record<PlayerBuyUpgradeData>();

    private static RedDotService Dots => Service<RedDotService>();

    public override void OnInit()
    {
        VipCanQuickBuyList.Clear();
        FameCanQuickBuyList.Clear();
        TrainMessenger.AddListener(TrainCmd.UPDATESERVICE_QUICKBUY_MANAGER, BuyQuickBuyVipUpgrade);
        TrainMessenger.AddListener(TrainCmd.UPDATESERVICE_QUICKBUY_FAME, BuyQuickBuyFameUpgrade);
    }

    public override void OnStart()
    {
        // The consultants' table outlasts a world switch, so a reduction that this world lacks has to be taken off too.
        var assets = Service<AssetsService>();
        foreach (var kind in Enum.GetValues<AssetsEntryTypeEnum>())
        {
            ProcessAssetsEntry(new(kind, assets.GlobalTotal(kind)));
        }

        Subscriptions.On(assets.SubscribeAssetsGlobalEntryService(), ProcessAssetsEntry);
        Subscriptions.On(Every.Seconds(PickSeconds).Where(_ => checkLoop), checkCost);
        Subscriptions.Every(1, ShowRedDots);
        var consultantsOpen = Service<PlayerGuideService>().unlockSb.Where(flag => flag == UnlockFunction.Unlock10Line50);
        Subscriptions.On(consultantsOpen, () => Track("newPlayer_advisor_unlock"));
    }

    public void checkCost()
    {
        vipQuickBuyInfo.OnNext(CheckQuickBuyVipCost());
        FameQuickBuyInfo.OnNext(CheckQuickBuyFameCost());
    }

    /// <summary>Picks the next managers for as long as the money lasts, and returns their price.</summary>
    public double CheckQuickBuyVipCost() =>
        QuickBuyPick.WithinBudget(Table<VipUpgradeConfigData>().configs, Bought.HadBoughtVipUpgrade, Player.CurrentMoney, VipCanQuickBuyList);

    /// <summary>Picks the next fame upgrades for as long as each is cheap, and returns their price.</summary>
    public double CheckQuickBuyFameCost() => QuickBuyPick.EachUpTo(
        Table<FameUpgradeConfigData>().configs, Bought.HadBoughtFameUpgrade, FameTotal * CheapFameShare, FameCanQuickBuyList);

    public void BuyQuickBuyVipUpgrade()
    {
        var total = CheckQuickBuyVipCost();
        TrainMessenger.Broadcast<List<int>>(TrainCmd.BUFFSERVICE_QUICKBUY_MANAGER, [.. VipCanQuickBuyList]);
        vipQuickBuyInfo.OnNext(total);
    }

    public void BuyQuickBuyFameUpgrade()
    {
        var total = CheckQuickBuyFameCost();
        if (FameCanQuickBuyList.Count > 0)
        {
            TrainMessenger.Broadcast<List<int>>(TrainCmd.BUFFSERVICE_QUICKBUY_FAME, [.. FameCanQuickBuyList]);
        }

        TrainMessenger.Broadcast(TrainCmd.USERDATA_PRESTIGE, total, false);
        FameQuickBuyInfo.OnNext(total);
    }

    public void ChangeCheckLoop(bool canLoop) => checkLoop = canLoop;

    public bool isOpenVipRedPoint() => VipCanQuickBuyList.Count > 0;

    public bool isOpenfameRedPoint() => FameCanQuickBuyList.Count > 0;

    public void ResetRedpoint() => Dots.SetQuickBuyMenu();

    public void CloseVipRedPoint() => CloseRedDots(PointType.Upgrade_Vip);

    public void CloseFameRedPoint() => CloseRedDots(PointType.Upgrade_Fame);

    public Sprite GetManagerIcon(int line) => Icon($"employee_head_{PlayerBuyUpgradeData.TargetIndex(line)}");

    public void ProcessAssetsEntry(AssetsGlobalEntryResult result)
    {
        var (isRestroe, factor) = (result.EquipValue == 0, 1 + result.EquipValue);
        switch (result.EquipTypeEnum)
        {
            case AssetsEntryTypeEnum.ManagerPriceReduce:
                ManagerPriceReduce(isRestroe, factor);
                break;
            case AssetsEntryTypeEnum.FamePriceReduce:
                FamePriceReduce(isRestroe, factor);
                break;
            case AssetsEntryTypeEnum.AdvisorPriceReduce:
                AdvisorPriceReduce(isRestroe, factor);
                break;
        }
    }

    public void ManagerPriceReduce(bool isRestroe, double value)
    {
        Table<VipUpgradeConfigData>().configs.ForEach(row => row.Price = isRestroe ? row.Price_Re : row.Price_Re * value);
        managerPriceReduce = true;
    }

    public void FamePriceReduce(bool isRestroe, double value)
    {
        Table<FameUpgradeConfigData>().configs.ForEach(row => row.Price = isRestroe ? row.Price_Re : row.Price_Re * value);
        famePriceReduce = true;
    }

    public void AdvisorPriceReduce(bool isRestroe, double value)
    {
        Table<ConsultantConfigs>().configs.ForEach(row => row.price = isRestroe ? row.price_Re : (int)Math.Round(row.price_Re * value));
        advisorPriceReduce = true;
    }

    private static void CloseRedDots(PointType tab)
    {
        Dots.SetRedPointCtrlDic(PointType.Menu_Upgrade, false);
        Dots.SetRedPointCtrlDic(tab, false);
    }

    private void ShowRedDots()
    {
        var hasFameOffer = isOpenfameRedPoint() && IsUnlocked(UnlockFunction.FameEnough1000);
        Dots.SetRedPointCtrlDic(PointType.Menu_Upgrade, isOpenVipRedPoint() || hasFameOffer);
        Dots.SetRedPointCtrlDic(PointType.Upgrade_Fame, hasFameOffer);
        Dots.SetRedPointCtrlDic(PointType.Upgrade_Vip, isOpenVipRedPoint());
    }
}
