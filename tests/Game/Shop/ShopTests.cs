/*
 * Plays the shop through a running game: where its page opens and scrolls, what each kind of goods
 * costs and grants, and what survives a crash. Most tests set a balance with HoldDiamonds, reach a
 * section with OpenShopAt, then tap or call a service and read wallet, records and on-screen text.
 * OpenShopAt first marks the welcome gift as taken; tests about that gift use OpenShop or tap the
 * menu themselves. Table rows and records are often changed by hand, and where a window reads them
 * on opening this has to come before it opens.
 */
namespace Cinderline.Tests.Game.Shop;

public sealed class ShopTests : IDisposable
{
    private const string Shop = Tags.UI_Shop_Panel;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static PurchaseService Purchases => Service<PurchaseService>();

    /// <summary>
    /// Zero while the page stands at its top, which is how a test tells that no scroll took place.
    /// </summary>
    private float ScrolledBy => game.Node($"{Shop}/Page/Content").Rect!.AnchoredPosition.Y;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BoosterTypes.Multiple, 3, 2)]
    [InlineData(BoosterTypes.Chest, 8, 0.8)]
    [InlineData(BoosterTypes.Money, 100, 1.5)]
    public void The_spending_question_scales_its_picture_by_kind_and_names_a_jump_in_plain_hours(string kind, int amount, float scale)
    {
        // Covers the cost of 10, so that the question opens and not the window for too few
        // diamonds.
        Wallet.AddOrSubDiamond(500, isAdd: true);
        Purchases.OpenDiamondCost(new() { RewardType = kind, RewardNum = amount, DiamondCost = 10 }, null);
        game.WaitForWindow(Tags.UI_Shop_Popup3);

        Assert.Equal(scale, game.Node("UI_Shop_Popup3/Frame/Icon").LocalScale.X, 1e-6);
        if (kind == BoosterTypes.Money)
        {
            // The amount is in minutes: 100 / 60 = 1.66666666666667 hours, written with 15
            // significant digits. Only the jump has such a title to check.
            Assert.Equal(TrFormat("Boost_timejump2", "1.66666666666667"), game.Text("UI_Shop_Popup3/Title/Text"));
        }
    }

    [Fact]
    public void The_first_visit_scrolls_to_the_time_jumps_and_gives_diamonds_once()
    {
        game.SkipAhead(cars: 4);
        var before = Wallet.GetDiamond();
        OpenShop();
        // The scroll is judged by where the Addition label lands on the screen, not by an exact
        // offset.
        Assert.True(game.Node($"{Shop}/Addition").LocalToScreen(default).Y > Screen.Height / 2f);
        Assert.Equal(before + GuideGifts.Diamonds, Wallet.GetDiamond());

        game.Tap($"{Shop}/Btn_Exit");
        game.Wait(1);
        // The balance is compared with the one from before the first visit, so a second gift would
        // show as twice the amount.
        OpenShop();
        Assert.Equal(before + GuideGifts.Diamonds, Wallet.GetDiamond());
    }

    // Where the shop waits to be whole, its welcome comes frames after it opens, and the red dots' start section a moment later: a
    // section that the player was sent to as it opened, such as the banners of a "get more" question, keeps the page through both,
    // and the first visit's diamonds still come.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shop_sent_to_a_section_as_it_opens_stays_there_when_the_welcome_or_a_red_dot_comes(bool firstVisit)
    {
        game.SkipAhead(cars: 4);
        game.Process.Get<Renderer>().NewcomersWait = true;
        // The flag means that the gift was already taken, hence the negation.
        Player.IsAleardyGetFreeDiamond = !firstVisit;
        var before = Wallet.GetDiamond();
        // Subscribed before the shop is opened, so the callback runs at the shop's own status
        // message, ahead of the welcome and the red dot. Take(1) keeps later messages from sending
        // the page again.
        using var sent = Win.Manager.BroadcastingStation().Where(status => status._strTag == Shop).Take(1).Subscribe(_ =>
        {
            var logic = Win.Logic<UI_Shop_Panel_Logic>()!;
            logic.menuShopRedPoint = true;
            // Gives the red dots a rival start section, the chests, which would pull the page away
            // from the banners.
            Service<RedDotService>().SetRedPointCtrlDic(PointType.Shop_Chest, true);
            logic.jumpIndex.OnNext(ShopRoot.BannerRoot);
        });
        OpenShop();
        var scrolled = ScrolledBy;

        // Asks for the banners once more. If the page had drifted to the chests or the time jumps,
        // this would move it and the two offsets would differ; an unchanged offset shows that it
        // was at the banners all along.
        Win.Logic<UI_Shop_Panel_Logic>()!.jumpIndex.OnNext(ShopRoot.BannerRoot);
        game.Wait(1);

        Assert.Equal(scrolled, ScrolledBy);
        Assert.Equal(before + (firstVisit ? GuideGifts.Diamonds : 0), Wallet.GetDiamond());
    }

    // Where the shop waits to be whole, its first visit's diamonds and their notice come once it has shown: closed in the frame
    // in which its last part was built, before any frame showed it, it gives nothing, and the next visit gives them once.
    [Fact]
    public void A_shop_closed_before_it_has_shown_keeps_its_welcome_for_the_next_visit()
    {
        game.SkipAhead(cars: 4);
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        var before = Wallet.GetDiamond();
        var welcomed = 0;
        // Steps the game and then draws it. The drawing is needed because Renderer.HasShown
        // depends on frames drawn, not on frames stepped. The counter adds up frames in which the
        // notice was visible, not notices, so one notice can count many times.
        void Frame()
        {
            game.Frames();
            renderer.Snapshot(90, 160).Dispose();
            welcomed += WelcomeOnShow() ? 1 : 0;
        }

        for (var frame = 0; frame < 30; frame++)
        {
            Frame();
        }

        game.Tap("UI_Menu_Panel/Btn_Shop");
        var closedUnseen = false;
        // Written out in place of Frame because the close has to fall between the step and the
        // drawing. The limit of 120 frames ends the search if that moment never comes, and
        // closedUnseen then fails the assertion below.
        for (var frame = 0; frame < 120 && !closedUnseen; frame++)
        {
            game.Frames();
            // The one moment wanted: the shop is open, nothing of it is still held back, and no
            // drawn frame has contained it. Comparing with false also rules out the case where
            // HoldsNewcomers is null.
            if (Win.IsOpen(Shop) && renderer.HoldsNewcomers?.Invoke() == false && !Renderer.HasShown(game.Node(Shop)))
            {
                TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, true);
                closedUnseen = true;
            }

            renderer.Snapshot(90, 160).Dispose();
            welcomed += WelcomeOnShow() ? 1 : 0;
        }

        for (var frame = 0; frame < 120; frame++)
        {
            Frame();
        }

        // Taken before the second visit, which changes the balance and the counter. It is asserted
        // only at the end, together with the results of that visit.
        var unseen = (closedUnseen, Wallet.GetDiamond() - before, welcomed);
        game.TapWhenReady("UI_Menu_Panel/Btn_Shop");
        for (var frame = 0; frame < 120; frame++)
        {
            Frame();
        }

        Assert.Equal((true, 0, 0), unseen);
        Assert.Equal(before + GuideGifts.Diamonds, Wallet.GetDiamond());
        Assert.True(welcomed > 0);
        Assert.True(Renderer.HasShown(game.Node(Shop)));
    }

    [Fact]
    public void A_hidden_chest_section_is_not_scrolled_to()
    {
        // Locking the chests hides their section, so the request to scroll there has nowhere to
        // go.
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.OpenChest);
        OpenShopAt(ShopRoot.ChestRoot);
        Assert.Equal(0, ScrolledBy);
    }

    [Fact]
    public void A_section_asked_for_in_advance_starts_the_next_opening_and_the_saucer_world_hides_what_it_does_not_sell()
    {
        OpenShopAt(ShopRoot.BannerRoot);
        var logic = Win.Logic<UI_Shop_Panel_Logic>()!;
        // Clears the red dot's claim on the start section, leaving only the one asked for in
        // advance.
        logic.menuShopRedPoint = false;
        logic.JumopToChestPos = ShopRoot.ChestRoot;
        // Taking the section also clears it: the first call returns the chests and the second
        // returns null, so one request steers one opening.
        Assert.Equal(ShopRoot.ChestRoot, logic.TakeStartSection());
        Assert.Null(logic.TakeStartSection());

        logic.activityUFO.OnNext(true);
        // The disjunction under False demands that both sections are hidden, not just one of them.
        Assert.False(game.Node($"{Shop}/ChestRoot").ActiveSelf || game.Node($"{Shop}/Mid_Banner").ActiveSelf);
        Assert.False(Service<ActivityUFOService>().isShowMultiple);
        logic.activityUFO.OnNext(false);
        // Leaving the saucer world does not simply show the middle banner again; it still depends
        // on the counselor being unlocked.
        Assert.Equal(IsUnlocked(UnlockFunction.UnlockCounselor), game.Node($"{Shop}/Mid_Banner").ActiveSelf);
        Assert.True(Service<ActivityUFOService>().isShowMultiple);
    }

    [Fact]
    public void The_shops_texts_go_at_once_and_come_back_two_a_frame()
    {
        OpenShopAt(ShopRoot.BannerRoot);
        // Collected once as a list, so that the same texts are counted while hidden and their
        // order stays fixed for the check on the first three.
        var texts = game.Node(Shop).AllInChildren<TextMulitLanguageStatic>().ToList();
        int Shown() => texts.Count(text => text.Node.ActiveSelf);
        var shop = game.Component<UI_Shop_Panel_Mono>(Shop);

        shop.PlayTextAnim(isOn: false);
        Assert.Equal(0, Shown());
        shop.PlayTextAnim(isOn: true);
        game.Frames(1);
        Assert.Equal([true, true, false], texts.Take(3).Select(text => text.Node.ActiveSelf));
        // Together with the frame before, this suffices for odd counts too: seven texts get 2 + 3
        // × 2 = 8 places.
        game.Frames(texts.Count / 2);
        Assert.Equal(texts.Count, Shown());
    }

    [Fact]
    public void A_time_jump_is_sold_for_exactly_its_price_and_one_diamond_fewer_leads_to_the_diamond_window()
    {
        game.SkipAhead(cars: 2, level: 10);
        var jump = Table<BoosterItemConfig>().BoosterItemsList.First(row => row.RewardType == BoosterTypes.Money);
        // Exactly the price, so the purchase must go through and leave 0.
        HoldDiamonds(jump.DiamondCost);
        OpenShopAt(ShopRoot.TimeJumpRoot);
        // The point is used for both taps, which relies on the page staying where it is after the
        // purchase.
        var buy = game.Buttons($"{Shop}/Booster_Layout")[0].Point;
        game.Tap(buy);
        game.WaitForWindow(Tags.UI_Shop_Popup3);
        game.Tap("UI_Shop_Popup3/Btn_Yes");
        Assert.Equal(0, Wallet.GetDiamond());
        // At least the jump's worth, not exactly, since the lines can earn in the meantime.
        Assert.True(Player.CurrentMoney >= TimeJumps.MoneyOf(jump));

        // One diamond below the price: the same tap now leads to the question about too few
        // diamonds, and accepting that leads on to the diamond window.
        HoldDiamonds(jump.DiamondCost - 1);
        game.Wait(1);
        game.Tap(buy);
        game.WaitForWindow(Tags.UI_NoCrystal_Popup);
        game.Tap("UI_NoCrystal_Popup/Btn_Yes");
        game.WaitForWindow(Tags.UI_Shop_Crystal_Panel);
    }

    [Fact]
    public void The_pages_diamond_prices_turn_red_while_too_few_are_held_and_back_when_a_pack_brings_enough()
    {
        game.SkipAhead(cars: 2, level: 10);
        HoldDiamonds(0);
        OpenShopAt(ShopRoot.TimeJumpRoot);
        // Gathers the multiples' prices and the deluxe chest's. The appended label also keeps the
        // list from being empty, which Assert.All would pass without checking anything.
        var prices = game.Node(Shop).AllInChildren<MultipleCell>().Select(cell => cell.Node.Require<Label>("Btn_Buy/Price/Amount"))
            .Append(game.Node(Shop).AllInChildren<ChestSection_Mono>().Single().Node.Require<Label>("Deluxe/Btn_Buy/DiamondBuy/Amount"))
            .ToList();
        Assert.All(prices, price => Assert.StartsWith("<color=", price.Text));

        HoldDiamonds(12_000);
        // The prices are repainted by the running page and not by the wallet call, so it gets
        // frames to do so.
        game.Frames(2);
        Assert.All(prices, price => Assert.DoesNotContain("<color", price.Text));
        Assert.Equal(("12,000", "12,000"), (game.Text("Crystal_Bar/Crystal"), game.Text($"{Shop}/Crystal/Amount")));
    }

    [Fact]
    public void A_kept_jump_and_the_adverts_jump_of_the_same_length_are_named_apart()
    {
        game.SkipAhead(cars: 4);
        var jumps = Table<BoosterItemConfig>().BoosterItemsList;
        var (kept, advert) = (jumps.First(row => row.RewardType == BoosterTypes.MailMoney), jumps.Single(row => row.RewardType == BoosterTypes.AdsMoney));
        // Secures the premise: with different lengths the two names would differ anyway and the
        // test would prove nothing.
        Assert.Equal(kept.RewardNum, advert.RewardNum);
        // One in stock puts the kept jump on the page, next to the advert's.
        Record<BoosterSaveData>().dic[kept.Id] = 1;
        OpenShopAt(ShopRoot.TimeJumpRoot);

        // Hidden cells are left out, since the names need to differ only among those the player
        // can see.
        var names = game.Node($"{Shop}/Booster_Layout").AllInChildren<BoosterCell>(includeInactive: false).Select(cell => cell.text_Name.Text).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Contains(TimeJumps.NameOf(kept.RewardNum), names);
        Assert.Contains(TimeJumps.AdvertNameOf(advert.RewardNum), names);
    }

    [Theory]
    [InlineData(BoosterTypes.Multiple, 49)]
    [InlineData(BoosterTypes.AccelerateRemake, 50)]
    [InlineData(BoosterTypes.Money, 50)]
    public void An_order_that_can_no_longer_be_paid_or_granted_costs_nothing(string type, int balance)
    {
        // The order is confirmed with a balance that is set after the question opens, so the check
        // has to happen at the Yes. The multiple fails for want of one diamond, 49 against 50; the
        // other two can be paid exactly but cannot be granted under Id 999.
        Purchases.OpenDiamondCost(new() { Id = 999, RewardType = type, RewardNum = 3, DiamondCost = 50 }, null);
        game.WaitForWindow(Tags.UI_Shop_Popup3);
        HoldDiamonds(balance);
        game.Tap("UI_Shop_Popup3/Btn_Yes");
        Assert.Equal((balance, 0), (Wallet.GetDiamond(), Record<BoosterSaveData>().MultNum));
    }

    [Fact]
    public void A_bundle_paid_by_adverts_counts_them_and_grants_nothing_itself()
    {
        const string Cell = "UI_Shop_Crystal_Panel/Shop_Crystal_Item_1";
        var bundle = Purchases.DiamondShopInfoList[1];
        HoldDiamonds(0);
        Win.Open(Tags.UI_Shop_Crystal_Panel);
        game.WaitForWindow(Tags.UI_Shop_Crystal_Panel);
        var cell = game.Component<Shop_Crystal_Item_Mono>(Cell);
        // Fills the cell again in its advert form, since the window opened it with the cash price.
        cell.ShowInfo(bundle, isInShopPanel: false, forAdverts: true);
        game.Component<Shop_Crystal_Item_Mono>("UI_Shop_Crystal_Panel/Shop_Crystal_Item_0")
            .ShowInfo(Purchases.DiamondShopInfoList[0], isInShopPanel: false, forAdverts: true);
        Assert.Equal((bundle.DiscountText, $"+{bundle.AdsGetDiamond}"), (game.Text($"{Cell}/Label/Text"), game.Text($"{Cell}/CrystalNum")));
        Assert.False(game.IsOnShow("UI_Shop_Crystal_Panel/Shop_Crystal_Item_0/Label"));
        Assert.False(game.IsOnShow($"{Cell}/Btn_Buy/Text"));

        var shown = new List<int>();
        using var _ = Purchases.UpdateDiamondItemSub.Subscribe(shown.Add);
        game.Tap($"{Cell}/Btn_Buy");
        game.WatchAdvert();
        Assert.Equal([bundle.Id], shown);
        // One advert watched is counted, while the balance stays at 0: the cell leaves the
        // granting to whoever listens to the subject.
        Assert.Equal((1, 0), (Purchases.GetCurrentShowAdsNum(bundle.Id), Wallet.GetDiamond()));
        Assert.Contains("DiamondWin_AdsShow_2", game.Log.AnalyticsEvents);

        // The cell is filled again to read the new count, here and after the loop below.
        cell.ShowInfo(bundle, isInShopPanel: false, forAdverts: true);
        Assert.Equal($"1/{bundle.AdsWatchNum}", game.Text($"{Cell}/Btn_Buy/AdsIcon/adsTips"));
        // Starts at 1 because one advert has been watched already; a bundle that needs 3 gets two
        // more here.
        for (var advert = 1; advert < bundle.AdsWatchNum; advert++)
        {
            Purchases.DiamondAddAdsCount(bundle.Id, isMainShop: false);
        }

        cell.ShowInfo(bundle, isInShopPanel: false, forAdverts: true);
        Assert.Equal(Tr("shop_takeGem"), game.Text($"{Cell}/Btn_Buy/Text"));
        Assert.False(game.IsOnShow($"{Cell}/Btn_Buy/AdsIcon"));
    }

    [Fact]
    public void A_banner_and_the_offline_hours_paid_by_adverts_count_each_advert_and_ask_the_store_nothing()
    {
        var banner = Table<ShopBannerConfig>().configs[1];
        var closed = new List<int>();
        using var _ = Purchases.BoughtIndexSub.Subscribe(closed.Add);
        for (var advert = 1; advert <= 2; advert++)
        {
            Purchases.PruchasingBannerItem(banner, null, forAdverts: true);
            game.WatchAdvert();
        }

        Assert.Equal([banner.Id, banner.Id], closed);
        Assert.Equal(2, Record<BannerSaveData>().WatchBannerAdsNum);
        // The start event is sent once for the whole series, while the show event comes with each
        // of the two adverts.
        Assert.Single(game.Log.AnalyticsEvents, "NewPack_AdsNumStartCount");
        Assert.Equal(2, game.Log.AnalyticsEvents.Count(name => name == "NewPack_AdsShow"));

        var hours = MainRecord<PlayerSaveData>().UpgradeOfflineTime;
        // Counts calls of the callback, so that both a refresh that never came and a doubled one
        // would be caught.
        var refreshed = 0;
        Purchases.BuyOfflineTime(() => refreshed++, forAdverts: true);
        game.WatchAdvert();
        game.Wait(0.5);
        Assert.Equal((hours + PurchaseService.OfflineHoursForAdvert, 1), (MainRecord<PlayerSaveData>().UpgradeOfflineTime, refreshed));
        Assert.True(game.Shows(Tr("commonTips_offlineUp")));
        // The store was never asked and the recharge total stays at 0, so paying by advert does
        // not count as spending.
        Assert.Null(game.Platform.Store.OnOffer);
        Assert.Equal(0, Player.TotalRechargeAmount);
    }

    [Fact]
    public void The_booster_window_that_nothing_opens_buys_uses_and_lists_a_booster_and_raises_the_multiple()
    {
        const string Window = UI_Shop_Booster_Panel_Logic.Tag;
        game.SkipAhead(cars: 2, level: 10);
        // Registers the window by hand, as nothing in the game opens it. Win.Open needs the
        // registration, so this comes first.
        Win.Manager.SaveAttribute(Window, new ClassData(
            new UIViewAttribute(Window, 20, GetCusAdressEnum.Entries.UI_Shop_Booster_Panel, PanelType.UINormal),
            typeof(UI_Shop_Booster_Panel_Logic)));
        Win.Open(Window);
        game.WaitForWindow(Window);
        game.Wait(0.5);
        var logic = Win.Logic<UI_Shop_Booster_Panel_Logic>()!;
        // The cells stand in the order of BoosterItemsList, which is what lets Listed find a row's
        // cell by its index.
        var cells = game.Node($"{Window}/Frame/Page/Content").Children
            .Select(node => node.Get<BoosterCell>()).OfType<BoosterCell>().ToList();
        var goods = Table<BoosterItemConfig>();
        var wheelJump = goods.BoosterItemsList.First(row => row.RewardType == BoosterTypes.TurntableMoney);
        var stock = Record<BoosterSaveData>();
        stock.dic[wheelJump.Id] = 0;
        bool Listed() => cells[goods.BoosterItemsList.IndexOf(wheelJump)].Node.ActiveSelf;

        // Using a booster that is not in stock must leave the count at 0 and not take it to -1.
        logic.UseBoosterItem(wheelJump);
        Assert.Equal(0, stock.dic[wheelJump.Id]);
        // An id without a row is answered with a log entry, and the list stays as it was.
        logic.BuyBoosterItem(new() { Id = 999 });
        Assert.True(game.Log.Contains("没有999这个key!"));
        Assert.False(Listed());
        // With none of the wheel's jump in stock, only the bought jumps and the advert's are
        // listed; other kinds appear once the player holds some.
        Assert.Equal(goods.BoosterItemsList.Count(row => row.RewardType is BoosterTypes.Money or BoosterTypes.AdsMoney),
            cells.Count(cell => cell.Node.ActiveSelf));

        logic.BuyBoosterItem(wheelJump);
        Assert.Equal(1, stock.dic[wheelJump.Id]);
        Assert.True(Listed());
        // Both values are read before the jump is used: the balance as a base, and the worth
        // because using the jump changes the state it is worked out from.
        var (money, paid) = (Player.CurrentMoney, TimeJumps.MoneyOf(wheelJump));
        logic.UseBoosterItem(wheelJump);
        Assert.Equal(0, stock.dic[wheelJump.Id]);
        Assert.True(paid > 0 && Player.CurrentMoney >= money + paid);
        Assert.False(Listed());

        var lines = Service<ProduceLineService>();
        // The earnings before the multiple are the base for the ratio below: if an hour's worth of
        // 100 turns into 300, the ratio is 3.
        var plain = lines.GetTimeJumpMoney(60);
        var multiple = goods.MultipleItemsList[0];
        logic.BuyMultipItem(multiple);
        Assert.Equal($"x{multiple.RewardNum}", game.Text($"{Window}/Frame/Total/Amount"));
        Assert.Equal(multiple.RewardNum, lines.GetTimeJumpMoney(60) / plain, precision: 6);
    }

    [Fact]
    public void Only_a_store_success_grants_and_no_answer_leaves_the_waiting_window()
    {
        var largest = Purchases.DiamondShopInfoList[Shop_Crystal_Item_Mono.FilledByTemplate];
        const string Cell = "UI_Shop_Crystal_Panel/Shop_Crystal_Item_5";
        HoldDiamonds(0);
        Win.Open(Tags.UI_Shop_Crystal_Panel);
        game.WaitForWindow(Tags.UI_Shop_Crystal_Panel);
        Assert.Equal(FormattableString.Invariant($"+{largest.GetDiamondNum:N0}"), game.Text($"{Cell}/CrystalNum"));
        Assert.Equal($"${largest.CashCost}", game.Text($"{Cell}/Btn_Buy/Text"));

        // Each case gives the player's answer, whether the store fails, and the bundles owned
        // afterwards: declined, accepted but failed, accepted and paid. The totals run on from
        // case to case, so the success has to come last.
        foreach (var (buys, fails, bundles) in new[] { (false, false, 0), (true, true, 0), (true, false, 1) })
        {
            game.Platform.Store.Fails = fails;
            game.Tap($"{Cell}/Btn_Buy");
            game.Wait(0.5);
            // A failing store may put nothing on offer, and then there is nothing to answer.
            if (game.Platform.Store.OnOffer is not null)
            {
                game.AnswerStore(buys);
            }

            game.Wait(2);
            Assert.DoesNotContain(Tags.UI_Loading_Panel, game.Windows());
            Assert.Equal((bundles * largest.GetDiamondNum, bundles * largest.CashCost), (Wallet.GetDiamond(), Player.TotalRechargeAmount));
        }
    }

    [Fact]
    public void Goods_bought_are_kept_by_a_kill_in_the_next_frame()
    {
        var largest = Purchases.DiamondShopInfoList[Shop_Crystal_Item_Mono.FilledByTemplate];
        HoldDiamonds(0);
        Win.Open(Tags.UI_Shop_Crystal_Panel);
        game.TapWhenReady("UI_Shop_Crystal_Panel/Shop_Crystal_Item_5/Btn_Buy");
        game.WaitUntil(() => game.Platform.Store.OnOffer is not null);
        game.AnswerStore(true);
        // Two frames are all the time the game gets to save before it is killed; a save made only
        // on a timer or on quitting would lose the goods.
        game.Frames(2);

        game.Crash();

        Assert.Equal((largest.GetDiamondNum, largest.CashCost), (Wallet.GetDiamond(), MainRecord<PlayerSaveData>().TotalRechargeAmount));
    }

    [Fact]
    public void A_capped_banner_sells_out()
    {
        OpenShopAt(ShopRoot.BannerRoot);
        var banner = Table<ShopBannerConfig>().configs[0];
        // One below the cap, so the single purchase that follows reaches it and sells the banner
        // out.
        Record<BannerSaveData>().list[0] = banner.PackCap - 1;
        game.Tap(game.Buttons($"{Shop}/Strip").Single(button => button.Node.Name == "btn").Point);
        game.AnswerStore();
        game.Wait(2);
        Assert.True(game.Shows(Tr("banner_sold_out")));
        Assert.True(Player.IsAlreadyBuyNewPlayerGift);
    }

    [Fact]
    public void The_free_chest_opens_and_then_counts_down()
    {
        OpenShopAt(ShopRoot.ChestRoot);
        game.Tap($"{Shop}/Free/Btn_Buy");
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        Win.Close(Tags.UI_OpenChest_Panel);
        game.Wait(2);
        // Read twice, two seconds apart: a wait that is displayed but does not run would give the
        // same text both times.
        var wait = game.Text($"{Shop}/Free/Wait");
        game.Wait(2);
        Assert.NotEqual(wait, game.Text($"{Shop}/Free/Wait"));
        Assert.False(game.Component<Button>($"{Shop}/Free/Btn_Buy").Interactable);
    }

    [Fact]
    public void A_chest_opened_just_before_a_crash_is_neither_lost_nor_free_again()
    {
        OpenShopAt(ShopRoot.ChestRoot);
        game.Tap($"{Shop}/Free/Btn_Buy");
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        game.Wait(1);
        // The chest's contents are random, so all that the player owns is compared as text before
        // and after the crash.
        var owned = Json.Write(Record<PropsUserData>()) + Json.Write(Record<AssetsUserData>());

        game.Crash();

        Assert.Equal(owned, Json.Write(Record<PropsUserData>()) + Json.Write(Record<AssetsUserData>()));
        Assert.True(Player.isFirstOpenFreeChest);
    }

    [Fact]
    public void A_pack_bought_just_before_a_crash_keeps_both_its_count_and_its_crystals()
    {
        OpenShopAt(ShopRoot.BannerRoot);
        var before = Wallet.GetDiamond();
        game.Tap(game.Buttons($"{Shop}/Strip").First(button => button.Node.Name == "btn").Point);
        game.AnswerStore();
        game.Wait(2);
        game.Tap($"{Shop}/Btn_Exit");
        game.Wait(1);
        // Count and crystals are recorded after the purchase and compared as a pair after the
        // crash, so saving one without the other would fail.
        var (bought, crystals) = (Json.Write(Record<BannerSaveData>()), Wallet.GetDiamond());

        game.Crash();

        // Makes sure that the purchase did pay out; otherwise two equal balances would prove
        // nothing.
        Assert.True(crystals > before);
        Assert.Equal((bought, crystals), (Json.Write(Record<BannerSaveData>()), Wallet.GetDiamond()));
    }

    [Fact]
    public void A_multiple_shows_its_own_picture_and_a_quick_rebirth_is_never_sold()
    {
        OpenShopAt(ShopRoot.TimeJumpRoot);
        var cell = game.Node($"{Shop}/Booster_Layout").AllInChildren<MultipleCell>().First();
        // A row made by hand replaces the cell's own, so the picture and texts have to follow from
        // its kind and number: 12 gives x12.
        cell.UpdateContent(new() { RewardType = BoosterTypes.Multiple, RewardNum = 12, DiamondCost = 40 });
        Assert.Equal(Icon("shop_yongjiushouyi_x12"), cell.image_Icon.Sprite);
        Assert.Equal((TrFormat("Boost_MultipleX", 12), "x12"), (cell.text_Name.Text, cell.text_Description.Text));

        // 39 of the 40 needed, which calls up the question about too few diamonds.
        HoldDiamonds(39);
        cell.BuyItemOrUse();
        game.WaitForWindow(Tags.UI_NoCrystal_Popup);
        Win.Close(Tags.UI_NoCrystal_Popup);

        cell.UpdateContent(new() { RewardType = BoosterTypes.QuickRebirth, RewardNum = 1, DiamondCost = 40 });
        Assert.Equal((Tr("Boost_rebirth"), Icon("shop_QuickRebirth")), (cell.text_Name.Text, cell.image_Icon.Sprite));
        // Here the diamonds suffice, so the lack of a question comes from the kind of goods and
        // not from the price.
        HoldDiamonds(40);
        cell.BuyItemOrUse();
        game.Wait(0.5);
        Assert.DoesNotContain(Tags.UI_Shop_Popup3, game.Windows());
        Assert.Equal(40, Wallet.GetDiamond());
    }

    [Fact]
    public void Each_multiple_of_a_pack_gets_its_own_flourish()
    {
        // Both spellings of a multiple appear: 3 × 1 = 3 and 1 × 12 = 12. The icons run parallel
        // to the rewards, and the diamonds take up the first place without getting a flourish.
        var pack = new DiscountPackConfigInfo
        {
            rewardList = RewardTriple.ParseList("Diamond,0,400/Multips,3,1/Multips,1,12"),
            rewardsIcon = ["Diamond", "shop_yongjiushouyi_x3", "shop_yongjiushouyi_x12"],
        };
        var layer = Win.Manager.uiSuiteTran.OverlayEffectsTrans;
        MultipleEffect_Mono.PlayForPack(pack, layer);
        // Read shortly after the start, while the effects are still in the layer.
        game.Wait(0.1);

        var shown = layer.AllInChildren<MultipleEffect_Mono>().Select(effect => (effect.text_Text.Text, effect.image_icon.Sprite)).ToList();
        Assert.Equal([(TrFormat("Boost_MultipleX", 3), Icon("shop_yongjiushouyi_x3")), (TrFormat("Boost_MultipleX", 12), Icon("shop_yongjiushouyi_x12"))], shown);
    }

    [Fact]
    public void Multiples_add_up_and_the_lines_earn_them()
    {
        var lines = Service<ProduceLineService>();
        var plain = lines.GetTimeJumpMoney(60);
        // Two orders at one diamond each use this up exactly.
        HoldDiamonds(2);
        OpenShopAt(ShopRoot.TimeJumpRoot);
        foreach (var multiple in new[] { 3, 12 })
        {
            DiamondOrders.Offer(new() { RewardType = BoosterTypes.Multiple, RewardNum = multiple, DiamondCost = 1 }, null);
            game.WaitForWindow(Tags.UI_Shop_Popup3);
            game.Tap("UI_Shop_Popup3/Btn_Yes");
            game.Wait(3);
        }

        // The multiples are added, 3 + 12 = 15, and not multiplied, which would give 36. The
        // lines' earnings must grow by the same factor.
        Assert.Equal(TrFormat("Booster_Total", 15), game.Text($"{Shop}/Addition"));
        Assert.Equal(15, lines.GetTimeJumpMoney(60) / plain, precision: 6);
    }

    /// <summary>
    /// The wallet takes an amount and a direction, so the difference is split into the two: from
    /// 500 to 49 it removes 451, from 0 to 12,000 it adds 12,000.
    /// </summary>
    private static void HoldDiamonds(int count) =>
        Wallet.AddOrSubDiamond(Math.Abs(count - Wallet.GetDiamond()), count > Wallet.GetDiamond());

    /// <summary>The deluxe chest's promise counts its chests, and the last one before a top livery is named alone.</summary>
    [Theory]
    [InlineData(1, "A top livery within 2 chests")]
    [InlineData(0, "A top livery in the next chest")]
    public void The_deluxe_chest_counts_the_chests_to_a_top_livery_in_the_singular_at_one(int left, string shown)
    {
        var chests = Record<ChestUnLuckData>().chestUnLuckData;
        // Puts the counter so many chests short of its maximum. The next chest counts as well, so
        // 1 left reads as within 2 chests and 0 left as the next chest.
        chests[ChestTypeEnum.special] = Service<ChestService>().chestWeightsConfigs[ChestTypeEnum.special].UnluckyNumMax - left;
        OpenShopAt(ShopRoot.ChestRoot);

        Assert.Equal(shown, game.Text($"{Shop}/ChestRoot/Deluxe/Note"));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_banner_whose_livery_or_jump_is_no_longer_a_row_is_not_offered_and_the_others_still_show(bool allGone, int shown)
    {
        var shipped = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "shop", "ShopBannerData.json"));
        // Replace does nothing when its text is not found, so this makes sure that the shipped
        // table still holds the value that is swapped out.
        Assert.Contains("\"Para2\": \"8\"", shipped, StringComparison.Ordinal);
        var changed = shipped.Replace("\"Para2\": \"8\"", "\"Para2\": \"999\"", StringComparison.Ordinal);
        if (allGone)
        {
            // Also breaks the other references, with an empty livery and a negative jump, so that
            // no banner is left to offer.
            changed = changed.Replace("\"Para2\": \"3\"", "\"Para2\": \"\"", StringComparison.Ordinal)
                .Replace("\"Para3\": \"15\"", "\"Para3\": \"-1\"", StringComparison.Ordinal);
        }

        // The table has to be swapped before the shop is opened, as the banners are built from it.
        DataManager.Inst.Substitute(new ShopBannerConfig(changed));
        game.SkipAhead(cars: 4);
        OpenShop();

        var dots = game.Node($"{Shop}/Page/Content/BannerRoot/Top_Banner/PointRoot").Children;
        // The number of active dots stands for the number of banners on offer.
        Assert.Equal(shown, dots.Count(dot => dot.ActiveSelf));
        Assert.Null(PackBanner.Row);
    }

    private void OpenShop()
    {
        game.TapWhenReady("UI_Menu_Panel/Btn_Shop");
        game.Wait(2);
    }

    private void OpenShopAt(ShopRoot section)
    {
        // Without this the first visit's welcome would add diamonds and scroll the page, upsetting
        // both balances and offsets.
        Player.IsAleardyGetFreeDiamond = true;
        OpenShop();
        // Sent only once the shop is open, because its logic is needed to receive it; the second
        // that follows lets the scroll finish.
        Win.Logic<UI_Shop_Panel_Logic>()!.jumpIndex.OnNext(section);
        game.Wait(1);
    }

    /// <summary>Whether a frame has shown the notice of the first visit's diamonds.</summary>
    private bool WelcomeOnShow() =>
        Win.IsOpen(Tags.UI_CurrencyTips_Panel)
        && Renderer.HasShown(game.Node(Tags.UI_CurrencyTips_Panel))
        && Win.Logic<UI_CurrencyTips_Panel_Logic>()?.StrTips == "shop_welcomeDiamonds";
}
