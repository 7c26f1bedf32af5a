/*
 * Plays offers through a running game and checks what they grant: reward lists, chest rebates, the
 * gift pack that follows the fifth car, recharge rebates and the price cuts on show. Tests act
 * both through taps on windows and by direct calls on services, then read wallet, records and
 * windows. BuyTheFifthCar is the shared route to a gift pack, whose window opens only some time
 * later, so callers wait for it before touching it. All tests work on the one driver field, which
 * Dispose shuts down.
 */
namespace Cinderline.Tests.Game.Shop;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so purchases and table edits are
    /// made in a game started for that test.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_dispatcher_grants_by_type_and_passes_over_what_it_does_not_know()
    {
        var (diamonds, tickets) = (Wallet.GetDiamond(), Player.GoldTicket);
        // The diamonds come to 5 + 2 = 7, from Diamond and Crystal; the lower-case diamond with
        // its 9 and the bare Diamond add nothing. TimeJump,2,3 puts 3 under key 2, and Multips,3,2
        // counts 3 × 2 = 6.
        RewardTriple.ParseList("Diamond,0,5,extra/Crystal,x,2/Ticket,,3/TimeJump,2,3/Multips,3,2/Chest,special,1/diamond,0,9/Diamond")
            .ForEach(Service<PurchaseService>().getReward);
        var boosters = Record<BoosterSaveData>();
        Assert.Equal((diamonds + 7, tickets + 3, 3, 6), (Wallet.GetDiamond(), Player.GoldTicket, boosters.dic[2], boosters.MultNum));
        Assert.Equal(0, Service<ChestService>().GetChestPoolCount());
    }

    [Fact]
    public void A_rebate_queues_every_chest_that_it_promises()
    {
        // Five chests are promised, 2 + 3. With the opening window up for one of them, four are
        // left in the pool.
        Service<PurchaseService>().GetPayRebateReward(new() { rewards = RewardTriple.ParseList("Chest,special,2/Chest,free,3") });
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        Assert.Equal(4, Service<ChestService>().GetChestPoolCount());
    }

    [Fact]
    public void The_fifth_car_brings_a_pack_after_its_celebration_whose_icon_goes_when_it_is_bought()
    {
        BuyTheFifthCar();
        // The pack is already in the service's list while its window is still held back, so the
        // list and the window are checked separately.
        game.Wait(3);
        Assert.False(Win.IsOpen(Tags.UI_Gift_Panel));
        Assert.Single(Service<PaymentGiftService>().payGiftDataList);
        game.TapWhenReady("UI_Gift_Panel/Btn_Close");
        game.Wait(1);
        // The button is kept because its node is checked again after the purchase, when a new
        // search might no longer find it.
        var icon = game.Buttons(Tags.UIMain).Single(button => button.Node.Get<UI_GiftItem_Mono>() is not null);
        Assert.NotEmpty(icon.Node.Require<Label>("GiftShowTime").Text);

        game.Tap(icon.Point);
        game.WaitForWindow(Tags.UI_Gift_Panel);
        Assert.Equal(10001, Win.Logic<UI_Gift_Panel_Logic>()!.PayGiftID);
        game.Tap("UI_Gift_Panel/Btn_Buy");
        game.AnswerStore();
        game.Wait(2);
        Assert.False(icon.Node.ActiveSelf);
    }

    [Fact]
    public void A_pack_waiting_for_the_celebration_stays_on_offer_when_the_game_quits_meanwhile()
    {
        BuyTheFifthCar();
        // Short enough that the window has not opened yet: the game quits with the pack earned but
        // never seen.
        game.Wait(0.2);
        Assert.False(Win.IsOpen(Tags.UI_Gift_Panel));

        game.Restart();
        game.Wait(1);
        Assert.Contains(Service<PaymentGiftService>().payGiftDataList, offer => offer is { payGiftID: 10001, IsShowing: true });
        Assert.Contains(game.Buttons(Tags.UIMain), button => button.Node.Get<UI_GiftItem_Mono>() is not null);
    }

    [Fact]
    public void A_pack_sold_for_diamonds_asks_for_enough_and_then_hands_itself_over()
    {
        BuyTheFifthCar();
        game.WaitForWindow(Tags.UI_Gift_Panel);
        var purchases = Service<PurchaseService>();
        var pack = Service<PaymentGiftService>().GetPayGiftSaveData(Win.Logic<UI_Gift_Panel_Logic>()!.PayGiftID)!;
        var price = Table<DiscountPackConfig>().Data[pack.payGiftID].DiamondPrice;
        // Leaves the player one diamond short: with 500 held and a price of 300, 500 - 300 + 1 =
        // 201 go and 299 stay.
        Wallet.AddOrSubDiamond(Wallet.GetDiamond() - price + 1, isAdd: false);

        purchases.BuyPayGiftCN(pack.payGiftID, pack);
        game.WaitForWindow(Tags.UI_NoCrystal_Popup);
        Assert.True(pack.IsShowing);
        Win.Close(Tags.UI_NoCrystal_Popup, withAnim: false);

        // The single diamond brings the balance to exactly the price, which must be enough.
        Wallet.AddOrSubDiamond(1, isAdd: true);
        purchases.BuyPayGiftCN(pack.payGiftID, pack);
        game.TapWhenReady("UI_Shop_Popup3/Btn_Yes");
        game.Wait(1);
        Assert.False(pack.IsShowing);
        Assert.False(Win.IsOpen(Tags.UI_Gift_Panel));
        Assert.Contains("FreePlayerPack_BuySuccess", game.Log.AnalyticsEvents);
    }

    [Fact]
    public void A_pack_whose_time_is_up_waits_for_the_one_ahead_of_it()
    {
        var packs = Service<PaymentGiftService>().payGiftDataList;
        var away = Service<OfflineService>().DvalueBroadcast;
        // List order matters here: the longer offer stands ahead of the shorter one.
        packs.AddRange(new() { IsShowing = true, ShowTime = 600 }, new() { IsShowing = true, ShowTime = 60 });
        // The second pack is down to 0 but goes on showing, because the first still has 540
        // seconds.
        away.OnNext(60);
        Assert.Equal([true, true], packs.Select(pack => pack.IsShowing));
        // Now the first pack's time is up too. One entry remains, no longer showing, and the next
        // second clears it from the list.
        away.OnNext(540);
        Assert.False(Assert.Single(packs).IsShowing);
        away.OnNext(1);
        Assert.Empty(packs);
    }

    [Fact]
    public void The_rebate_dot_stays_until_every_reached_phase_is_claimed()
    {
        var rows = Table<PayRebateConfig>().Data;
        bool IsLit() => Service<RedDotService>().GetRedPointValue(PointType.ActivityPoint) && Service<PaymentRebateService>().redTips;
        // Exactly the second phase's threshold, so two phases are reached and the third is not.
        Player.TotalRechargeAmount = rows["Rebate1002"].NeedUSD;
        Win.Open(Tags.UI_PayRebatePanel);
        foreach (var phase in new[] { "Rebate1001", "Rebate1002" })
        {
            // One diamond replaces the table's rewards, so a claim does not depend on what the
            // table lists.
            rows[phase].rewards = [new(RewardTypes.Diamond, "", 1)];
            game.Wait(1);
            Assert.True(IsLit());
            // Nothing taps a phase within the loop: after the first claim the panel has to move on
            // to the second by itself.
            Assert.Same(Icon(rows[phase].RebateImg), game.Component<Image>("UI_PayRebatePanel/InfoImg").Sprite);
            Assert.True(game.Shows(Tr("rebate_ready")));
            game.Tap("UI_PayRebatePanel/BtnClaim");
        }

        game.Wait(1);
        Assert.False(IsLit());
        Assert.True(game.Shows(TrFormat("rebate_need", StoreSales.PriceText(rows["Rebate1003"].NeedUSD))));
        // Goes back to a phase already claimed. A second claim there must answer with a notice and
        // leave the balance as it was.
        game.Tap("UI_PayRebatePanel/Phase0");
        Assert.True(game.Shows(Tr("rebate_claimed")));
        var diamonds = Wallet.GetDiamond();
        game.Tap("UI_PayRebatePanel/BtnClaim");
        game.Wait(0.5);
        Assert.True(game.Shows(Tr("PayFeedbackTips")));
        Assert.Equal(diamonds, Wallet.GetDiamond());
    }

    [Theory]
    [InlineData(Tags.UI_Shop_Popup, "title")]
    [InlineData(Tags.RebateItme1, "price")]
    [InlineData(Tags.RebateInfoItem1, "reward")]
    public void The_windows_that_nothing_opens_show_their_own_content_and_close(string tag, string figure)
    {
        var rows = Table<PayRebateConfig>().Data;
        var rebates = MainRecord<PayRebateSaveData>().dicData;
        // The marks add up: in the second round both Rebate1001 and Rebate1002 are received, so
        // the window must have moved on to Rebate1003.
        foreach (var (claimed, next) in new[] { ("Rebate1001", "Rebate1002"), ("Rebate1002", "Rebate1003") })
        {
            rebates[claimed].isReceive = true;
            var shown = figure switch
            {
                "price" => $"${rows[next].NeedUSD}",
                "reward" => $"x{rows[next].rewards[0].Argu3}",
                _ => Tr("shop_wares_title"),
            };
            Win.Open(tag);
            game.WaitForWindow(tag);
            // The expected text doubles as the failure message, which tells the rounds apart.
            Assert.True(game.Shows(shown), shown);
            game.Tap($"{tag}/Btn_Close");
            game.Wait(1);
            Assert.False(Win.IsOpen(tag));
        }
    }

    [Fact]
    public void A_gift_and_a_pack_show_the_cut_that_their_two_prices_make()
    {
        // 3.99 / 5.99 is about 0.67, a cut of 33%. The expected text begins with a true minus
        // sign, not a hyphen.
        var gift = Table<GiftConfig>().Data["Common"];
        (gift.Price, gift.Original_Price) = (3.99f, 5.99f);
        Win.Open<UI_ExemptAds_Panel_Logic>(Tags.UI_ExemptAds_Panel, window => window.GiftStr = gift.Type);
        game.WaitForWindow(Tags.UI_ExemptAds_Panel);
        Assert.Equal("−33%", game.Text("UI_ExemptAds_Panel/Discount_Text"));
        game.Tap("UI_ExemptAds_Panel/Btn_Close");
        game.Wait(1);

        BuyTheFifthCar();
        // 1.99 / 7.99 is about 0.25, a cut of 75%. The window is closed and opened again from its
        // icon before the text is read, so it is drawn with these prices.
        var pack = Table<DiscountPackConfig>().Data[10001];
        (pack.PackCost, pack.FakePrice) = (1.99f, 7.99f);
        game.TapWhenReady("UI_Gift_Panel/Btn_Close");
        game.Wait(1);
        game.Tap(game.Buttons(Tags.UIMain).Single(button => button.Node.Get<UI_GiftItem_Mono>() is not null).Point);
        game.WaitForWindow(Tags.UI_Gift_Panel);
        Assert.Equal("−75%", game.Text("UI_Gift_Panel/Discount_Text"));
    }

    /// <summary>
    /// Skips to four cars and then activates line index 4, the fifth when counted from zero.
    /// Activating it through the service sets off the celebration and the pack.
    /// </summary>
    private void BuyTheFifthCar()
    {
        game.SkipAhead(cars: 4, money: 1e30);
        Service<ProduceLineService>().opeartion.Levels.ActiveTargetLine(4, 1);
    }
}
