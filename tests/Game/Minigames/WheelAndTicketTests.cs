/*
 * Plays the daily wheel, the fair's livery wheel and the windows that sell lottery and gold
 * tickets through a running game. A test first sets up a config table, a balance or both, then
 * opens a window by its tag, taps buttons by their node paths, and compares what the window shows
 * with what the player holds. Tables go in before the window that reads them is opened. xUnit
 * builds a new instance for each case, so each has its own driver, disposed of at its end.
 */
using Cinderline.Tests.Game.Growth;

namespace Cinderline.Tests.Game.Minigames;

public sealed class WheelAndTicketTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    /// <summary>
    /// Sums the counts of all boosters, whatever their kind, so tests compare it before and after
    /// rather than read it as an absolute number.
    /// </summary>
    private static int TimeJumpsKept => Record<BoosterSaveData>().dic.Values.Sum();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_daily_wheel_stops_on_the_prize_that_it_pays_even_when_the_prize_window_is_just_closed()
    {
        for (var slot = 0; slot < 8; slot++)
        {
            // Only the row at the chosen slot has a NumSlot of 1, which makes the draw certain.
            // The amounts differ by row, so slot 3 must show 13 and pay 13.
            var rows = Enumerable.Range(0, 8).Select(i => new TurntableConfigBaseData { Type = "Crystal", TypeSlot = 1, Num = 10 + i, NumSlot = i == slot ? 1 : 0 });
            DataManager.Inst.Substitute(new TurntableConfig($"{{\"config\":{Json.Write(rows.ToList())}}}"));
            // The cooldown is static and outlives the window: without this reset, one round's spin
            // could hold up the next.
            UI_Turntable_Panel_Logic.Cooldown.CurrentCD = UI_Turntable_Panel_Logic.Cooldown.AdjustCD = 0;
            // Slot 1 alone is played as a later spin, which costs an advert and must leave a
            // cooldown running.
            UI_Turntable_Panel_Logic.Cooldown.IsFirstTime = slot != 1;
            var before = Wallet.GetDiamond();

            Win.Open(Tags.UI_Turntable_Panel);
            game.TapWhenReady("UI_Turntable_Panel/TurnBtn");
            if (slot == 1)
            {
                game.WatchAdvert();
                Assert.True(UI_Turntable_Panel_Logic.Cooldown.CurrentCD > 0);
            }

            // The panel must outlast this tap: its wheel is read below, and the last tap of the
            // round closes it.
            game.TapWhenReady("UI_Turntable_Panel/Btn_Close");
            game.TapWhenReady("UI_Turntable_Popup/Btn_Close");

            Assert.Equal($"{10 + slot}", UnderPointer(Tags.UI_Turntable_Panel).numText!.Text);
            Assert.Equal(before + 10 + slot, Wallet.GetDiamond());
            game.TapWhenReady("UI_Turntable_Panel/Btn_Close");
        }
    }

    [Theory]
    [InlineData("Btn_Use", false)]
    [InlineData("Btn_Later", true)]
    [InlineData("Btn_Close", true)]
    public void A_time_jump_from_the_wheel_is_either_paid_or_kept(string button, bool isKept)
    {
        game.SkipAhead(cars: 1, level: 10, managed: true);
        DataManager.Inst.Substitute(BoosterTables.TimeJumps());
        DataManager.Inst.Substitute(new TurntableConfig("""{"config": [{"Type": "Money", "TypeSlot": 1, "Num": 1, "NumSlot": 1}]}"""));
        var hourOfIncome = Service<ProduceLineService>().GetTimeJumpMoney(3600);
        var (money, stock) = (Player.CurrentMoney, TimeJumpsKept);

        Win.Open(Tags.UI_Turntable_Panel);
        game.TapWhenReady("UI_Turntable_Panel/TurnBtn");
        game.TapWhenReady($"UI_Turntable_Popup/{button}");

        // A threshold, not an exact sum, leaves room for money the managed car earns meanwhile: a
        // used jump brings at least the hour's income, a kept one less.
        Assert.Equal(isKept, Player.CurrentMoney - money < hourOfIncome);
        Assert.Equal(stock + (isKept ? 1 : 0), TimeJumpsKept);
    }

    [Fact]
    public void The_fairs_wheel_stops_on_the_livery_that_it_gives_and_charges_once_a_spin()
    {
        // Row n puts the whole chance on reward n, so row 3 reads 0,0,0,1,0,0,0,0 and the eight
        // spins give liveries 0 to 7 in turn.
        var rows = Enumerable.Range(0, 8).Select(slot => new AssetTurntableJsonBase
        {
            RewardId = "0,1,2,3,4,5,6,7",
            RewardChance = string.Join(',', Enumerable.Range(0, 8).Select(i => i == slot ? 1 : 0)),
        });
        DataManager.Inst.Substitute(new ActivityAssetTurntableConfig($"{{\"config\":{Json.Write(rows.ToList())}}}"));
        // Together with the welcome tickets this makes exactly eight spins, so a single double
        // charge would leave too few for the last one.
        Wallet.AddOrSubEventLottery(8 * UI_TurntableAssetEvent_Panel_Logic.SpinPrice - UI_TurntableAssetEvent_Panel_Logic.WelcomeTickets, isAdd: true);
        Win.Open(Tags.UI_TurntableAssetEvent_Panel);
        game.TapWhenReady("Btn_Understood");
        var assets = Service<AssetsService>();

        for (var slot = 0; slot < 8; slot++)
        {
            game.Tap("UI_TurntableAssetEvent_Panel/TurnBtn");
            // The second tap lands with no wait after the first, and must neither charge nor spin
            // again.
            game.Tap("UI_TurntableAssetEvent_Panel/TurnBtn");
            // The wheel has to come to rest before the item under its pointer is read.
            game.Wait(8);

            Assert.Equal(assets.GetAssetsIcon(assets.AssetsConfigs[slot].Skin), UnderPointer(Tags.UI_TurntableAssetEvent_Panel).icon.Sprite);
            Assert.Equal(Enumerable.Range(0, slot + 1), assets.AssetsUserDatas.Select(owned => owned.AssetsID));
        }

        Assert.Equal(0, Player.CurrentEventLottery);
        Assert.Contains("<color=#ff7b6b>", game.Component<Label>("UI_TurntableAssetEvent_Panel/TurnBtn/Price/Amount").Text);
        game.Tap("UI_TurntableAssetEvent_Panel/TurnBtn");
        game.TapWhenReady("UI_EventLottery_NotEnough_Popup/Btn_Yes");
        game.WaitForWindow(Tags.UI_LotteryExchange_Panel);
    }

    [Fact]
    public void The_money_offer_gets_dearer_by_being_bought_and_not_by_being_shown()
    {
        DataManager.Inst.Substitute(new ActivityAssetShopConfig("""{"config": [{"Type": "Cash", "TicketNum": 20, "Price": 100, "Increment": 2}]}"""));
        Player.CurrentMoney = 450;
        Win.Open(Tags.UI_LotteryExchange_Panel);
        // Closing and reopening without buying would expose a price that rises on display: the
        // purchase must still cost 100, leaving 350 of 450. The next price, 400, is then out of
        // reach and the button goes grey.
        game.TapWhenReady("Btn_Exit");
        Win.Open(Tags.UI_LotteryExchange_Panel);

        game.TapWhenReady("Offer0/Btn_Buy");
        game.TapWhenReady("UI_EventLottery_Popup/Btn_Yes");

        Assert.Equal((350, 20), (Player.CurrentMoney, Player.CurrentEventLottery));
        Assert.StartsWith("400", game.Text("Offer0/Buy_Text"));
        Assert.False(game.Component<Button>("Offer0/Btn_Buy").Interactable);
    }

    /// <summary>The booth names its diamond offers by their prices, wherever they stand in the table; another price keeps the template's empty name.</summary>
    [Fact]
    public void The_diamond_offers_are_named_by_their_prices_and_another_price_keeps_the_templates_name()
    {
        // The 500 offer stands before the 100 one, so names given by position would come out
        // swapped; 120 matches no named price.
        DataManager.Inst.Substitute(new ActivityAssetShopConfig("""
            {"config": [{"Type": "Free", "TicketNum": 10}, {"Type": "Diamond", "TicketNum": 340, "Price": 500},
                        {"Type": "Diamond", "TicketNum": 60, "Price": 100}, {"Type": "Diamond", "TicketNum": 70, "Price": 120}]}
            """));
        Win.Open(Tags.UI_LotteryExchange_Panel);
        game.WaitForWindow(Tags.UI_LotteryExchange_Panel);

        Assert.Equal(
            [Tr("event2_Lottery_shopItem_name1"), Tr("event2_Lottery_shopItem_name3"), Tr("event2_Lottery_shopItem_name2"), ""],
            Enumerable.Range(0, 4).Select(offer => game.Component<Label>($"Offer{offer}/Name").Text));
    }

    /// <summary>The booth's question shows the picture of the card that asked it: the whole roll, not a fistful, for 340 tickets.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_booths_question_shows_the_card_that_asked_it(int offer)
    {
        // Enough diamonds for either offer, so that the tap brings the question and not the popup
        // for too few diamonds.
        Wallet.AddOrSubDiamond(1000, isAdd: true);
        Win.Open(Tags.UI_LotteryExchange_Panel);

        game.TapWhenReady($"Offer{offer}/Btn_Buy");
        game.WaitForWindow(Tags.UI_EventLottery_Popup);

        Assert.Equal(
            game.Component<Image>($"Offer{offer}/Icon").Sprite?.Key,
            game.Component<Image>("UI_EventLottery_Popup/Frame/Picture").Sprite?.Key);
    }

    [Fact]
    public void With_neither_money_nor_diamonds_the_grey_offer_cannot_be_tapped_and_the_green_ones_lead_to_more_diamonds()
    {
        Player.CurrentMoney = 0;
        // Takes away the whole balance, so the test does not depend on how many diamonds a new
        // player starts with.
        Wallet.AddOrSubDiamond(Wallet.GetDiamond(), isAdd: false);
        Win.Open(Tags.UI_LotteryExchange_Panel);
        game.WaitForWindow(Tags.UI_LotteryExchange_Panel);

        Assert.False(game.Component<Button>("Offer1/Btn_Buy").Interactable);
        foreach (var offer in new[] { "Offer2", "Offer3" })
        {
            game.TapWhenReady($"{offer}/Btn_Buy");
            game.TapWhenReady("UI_NoCrystal_Popup/Btn_No");
            game.Wait(1);
        }

        Assert.Equal(0, Player.CurrentEventLottery);
    }

    [Fact]
    public void Diamonds_buy_ten_gold_tickets_at_the_rate()
    {
        const int Price = 10 * UI_GoldTicket_Panel_Logic.ticketRate;
        Wallet.AddOrSubDiamond(Price, isAdd: true);
        var (diamonds, tickets) = (Wallet.GetDiamond(), Player.GoldTicket);
        Win.Open(Tags.UI_GoldTicket_Panel);

        game.TapWhenReady("Btn_Multiply");
        // The price is shown one digit to a label and padded to four places: 500 would read 0500.
        Assert.Equal($"{Price:D4}", string.Concat(game.Texts("Gem_Num").Select(digit => digit.Text)));
        game.Tap("UI_GoldTicket_Panel/Btn_Yes");
        game.TapWhenReady("UI_GoldTicket_Popup2/Btn_Yes");

        Assert.Equal((diamonds - Price, tickets + 10), (Wallet.GetDiamond(), Player.GoldTicket));
        Assert.Equal("0", game.Text("Ticket_Num"));
    }

    /// <summary>
    /// Finds the prize by geometry, as the item whose icon stands highest on screen, and not from
    /// the draw's result, so a wheel that stops on the wrong prize is caught. The window must hold
    /// at least one item.
    /// </summary>
    private TurntableItem UnderPointer(string window) =>
        game.Node(window).AllInChildren<TurntableItem>().MaxBy(item => item.icon.WorldBounds.Center.Y)!;
}
