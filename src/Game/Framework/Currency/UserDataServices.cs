using System.Globalization;

namespace Cinderline.Framework.Currency;

/// <summary>The wallet. Every balance changes through it: diamonds in the main world's record, all else in the current world's.</summary>
[Observer("UserDataServices")]
public sealed class UserDataServices : BasicGameService
{
    public ReactiveProperty<string> GoldTicketChange { get; } = new("0");

    public ReactiveProperty<string> EventLotteryChange { get; } = new("0");

    public ReactiveProperty<string> DiamondChange { get; } = new("0");

    public Subject<string> TokenChange { get; } = new();

    public Subject<string> StoreHouseChange { get; } = new();

    /// <summary>Whether amounts are shown in E notation.</summary>
    public ReactiveProperty<bool> ScientificCountPR { get; } = new();

    public int curGoldTicket => Player.GoldTicket;

    public int curDiamond => GetDiamond();

    public override void OnInit()
    {
        TrainMessenger.AddListener<double, bool>(TrainCmd.USERDATA_MONEY, AddOrSubMoney);
        TrainMessenger.AddListener<double, bool>(TrainCmd.USERDATA_PRESTIGE, AddOrSubPrestige);
        TrainMessenger.AddListener<int, bool>(TrainCmd.USERDATA_GOLDTICKET, AddOrSubGoldTicket);
        TrainMessenger.AddListener<int, bool>(TrainCmd.USERDATA_DIAMOND, AddOrSubDiamond);
        if (Player.isFirstGame)
        {
            Player.isFirstGame = false;
            Track("Reset_0_Unlock_0");
        }
    }

    public override void OnStart()
    {
        GoldTicketChange.Value = TextOf(Player.GoldTicket);
        EventLotteryChange.Value = TextOf(Player.CurrentEventLottery);
        DiamondChange.Value = TextOf(GetDiamond());
        Subscriptions.Every(1, CountPlayTime);
        SetScientificCount();
        GetVersion();
    }

    /// <summary>Each world counts the time played in it, and the main world's count, which the logbook shows, all of it.</summary>
    private void CountPlayTime()
    {
        var main = GetUserNormalWorldSaveData();
        main.GameTime++;
        if (Player != main)
        {
            Player.GameTime++;
        }
    }

    /// <summary>Credits or debits money. A debit beyond the balance leaves 0.</summary>
    public void AddOrSubMoney(double money, bool isAdd) => ChangeMoney(money, isAdd, countsForQuests: true, countsForTrophy: true);

    /// <summary>The same for quest rewards, which do not advance the earnings trophy.</summary>
    public void AddOrSubMoney_Mission(double money, bool isAdd, bool isMission) =>
        ChangeMoney(money, isAdd, countsForQuests: !isMission, countsForTrophy: false);

    /// <summary>Credits or spends fame.</summary>
    public void AddOrSubPrestige(double prestige, bool isAdd)
    {
        if (!Balances.Accept(ref prestige, "fame"))
        {
            return;
        }

        if (isAdd)
        {
            Balances.Add(ref Player.CurrentPrestige, prestige);
            WalletReports.FameCredited();
        }
        else
        {
            // Fame goes only on upgrades, granted once their row has left and saved then, with it.
            Balances.SpendFame(Player, prestige);
        }

        WalletReports.FameChanged();
    }

    /// <summary>Diamonds have no floor: callers check the balance first.</summary>
    public void AddOrSubDiamond(int diamond, bool isAdd)
    {
        var main = GetUserNormalWorldSaveData();
        main.Diamond = Balances.Change(main.Diamond, diamond, isAdd);
        if (isAdd)
        {
            main.TotalDiamonds = Balances.Change(main.TotalDiamonds, diamond, isAdd);
        }

        Changed();

        WalletReports.UnlockIf(main.Diamond > 0, UnlockFunction.FirstGetDiamond);
        DiamondChange.Value = TextOf(main.Diamond);
    }

    public void AddOrSubGoldTicket(int goldTicket, bool isAdd)
    {
        Player.GoldTicket = Balances.Change(Player.GoldTicket, goldTicket, isAdd);
        GoldTicketChange.Value = TextOf(Player.GoldTicket);
        Changed();
    }

    public void AddOrSubEventLottery(int count, bool isAdd)
    {
        Player.CurrentEventLottery = Balances.Change(Player.CurrentEventLottery, count, isAdd);
        EventLotteryChange.Value = TextOf(Player.CurrentEventLottery);
        Changed();
    }

