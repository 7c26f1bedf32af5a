/*
 * Checks the staff window's three pages, where managers are paid for with money, fame upgrades
 * with fame and consultants with gold tickets. Most tests put a small table in place of the game's
 * own, give the player an exact balance, open a page with OpenPage and then compare the purchase
 * flags, the balance and the rows on show. The table has to be replaced before the page opens,
 * because the list is built from it. Others call the services directly, to see where a purchase's
 * effect lands. The waits between steps leave time for rows to fade and slide.
 */
namespace Cinderline.Tests.Game.Growth;

public sealed class StaffTests : IDisposable
{
    /// <summary>
    /// These numbers are the last part of the navigation buttons' node names, which OpenPage puts
    /// together, so they have to follow the window's own numbering.
    /// </summary>
    private const int ManagerTab = 1;
    private const int FameTab = 2;
    private const int ConsultantTab = 3;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static PlayerBuyUpgradeData Bought => Record<PlayerBuyUpgradeData>();

    private static SingleProductionLine Engine => Service<ProduceLineService>().lineDataList[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstManagerLightsUpWhenAffordableLeavesTheListAndRunsTheCar()
    {
        // Rows 0 and 2 belong to the engine, row 1 to the coach and row 3, with target -1, to all
        // cars. One list thus holds a hire, a promotion of the same person and a row for the whole
        // train.
        DataManager.Inst.Substitute(new VipUpgradeConfigData(Json.Write(new SerializationArray<UpgradeOrigin>(
        [
            Row(0, UpgradeTypes.AutoCollect, target: 0, price: 10),
            Row(1, UpgradeTypes.AutoCollect, target: 1, price: 40),
            Row(2, UpgradeTypes.ProfitBoost, target: 0, price: 60),
            Row(3, UpgradeTypes.ProfitBoost, target: -1, price: 80),
        ]))));
        OpenPage(ManagerTab);
        Assert.False(game.Component<Button>("ManagerPanel/manager0/Buy").Interactable);
        Assert.True(game.Component<Image>("ManagerPanel/manager0/Buy/Price/Icon").Grey);
        Assert.False(game.IsOnShow("QuickPurchase"));

        // Exactly the first row's price, so the button has to light up when the balance equals the
        // price and not only above it.
        Wallet.AddOrSubMoney(Table<VipUpgradeConfigData>().configs[0].Price, isAdd: true);
        // The rows take up a new balance after a short delay, not in the same frame.
        game.Wait(0.6);
        Assert.False(game.Component<Image>("ManagerPanel/manager0/Buy/Price/Icon").Grey);
        Assert.StartsWith("<color=#FEE8C7>", game.Component<Label>("ManagerPanel/manager0/Buy/Price/Amount").Text);
        game.Tap("ManagerPanel/manager0/Buy");
        // Long enough for the fade to have begun and too short for it to end, so the row is half
        // transparent and the car does not run yet. The hire takes effect only once the row is
        // gone.
        game.Wait(0.15);
        Assert.InRange(game.Node("ManagerPanel/manager0").Alpha, 0.1f, 0.9f);
        Assert.False(Engine.Auto);
        game.Wait(1);
        Assert.True(Engine.Auto);

        // The coach's manager next, the engine's manager promoted, and the row for the whole train.
        string[] labels = ["managerLevel", "lineName", "Addition", "Buy/Text"];
        // Joins the four texts of each row in the list's own order, so that a wrong order fails
        // the comparison as well as a wrong text.
        var rows = game.Component<VipUpgradeController>("VipScrollView").CellData
            .Select(row => string.Join(" | ", labels.Select(label => game.Text($"ManagerPanel/manager{row.Id}/{label}"))));
        Assert.Equal(
            [
                "Percy Punch | Coach | Runs the car for you | Hire",
                "Ada Stoker | Engine | Profit x3 | Promote",
                "Otto Tally | All cars | Profit x3 | Hire",
            ],
            rows);
        // Shows that nothing left over from the hire still covers the navigation.
        Assert.True(game.CanTap("Btn_Employee"));

        // Running a car is either on or off, so its power is 1, while a profit row gets 3, which
        // the list writes as "x3".
        static UpgradeOrigin Row(int id, string type, int target, double price) => new()
        {
            id = id,
            price = price,
            priceExp = 1,
            buffType = type,
            buffTarget = target,
            buffPower = type == UpgradeTypes.AutoCollect ? 1 : 3,
        };
    }

    [Fact]
    public void HiringAllStopsAtTheFirstManagerTooDearAndARebirthRestocksTheList()
    {
        DataManager.Inst.Substitute(new VipUpgradeConfigData(Priced(100, 150, 200, 400)));
        // Hired beforehand, so the purchase has to pass over it without paying: 100 + 200 leaves
        // 50 of the 350, and the 400 of the last row is too much.
        Bought.HadBoughtVipUpgrade[1] = true;
        Player.ReSetCount = 1;
        game.SkipAhead(money: 350);
        OpenPage(ManagerTab);
        game.Tap("QuickPurchase");
        game.Wait(1.5);
        Assert.Equal([true, true, true, false], Bought.HadBoughtVipUpgrade.Take(4));
        Assert.Equal(50, Player.CurrentMoney);

        // With the 50 left over this makes 450, enough for the last row at 400, which empties the
        // list.
        Wallet.AddOrSubMoney(400, isAdd: true);
        game.Wait(0.6);
        game.Tap("QuickPurchase");
        game.Wait(1.5);
        Assert.True(game.Shows(Tr("staff_soldOut")));
        Assert.False(game.IsOnShow("QuickPurchase/Price"));

        // Sends only the signal that a rebirth has happened, so the list and the flags have to
        // restock from it alone, with the window still open.
        Service<RebirthService>().RebirthSubject.OnNext(true);
        game.Frames(2);
        Assert.False(game.Shows(Tr("staff_soldOut")));
        Assert.DoesNotContain(true, Bought.HadBoughtVipUpgrade);
    }

    [Fact]
    public void APersonIsOnTheListOnceHiredFirstAndPromotedAfterwards()
    {
        var rows = Table<VipUpgradeConfigData>().configs;
        // The first later row for the engine, whose hire is row 0. The result is a position in the
        // table but is compared with row ids below, so the test relies on the two being equal.
        var promotion = rows.FindIndex(row => row.lineId == 0 && row.Id > 0);
        Wallet.AddOrSubMoney(rows[0].Price, isAdd: true);
        OpenPage(ManagerTab);
        var list = game.Component<VipUpgradeController>("VipScrollView");
        // Rows for the whole train have a negative line and belong to no single person, so they
        // are left out before looking for repeats.
        var people = list.CellData.Where(row => row.LineID >= 0).Select(row => row.LineID).ToList();
        Assert.Equal(people.Distinct(), people);
        Assert.DoesNotContain(list.CellData, row => row.Id == promotion);
        Assert.Equal(Tr("manager_hire"), game.Text("ManagerPanel/manager0/Buy/Text"));

        game.Tap("ManagerPanel/manager0/Buy");
        game.Wait(1.5);
        Assert.Contains(list.CellData, row => row.Id == promotion);
        Assert.Equal(Tr("manager_promote"), game.Text($"ManagerPanel/manager{promotion}/Buy/Text"));
    }

    // After the first hire the rows below slide up, and then the engine's promotion joins them and pushes the later rows down. Its
    // button, come under the finger without a slide, takes no tap at once; the row that slid into the hired one's place does.
    [Fact]
    public void AfterAHireARowThatJoinsUnderTheFingerWaitsAMomentWhileTheRowsThatSlidTakeTapsAtOnce()
    {
        var rows = Table<VipUpgradeConfigData>().configs;
        var promotion = rows.FindIndex(row => row.lineId == 0 && row.Id > 0);
        var slid = rows.FindIndex(row => row.lineId == 1);
        // Far more than the rows cost, so a tap that buys nothing can only have been refused for
        // its timing.
        Wallet.AddOrSubMoney(1e30, isAdd: true);
        OpenPage(ManagerTab);
        var list = game.Component<VipUpgradeController>("VipScrollView");
        game.Tap("ManagerPanel/manager0/Buy");
        // Finds the button's centre anew at each call, because the rows move between the taps and
        // a stored point would soon lie on another row.
        Vector2 Buy(int row) => ScreenGeometry.BoxOf(game.Node($"ManagerPanel/manager{row}/Buy"))!.Value.Center;
        var pointer = game.Process.Get<PointerRouter>();
        // Waits for the first moment at which a touch would land on the promotion's button.
        // Tapping any later could miss the short time in which it refuses.
        game.WaitUntil(() => list.CellData.Any(row => row.Id == promotion)
            && pointer.TapTarget(Buy(promotion)) == game.Node($"ManagerPanel/manager{promotion}/Buy"));

        game.Tap(Buy(promotion));
        // Tapped straight after the refused one, which shows that the pause belongs to the row
        // that joined and not to the whole list.
        game.Tap(Buy(slid));
        game.Wait(1.5);
        Assert.Equal((false, true), (Bought.HadBoughtVipUpgrade[promotion], Bought.HadBoughtVipUpgrade[slid]));

        // The same tap as before, now accepted, so the pause does end.
        game.Tap(Buy(promotion));
        game.Wait(1.5);
        Assert.True(Bought.HadBoughtVipUpgrade[promotion]);
    }

    [Fact]
    public void HiringMoreManagersThanFitOnThePageEndsWithTheNextOnesOnTop()
    {
        DataManager.Inst.Substitute(new VipUpgradeConfigData(Priced([.. Enumerable.Repeat(10.0, 30)])));
        Player.ReSetCount = 1;
        // At a price of 10 each, 200 pays for 20 of the 30 managers and leaves the rows 20 to 29.
        game.SkipAhead(money: 200);
        OpenPage(ManagerTab);
        // Scrolled down first, so that the list gets shorter while its position lies away from the
        // top. A position kept from the longer list could leave the page empty.
        game.Wheel("VipScrollView", -5);
        game.Wait(0.5);
        game.Tap("QuickPurchase");
        game.Wait(3);

        var list = game.Component<VipUpgradeController>("VipScrollView");
        Assert.Equal(Enumerable.Range(20, 10), list.CellData.Select(row => row.Id));
        // The cells on show have to hold the data from index 0 on without gaps, which means that
        // the list has gone back to its top.
        Assert.Equal(Enumerable.Range(0, list.Cells.Count), list.Cells.Select(cell => cell.dataIndex));
        Assert.True(game.CanTap("Btn_Employee"));
    }

    /// <summary>
    /// One percent of the 1000 fame held is 10. A price of 10 is not beyond it and is paid at once,
    /// 11 is 1.1% and asks first, and 1000 would take the whole of it.
    /// </summary>
    [Theory]
    [InlineData(10, null)]
    [InlineData(11, "1.1%")]
    [InlineData(1000, "100%")]
    public void FameBeyondOnePercentIsSpentOnlyAfterAWarning(double price, string? share)
    {
        DataManager.Inst.Substitute(new FameUpgradeConfigData(Priced(price, 5000)));
        Wallet.AddOrSubPrestige(1000, isAdd: true);
        OpenPage(FameTab);
        game.Tap("FamePanel/manager0/Buy");
        if (share is not null)
        {
            game.WaitForWindow(Tags.UI_FameWarning_Popup_Logic);
            // The percentage is coloured, and a closing tag between the number and its sign would
            // keep the plain figure from being found.
            Assert.Contains(share, game.Text("persentText").Replace("</color>", ""));
            // Nothing may be taken while the question stands, only after Btn_Yes.
            Assert.Equal(1000, UpgradeService.FameTotal);
            game.TapWhenReady("Btn_Yes");
        }

        game.Wait(1);
        Assert.Equal(1000 - price, UpgradeService.FameTotal);
        Assert.Equal(2, Service<ProduceLineService>().opeartion.Multipliers[0][MultiplierKeys.PrestigeUpProfit]);
    }

    // A discount is given in percent, so 3 takes 3% off.
    [Theory]
    [InlineData(false, UpgradeTypes.ProfitBoost, MultiplierKeys.VIPProfit, 3)]
    [InlineData(false, UpgradeTypes.FameBoost, MultiplierKeys.PrestigeProfit, 3)]
    [InlineData(false, UpgradeTypes.ReducePrice, MultiplierKeys.VIPDiscount, 0.97)]
    [InlineData(true, UpgradeTypes.ProfitBoost, MultiplierKeys.PrestigeUpProfit, 3)]
    [InlineData(true, UpgradeTypes.FameBoost, MultiplierKeys.PrestigeProfit, 3)]
    [InlineData(true, UpgradeTypes.ReducePrice, MultiplierKeys.VIPDiscount, 0.97)]
    [InlineData(true, UpgradeTypes.AddCount, MultiplierKeys.AddExtraLevel, 3)]
    public void EachEffectOfAManagerOrAFameUpgradeLandsOnItsOwnBuff(bool fame, string type, string key, double value)
    {
        // No target is given, so it is 0, the index under which the ledger is read below. With a
        // power of 3 a boost is entered as 3 and a discount as 1 - 0.03 = 0.97.
        var row = Json.Write(new SerializationArray<UpgradeOrigin>(
            [new UpgradeOrigin { price = 10, priceExp = 1, buffType = type, buffPower = 3 }]));
        var buffs = Service<BuffsDataService>();
        if (fame)
        {
            DataManager.Inst.Substitute(new FameUpgradeConfigData(row));
            buffs.Fame.BuyFameUpgradeBase(0);
        }
        else
        {
            DataManager.Inst.Substitute(new VipUpgradeConfigData(row));
            // The row's whole price, since a manager is paid for with the run's money, and the
            // purchase reports success only if that suffices.
            game.SkipAhead(money: 10);
            Assert.True(buffs.Managers.BuyVipUpgrade(0, out _));
        }

        Assert.Equal(value, BuffLedger.Entry(0, key)!.BuffTargetNum, 1e-9);
        // Managers and fame upgrades have a profit buff each. The other one may be missing or hold
        // another value, but a 3 there would mean that the effect was entered twice or in the
        // wrong place.
        var otherProfit = fame ? MultiplierKeys.VIPProfit : MultiplierKeys.PrestigeUpProfit;
        Assert.NotEqual(3, BuffLedger.Entry(0, otherProfit)?.BuffTargetNum);
    }

    [Fact]
    public void BuyingCheapFameComparesEachRowWithOnePercent()
    {
        DataManager.Inst.Substitute(new FameUpgradeConfigData(Priced(5, 8, 20, 1)));
        Wallet.AddOrSubPrestige(1000, isAdd: true);
        OpenPage(FameTab);
        game.Tap("Btn_QuickBuy");
        game.Wait(1.5);
        // The limit is one percent of about 1000. Rows at 5 and 8 each lie below it although their
        // sum of 13 does not, the one at 20 ends the purchase, and the cheap one behind it is not
        // reached.
        Assert.Equal([true, true, false, false], Bought.HadBoughtFameUpgrade.Take(4));
        Assert.Equal(987, UpgradeService.FameTotal);
    }

    [Fact]
    public void TwoKindsOfFameUpgradeForOneTargetNeverShareAName()
    {
        // Reads the game's own table, so a new kind of upgrade added there without a name of its
        // own fails here. Rows of the same target and type count once, as they may share a name.
        var named = Table<FameUpgradeConfigData>().configs
            .Select(row => (Target: PlayerBuyUpgradeData.TargetIndex(row.lineId), row.Type))
            .Distinct()
            .Select(kind => (kind.Target, Name: Tr(Fame_item.NameKey(kind.Target, kind.Type))))
            .ToList();

        Assert.All(named.GroupBy(kind => kind.Target), kinds => Assert.Equal(kinds.Count(), kinds.Select(kind => kind.Name).Distinct().Count()));
    }

    [Fact]
    public void AConsultantNeedsTheFullFeeAndOutlastsARebirth()
    {
        var levels = Table<ConsultantConfigs>().configs;
        OpenPage(ConsultantTab);
        game.Wait(3);
        // One ticket short of two levels, so the first can be bought and the second only just
        // cannot.
        Player.GoldTicket = levels[0].price + levels[1].price - 1;
        game.TapWhenReady("UI_Consultant_Panel/manager0/purchase");
        game.WaitForWindow(Tags.UI_Consultant_Popup);
        game.TapWhenReady("UI_Consultant_Popup/Btn_Yes");
        game.Wait(3);
        Assert.Equal(levels[1].price - 1, Player.GoldTicket);
        // The next level's price reads red while the tickets fall short of it, and plain again once they suffice.
        var price = game.Component<Label>("UI_Consultant_Panel/manager0/purchase/Price/Amount");
        Assert.Equal((true, MathfDouble.Figure(levels[1].price)), (price.Text.Contains("<color=#ff7b6b>"), price.PlainText));
        // This one ticket meets the price exactly, and the red must go. It is taken back
        // afterwards, as the next tap needs the balance to fall short again.
        Wallet.AddOrSubGoldTicket(1, isAdd: true);
        game.Frames();
        Assert.DoesNotContain("#ff7b6b", price.Text);
        Wallet.AddOrSubGoldTicket(1, isAdd: false);

        game.Tap("UI_Consultant_Panel/manager0/purchase");
        // With too few tickets the button leads to this second popup instead of the one that
        // confirms a purchase.
        game.WaitForWindow(Tags.UI_Consultant_Popup2);
        // Clears the bought upgrades as a rebirth does. The consultant's level has to stay, and so
        // does the multiplier that comes from it.
        Service<BuffsDataService>().ResetUpgradeSaveData();
        Assert.Equal(1, Bought.CounselorCurrentLevelList[0]);
        Assert.Equal(levels[0].ConsultantMulti, Service<ProduceLineService>().opeartion.Multipliers[0][MultiplierKeys.ConsultantProfit]);
    }

    // A table of fewer levels than the save's or than the top level: the window opens, a level beyond the table reads as its
    // last row, and no level is hired that the table cannot price.
    [Fact]
    public void AConsultantTableShorterThanTheSaveOpensAndHiresNoLevelBeyondIt()
    {
        DataManager.Inst.Substitute(new ConsultantConfigs(Json.Write(new SerializationArray<ConsultantBaseConfig>(
        [
            new() { ID = 1, price = 1, ConsultantMulti = 2 },
            new() { ID = 2, price = 2, ConsultantMulti = 3 },
        ]))));
        (Bought.CounselorCurrentLevelList[0], Bought.CounselorCurrentLevelList[1]) = (3, 2);
        OpenPage(ConsultantTab);
        game.Wait(3);
        Player.GoldTicket = 100;

        // Called past the window, whose button might already refuse. Level 3 lies beyond the two
        // rows and level 2 is the last of them, so neither has a next price, and both the levels
        // and the 100 tickets stay as they are.
        Service<BuffsDataService>().ConsultantUpgrade(0);
        Service<BuffsDataService>().ConsultantUpgrade(1);
        game.Wait(1);
        Assert.Equal((3, 2, 100), (Bought.CounselorCurrentLevelList[0], Bought.CounselorCurrentLevelList[1], Player.GoldTicket));
        Assert.Equal(("x3", "x3"), (LineTexts.ConsultantMultiple(3), LineTexts.ConsultantMultiple(2)));
        Assert.True(game.IsOnShow("UI_Consultant_Panel/manager0"));
    }

    [Fact]
    public void AnAssetsDiscountReachesOnlyItsOwnTableAndCanBeTakenOff()
    {
        var (manager, fame) = (Table<VipUpgradeConfigData>().configs[0], Table<FameUpgradeConfigData>().configs[0]);
        // The value is a change relative to the full price: -0.25 leaves three quarters of
        // Price_Re, which itself stays untouched. The fame table is read too, to show that the
        // manager's discount does not spill over.
        Service<UpgradeService>().ProcessAssetsEntry(new(AssetsEntryTypeEnum.ManagerPriceReduce, -0.25));
        Assert.Equal((manager.Price_Re * 0.75, fame.Price_Re), (manager.Price, fame.Price));
        // A later entry replaces the earlier one instead of adding to it, so 0 brings back the
        // full price. If the two were summed, the quarter would remain off.
        Service<UpgradeService>().ProcessAssetsEntry(new(AssetsEntryTypeEnum.ManagerPriceReduce, 0));
        Assert.Equal(manager.Price_Re, manager.Price);
    }

    /// <summary>A table whose rows each double the first line's profit.</summary>
    private static string Priced(params double[] prices) => Json.Write(new SerializationArray<UpgradeOrigin>([.. prices.Select(
        (price, id) => new UpgradeOrigin { id = id, price = price, priceExp = 1, buffType = UpgradeTypes.ProfitBoost, buffTarget = -1, buffPower = 2 })]));

    /// <summary>
    /// Opens the staff window from the main screen and then picks the page. The pauses let each
    /// opening movement end, so that the tests can use Tap right away, without waiting for a node
    /// to be ready.
    /// </summary>
    private void OpenPage(int tab)
    {
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        game.TapWhenReady($"Navigation_Panel_Child_{tab}");
        game.Wait(1);
    }
}
