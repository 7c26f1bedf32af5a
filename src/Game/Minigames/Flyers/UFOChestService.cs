namespace Cinderline.Minigames.Flyers;

/// <summary>Stores the chests caught from flying objects, times them and opens them.</summary>
[Observer("UFOChestService")]
public sealed class UFOChestService : BasicGameService
{
    public readonly Subject<UFOBaseUserData> ufoChestAddSub = new();
    public readonly Subject<UFOBaseUserData> ufoChestRemoveSub = new();

    /// <summary>True shows the bar's chests, false hides them.</summary>
    public readonly Subject<bool> ufoChestHidenSub = new();

    public List<UFOBaseUserData> ufoUserData => Record<UFOUserData>().uFOBaseUserDatas;

    /// <summary>Per timed kind, the cooldown number last handed out.</summary>
    private readonly Dictionary<EUFOType, int> ufoNetworkIndexDIC = [];

    private static OrderedDictionary<string, NetWorkCD> Waits => Record<NetWorkCDSaveData>().dic;

    /// <summary>The HUD draws the chests that are stored already from the list itself.</summary>
    public override void OnStart()
    {
        ufoNetworkIndexDIC.Clear();
        foreach (var chest in ufoUserData.Where(IsNetWorkChest))
        {
            ufoNetworkIndexDIC[chest.Type] = chest.NetWorkID;
        }
    }

    public bool HasRateUFOChest() => ufoUserData.Exists(chest => chest.Type == EUFOType.RateChest);

    /// <summary>Whether the chest opens only after a wait.</summary>
    public bool IsNetWorkChest(UFOBaseUserData data) => data.Type is EUFOType.ufo1Chest or EUFOType.ufo2Chset or EUFOType.ufo3Chest;

    /// <summary>The tier number that the timed chests' event names end in.</summary>
    public static int GetUFOTypeIndex(EUFOType tpye) => tpye switch
    {
        EUFOType.ufo1Chest => 1,
        EUFOType.ufo2Chset => 2,
        _ => 3,
    };

    /// <summary>The money in a money chest: some seconds of the whole train's earnings.</summary>
    public double GetRegularReward() => FlyerMoney.Draw();

    /// <summary>
    /// The money in a stored money chest, drawn the first time it is asked for and kept with the chest until it is taken, so that
    /// opening the chest again, after a restart too, shows the same amount. A chest that is not stored gets a fresh draw.
    /// </summary>
    public double MoneyIn(UFOBaseUserData chest)
    {
        var index = ufoUserData.FindIndex(chest.IsSameChest);
        if (index < 0)
        {
            return GetRegularReward();
        }

        if (ufoUserData[index].money <= 0)
        {
            ufoUserData[index] = ufoUserData[index] with { money = GetRegularReward() };
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        }

        return ufoUserData[index].money;
    }

    /// <summary>Stores a chest that was caught at a point of the screen.</summary>
    public void AddUFOChest(EUFOType type, Vector2 caughtAt)
    {
        var chest = new UFOBaseUserData { ID = ufoUserData.Count, Type = type, clickPosition = caughtAt.WithZ(0) };
        if (ChestTier.Of(type) is { } tier)
        {
            CountCatch(type, ref tier.CaughtToday, tier.DailyCap);

            // The number is handed out before the clock answers, so a chest lost to a failed fetch still uses it up.
            chest.NetWorkID = ufoNetworkIndexDIC[type] = ufoNetworkIndexDIC.TryGetValue(type, out var last) ? last + 1 : 0;
            Service<NetworkCDTimeService>().CheckNetWorkWithPanel(now => StoreTimed(chest, tier.Minutes * 60, now));
            return;
        }

        if (type == EUFOType.ShaerChest)
        {
            CountCatch(type, ref Player.ufoShaerChestCount, UFOSlotData.Current.ShareChestMaxAppear);
        }

        var stored = Store(chest);
        if (type == EUFOType.VideoChest && InMainWorld)
        {
            ClickUFOChest(stored);
        }
    }

    /// <summary>Opens the chest's window.</summary>
    public void ClickUFOChest(UFOBaseUserData data)
    {
        var tag = data.Type switch
        {
            EUFOType.VideoChest => Tags.UI_UFOChest_Regular_Popup,
            EUFOType.ShaerChest => Tags.UI_UFOShare_Popup,
            EUFOType.RateChest => Tags.UI_UFOEvaluate_Popup,
            _ => Tags.UI_UFOChest_Asset_Popup,
        };
        Win.Open<FlyerWindowLogic>(tag, window => (window.curUFOData, window.isChest) = (data, true));
        FlyerEvents.OfChest(data.Type, "chest_click");
    }