    public void AddOrSubTradeToken(double token, bool isAdd)
    {
        if (!Balances.Accept(ref token, "trade tokens"))
        {
            return;
        }

        Balances.Add(ref Player.TradeToken, isAdd ? token : -token);
        if (Player.TradeToken < 0)
        {
            Player.TradeToken = 0;
            Log.Error("贸易代币减多了吧!");
        }

        TokenChange.OnNext(Player.TradeToken.ToString("G15", CultureInfo.InvariantCulture));
    }

    public void AddOrSubExtraMaxStoreHouse(int targetNum, bool isAdd)
    {
        Player.ExtraMaxStoreHouse = Math.Max(0, Balances.Change(Player.ExtraMaxStoreHouse, targetNum, isAdd));
        StoreHouseChange.OnNext(TextOf(Player.ExtraMaxStoreHouse + Service<MarketService>().cardStoreHouseAddition));
    }

    public void AddOrSubExtraCurrentStoreHouse(int targetNum, bool isAdd)
    {
        Player.ExtraCurrentStoreHouse = Math.Max(0, Balances.Change(Player.ExtraCurrentStoreHouse, targetNum, isAdd));
        StoreHouseChange.OnNext(TextOf(Player.ExtraCurrentStoreHouse));
    }

    public bool ExtraStoreHouseIsMax() => Player.ExtraStoreHouseBuyCount >= Table<StoreHouseConfigs>().configs.Count;

    public int GetDiamond() => GetUserNormalWorldSaveData().Diamond;

    public PlayerSaveData GetUserNormalWorldSaveData() => MainRecord<PlayerSaveData>();

    public double GetCurrentToken() => Player.TradeToken;

    /// <summary>Puts the saved choice of notation into effect.</summary>
    public void SetScientificCount()
    {
        MathfDouble.IsScientificCount = GetUserNormalWorldSaveData().IsScientificCount;
        ScientificCountPR.Value = MathfDouble.IsScientificCount;
    }

    /// <summary>Stamps a record that has no version yet with the build's.</summary>
    public void GetVersion()
    {
        if (string.IsNullOrEmpty(Player.version))
        {
            Player.version = AutoPackageVersion.Load().VersionString;
        }
    }

    /// <summary>Reports a player left without fame by a rebirth (0), a diamond rebirth (1) or a purchase (2).</summary>
    public void GAEvent_PrestigeWarning(int state)
    {
        if (Player.ReSetCount > 0 && Player.CurrentPrestige + Player.ExtraPrestige < 1)
        {
            Track(state switch
            {
                0 => "Fame_changeToZero_reset",
                1 => "Fame_changeToZero_diamondReset",
                _ => "Fame_changeToZero_fameBuy",
            });
        }
    }

    public void enoughUnlockMoney(UnlockFunction type, double money) => WalletReports.UnlockIf(Player.CurrentMoney >= money, type);

    /// <summary>Fame that has been spent counts too.</summary>
    public void enoughUnlockFame(UnlockFunction type, double fame) =>
        WalletReports.UnlockIf(Player.CurrentPrestige + Player.ExtraPrestige + Player.UseEndPrestige >= fame, type);

    private static string TextOf(int balance) => balance.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Diamonds and tickets come only as rewards (a prize, a mail, a check-in, a contest, a quest) and go only on something the
    /// player is given for them in the same frame (a manager, a skip, a chest, more digs). The frame's end saves both sides, so a
    /// kill after it takes neither back: what the player saw given stays given, and what they paid stays paid for.
    /// </summary>
    private static void Changed() => PlayerDataManager.Inst.SaveAllAtEndOfFrame();

    /// <summary>
    /// Money goes on levels, cars and managers, bought in the frame that pays for them and as fast as a held button repeats: it is
    /// saved soon after, with what it bought, so that a kill does not take a purchase back with its price. What money and fame earn
    /// waits for the auto-save, as an idle game's income does.
    /// </summary>
    private static void Spent() => PlayerDataManager.Inst.SaveAllSoon();

    private static void ChangeMoney(double money, bool isAdd, bool countsForQuests, bool countsForTrophy)
    {
        if (!Balances.Accept(ref money, "money"))
        {
            return;
        }

        if (isAdd)
        {
            Balances.CreditMoney(Player, money);
            WalletReports.MoneyCredited(money, countsForQuests, countsForTrophy);
        }
        else
        {
            Balances.DebitMoney(Player, money);
            Spent();
        }

        WalletReports.MoneyChanged();
    }
}