    /// <summary>Grants a chest and removes it; nothing for one that is not stored any more.</summary>
    public void GetUFOChestReward(UFOBaseUserData data, int cost, bool isLookedADS)
    {
        var shown = data.Type == EUFOType.VideoChest ? ufoUserData.Find(data.IsSameChest).money : 0;
        if (!RemoveUFOChest(data))
        {
            return;
        }

        if (ChestTier.Of(data.Type) is { } tier)
        {
            Charge(data.Type, cost);
            Win.Open<UI_OpenChest_Panel_Logic>(Tags.UI_OpenChest_Panel, window => window.OpenChest(tier.Chest));
        }
        else if (data.Type == EUFOType.VideoChest)
        {
            var money = shown > 0 ? shown : GetRegularReward();
            Wallet.AddOrSubMoney(isLookedADS ? money * UFOSlotData.Current.VideoChestBonus : money, isAdd: true);
        }
    }

    /// <summary>Removes a chest with its wait. False when it is not stored.</summary>
    public bool RemoveUFOChest(UFOBaseUserData data)
    {
        var index = ufoUserData.FindIndex(data.IsSameChest);
        if (index < 0)
        {
            return false;
        }

        ufoUserData.RemoveAt(index);
        ufoChestRemoveSub.OnNext(data);
        if (IsNetWorkChest(data))
        {
            Waits.Remove(KeyOf(data));
            foreach (var stored in ufoUserData.Where(IsNetWorkChest))
            {
                ufoNetworkIndexDIC[stored.Type] = stored.NetWorkID;
            }
        }

        return true;
    }

    public void ClearVedioUFOChest() =>
        ufoUserData.FindAll(chest => chest.Type == EUFOType.VideoChest).ForEach(chest => RemoveUFOChest(chest));

    /// <summary>A timed chest's wait.</summary>
    public NetWorkCD? GetUFOChestNetWorkData(UFOBaseUserData data)
    {
        if (!Waits.TryGetValue(KeyOf(data), out var wait))
        {
            Log.Error($"没找到对应的 cd 类型 {KeyOf(data)}");
        }

        return wait;
    }

    public void ReduceCdTime(UFOBaseUserData data, long reduceTime)
    {
        if (GetUFOChestNetWorkData(data) is { } wait)
        {
            wait.CurrentCD = Math.Max(0, wait.CurrentCD - reduceTime);
            wait.AdjustCD = Math.Max(0, wait.AdjustCD - reduceTime);
            wait.FreeAdsCount++;
        }
    }

    private static string KeyOf(UFOBaseUserData chest) => $"{chest.Type}{chest.NetWorkID}";

    private static void CountCatch(EUFOType type, ref int caughtToday, int dailyCap)
    {
        if (++caughtToday == dailyCap)
        {
            FlyerEvents.OfChest(type, "reachTop");
        }
    }

    private static void Charge(EUFOType type, int cost)
    {
        if (cost <= 0)
        {
            FlyerEvents.OfChest(type, "openFree");
            return;
        }

        FlyerEvents.OfChest(type, "openPay_click");
        Wallet.AddOrSubDiamond(cost, isAdd: false);
        FlyerEvents.OfChest(type, "openPay_success");
    }

    private void StoreTimed(UFOBaseUserData chest, int seconds, long now)
    {
        Waits.TryAdd(KeyOf(chest), new() { CurrentCD = seconds, AdjustCD = now + seconds });
        Store(chest);
    }

    /// <summary>
    /// A chest caught is the player's from that moment, and saved with the catch that it counts. Its number is the count of stored
    /// chests unless a stored chest of its kind holds that number already (one caught after an older one was opened): then the next
    /// free one, since a chest that shared another's number would show the other's money and take its place when opened.
    /// </summary>
    private UFOBaseUserData Store(UFOBaseUserData chest)
    {
        chest.ID = UFOUserData.FreeID(ufoUserData, chest);
        ufoUserData.Add(chest);
        ufoChestAddSub.OnNext(chest);
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        return chest;
    }
}
