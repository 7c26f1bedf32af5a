/*
 * Sends flyers across the screen, taps them, and follows the chests they leave from the bar to
 * their payment. Each test starts a game of its own and drives it partly by taps and partly
 * through UFOChestService, whose ufoUserData is the list of chests still held. Catch obtains a
 * chest as a player would, while Store puts chests straight into that list. Several tests restart
 * or kill the game in between, so they also check what the save keeps: money, numbers and timers.
 */
namespace Cinderline.Tests.Game.Minigames;

public sealed class FlyerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static UFOChestService Chests => Service<UFOChestService>();

    /// <summary>
    /// Counts active flyers only, and builds a new list at each call, so a caller can destroy
    /// flyers while walking through it.
    /// </summary>
    private static List<UFOItem> Flying => [.. UFOController.Ins!.Node.AllInChildren<UFOItem>(includeInactive: false)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flyer_crosses_and_pays_when_clicked_and_another_follows()
    {
        Catch(EUFOType.Regular);
        Assert.True(Player.CurrentMoney > 0);
        Assert.Empty(Flying);
        // The next flyer must come by itself within the configured interval, with two seconds to
        // spare, and then leave without being tapped.
        game.WaitUntil(() => Flying.Count > 0, within: UFOSlotData.Current.ufoInterval + 2);
        game.WaitUntil(() => Flying.Count == 0, within: 90);
    }

    [Theory]
    [InlineData(eRegionType.Map1_Suburbs, "Figure Other")]
    [InlineData(eRegionType.Map12_OreHole, "Bat")]
    [InlineData(eRegionType.Map13_Geocentric, "Bat")]
    [InlineData(eRegionType.Map15_DeepSea, "Fish")]
    public void The_purse_is_carried_by_what_lives_in_the_region_even_by_a_flyer_that_set_out_in_another(eRegionType region, string figures)
    {
        var underway = Launch();
        var world = BackGroupManager.ins!;
        world.Regions.ChangeRegion(region, justGotoRegion: true);
        game.WaitUntil(() => !world.changeingRegion.Value, within: 20);
        // The set starts with the flyer launched before the region changed, so a figure kept from
        // the old region would show up as an extra name. Repeats merge, and the ordinal order
        // matches that of the expected names.
        var seen = new SortedSet<string>(StringComparer.Ordinal) { Figure(underway) };
        underway.DestroyUFO();
        // A flight shows a single figure and Map1_Suburbs expects two, "Figure" and "Other", so
        // the names of several flights are gathered.
        for (var flight = 0; flight < 8; flight++)
        {
            var flyer = Launch();
            seen.Add(Figure(flyer));
            flyer.DestroyUFO();
        }

        Assert.Equal(figures.Split(' ').Order(StringComparer.Ordinal), seen);

        UFOItem Launch()
        {
            // The sky is cleared first, so that a count of one can only mean the flyer launched
            // here.
            Flying.ForEach(flyer => flyer.DestroyUFO());
            UFOController.Ins!.ActiveUFO(EUFOType.Regular);
            game.WaitUntil(() => Flying.Count == 1, within: 2);
            return Flying[0];
        }

        static string Figure(UFOItem flyer) => flyer.Node.AllInChildren<Puppet>(includeInactive: false).Single().Node.Name;
    }

    [Theory]
    [InlineData(eRegionType.Map1_Suburbs)]
    [InlineData(eRegionType.Map12_OreHole)]
    [InlineData(eRegionType.Map13_Geocentric)]
    [InlineData(eRegionType.Map15_DeepSea)]
    public void Every_kind_of_flyer_takes_a_figure_of_the_region(eRegionType region)
    {
        var world = BackGroupManager.ins!;
        world.Regions.ChangeRegion(region, justGotoRegion: true);
        game.WaitUntil(() => !world.changeingRegion.Value, within: 20);
        // Misfits are collected rather than asserted one by one, so a failure names each kind that
        // took a wrong figure.
        var strangers = new List<string>();
        foreach (var type in Enum.GetValues<EUFOType>().Where(type => type != EUFOType.Count))
        {
            Flying.ForEach(flyer => flyer.DestroyUFO());
            UFOController.Ins!.ActiveUFO(type);
            game.WaitUntil(() => Flying.Count == 1, within: 2);
            var figure = Flying[0].Node.AllInChildren<Puppet>(includeInactive: false).Single();
            var regions = figure.Node.Get<FlyerFigure>()?.regions;
            // A figure without a list of regions belongs to Map1_Suburbs alone; one with a list
            // must name the region under test.
            if (regions is null ? region is not eRegionType.Map1_Suburbs : !regions.Contains(region))
            {
                strangers.Add($"{type} as {figure.Node.Name}");
            }
        }

        Assert.Empty(strangers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_airship_pays_once_with_or_without_its_advert(bool watches)
    {
        Catch(EUFOType.Video);
        game.WaitForWindow(Tags.UI_UFOX5_Popup);
        // Held from here on, because the reward is claimed once more after the window has been
        // answered.
        var popup = Win.Logic<UI_UFOX5_Popup_Logic>()!;
        game.Tap(watches ? "UI_UFOX5_Popup/Btn_Ads" : "UI_UFOX5_Popup/Btn_Close");
        if (watches)
        {
            game.WatchAdvert();
        }

        game.Wait(1);
        // A second claim on the same window, which must add nothing to the sum checked below.
        popup.GetReward();
        // Catch emptied the purse, so the balance is the payment itself: multiplied by moneyBouns
        // after a watched advert, and single otherwise.
        Assert.Equal(popup.rewardMoney * (watches ? popup.moneyBouns : 1), Player.CurrentMoney, precision: 3);
    }

    [Fact]
    public void A_money_chest_opens_by_itself_and_pays_what_it_showed_when_closed()
    {
        Catch(EUFOType.VideoChest);
        game.TapWhenReady("UI_UFOChest_Regular_Popup/Btn_Close");
        game.Wait(1);
        Assert.Equal(Win.Logic<UI_UFOChest_Regular_Popup_Logic>()!.rewardMoney, Player.CurrentMoney);
        Assert.Empty(game.Buttons("UIMain/UFOChestList"));
    }

    [Fact]
    public void A_money_chest_left_open_at_a_kill_shows_and_pays_the_same_money_when_opened_again()
    {
        Catch(EUFOType.VideoChest);
        game.WaitForWindow(Tags.UI_UFOChest_Regular_Popup);
        // Both the amount and its text are taken before the kill, to be compared with the reopened
        // window and with the payment.
        var money = Win.Logic<UI_UFOChest_Regular_Popup_Logic>()!.rewardMoney;
        var shown = game.Text("UI_UFOChest_Regular_Popup/Gold_Num");
        game.Crash();
        game.SkipAhead(cars: 3, level: 25);
        // Read after SkipAhead, which may change the balance, so that the difference below is the
        // chest's money.
        var before = Player.CurrentMoney;

        game.TapWhenReady("UIMain/UFOChestList/BG_Btn");
        game.WaitForWindow(Tags.UI_UFOChest_Regular_Popup);
        Assert.Equal(shown, game.Text("UI_UFOChest_Regular_Popup/Gold_Num"));
        game.TapWhenReady("UI_UFOChest_Regular_Popup/Btn_Close");
        game.Wait(1);
        Assert.Equal(money, Player.CurrentMoney - before, precision: 3);
        Assert.Empty(Chests.ufoUserData);
    }

    [Fact]
    public void A_timed_chest_survives_a_restart_gets_cheaper_and_opens_free()
    {
        Catch(EUFOType.ufo1Chest);
        var tier = ChestTier.Of(EUFOType.ufo1Chest)!;
        Assert.Equal($"{tier.FullPrice}", AskPrice());
        // Its price reads red while the diamonds fall short of it, as every price in diamonds does.
        var price = game.Component<Label>("UI_UFOChest_Asset_Popup/Btn_Open/Amount");
        Assert.Equal((true, true), (Wallet.GetDiamond() < tier.FullPrice, price.Text.Contains("<color=#ff7b6b>")));
        Wallet.AddOrSubDiamond(tier.FullPrice, isAdd: true);
        // The window stays open meanwhile: its price must lose the red by itself within this wait.
        game.Wait(1.1);
        Assert.DoesNotContain("#ff7b6b", price.Text);
        // Thirty seconds for each of the tier's minutes is half the wait, so at most half the
        // price is left, plus one for rounding: a full price of 45 would allow 1 to 23.
        game.Restart(secondsAway: tier.Minutes * 30);
        Assert.InRange(int.Parse(AskPrice()), 1, tier.FullPrice / 2 + 1);
        Assert.Contains("looking for the key", game.Text("UI_UFOChest_Asset_Popup/Des"));
        // The wait leaves its hours unpadded, as the wheel's does: "Free in 0:15:00".
        Assert.Matches("^Free in (0|[1-9][0-9]*):[0-5][0-9]:[0-5][0-9]$", game.Text("UI_UFOChest_Asset_Popup/Wait/Text"));
        // The second half of the wait, after which the chest is free.
        game.Away(tier.Minutes * 30);

        // Free says so, and neither waits for the key nor asks for diamonds.
        Assert.Equal("Free", AskPrice());
        Assert.False(game.IsOnShow("UI_UFOChest_Asset_Popup/Btn_Open/Price/Icon"));
        Assert.DoesNotContain("looking for the key", game.Text("UI_UFOChest_Asset_Popup/Des"));

        game.Tap("UI_UFOChest_Asset_Popup/Btn_Open");
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        Assert.Empty(Chests.ufoUserData);
    }

    [Fact]
    public void Chests_that_share_an_id_are_told_apart_and_the_one_past_the_bar_moves_up()
    {
        Store(EUFOType.RateChest, EUFOType.ufo1Chest);
        Chests.RemoveUFOChest(Chests.ufoUserData[0]);
        // With the ufo1Chest kept from before, this makes one chest more than the bar has slots.
        Store([.. Enumerable.Repeat(EUFOType.ufo1Chest, ChestBar.Slots)]);
        var (first, twin) = (Chests.ufoUserData[0], Chests.ufoUserData[1]);
        // The rest proves something only if the two really share an id, so that is checked first.
        Assert.Equal(first.ID, twin.ID);

        Chests.RemoveUFOChest(twin);
        // The twin is already out of the list, so this payment must open no chest panel and must
        // not use up the first chest in its place.
        Chests.GetUFOChestReward(twin, cost: 5, isLookedADS: false);
        game.Wait(2);
        var shown = game.Buttons("UIMain/UFOChestList").OrderBy(button => button.Point.X);
        // The chests carry NetWorkID 0 to Slots, and the twin was number 1. With four slots the
        // bar would read 0, 2, 3, 4 from left to right, the last having moved up.
        Assert.Equal([0, .. Enumerable.Range(2, ChestBar.Slots - 1)], shown.Select(button => button.Node.Parent!.Require<UFOChestItem>().data.NetWorkID));
        Assert.DoesNotContain(Tags.UI_OpenChest_Panel, game.Windows());
    }

    [Fact]
    public void A_money_chest_caught_after_an_older_one_was_opened_opens_to_its_own_money_also_from_a_save_where_they_share_a_number()
    {
        Store(EUFOType.VideoChest, EUFOType.VideoChest);
        Win.Manager.CloseAllPanel();
        // A copy of the second chest's record with its money written in, which is the form it must
        // have after the restart.
        var kept = Chests.ufoUserData[1] with { money = Chests.MoneyIn(Chests.ufoUserData[1]) };
        Chests.GetUFOChestReward(Chests.ufoUserData[0], cost: 0, isLookedADS: false);
        Store(EUFOType.VideoChest);

        // Its window, open by itself, shows its own money, which its record keeps.
        Assert.Equal(Chests.ufoUserData[1].money, Win.Logic<UI_UFOChest_Regular_Popup_Logic>()!.rewardMoney);
        Win.Manager.CloseAllPanel();
        var caught = Chests.ufoUserData[1];
        Assert.NotEqual(kept.ID, caught.ID);

        // An earlier build stored such a pair under one number: each loads as a chest of its own.
        Chests.ufoUserData[1] = caught with { ID = kept.ID };
        game.Restart();
        Assert.Equal(kept, Chests.ufoUserData[0]);
        var before = Player.CurrentMoney;
        var money = Chests.MoneyIn(Chests.ufoUserData[1]);
        Chests.GetUFOChestReward(Chests.ufoUserData[1], cost: 0, isLookedADS: false);
        // Opening the later chest must pay its own money and leave the older one, unchanged, as
        // the only chest in the list.
        Assert.Equal((kept, money), (Assert.Single(Chests.ufoUserData), Player.CurrentMoney - before));
        Assert.Equal(kept.money, Chests.MoneyIn(kept));
        game.Wait(2);
        Assert.Single(game.Buttons("UIMain/UFOChestList"));
    }

    [Fact]
    public void A_save_renumbers_only_the_later_chests_of_a_kind_that_share_a_number_and_each_keeps_its_money()
    {
        // Three money chests on one number, and chests that may share it: of another kind, or timed with a timer of their own.
        UFOBaseUserData[] stored =
        [
            new() { ID = 1, Type = EUFOType.VideoChest, money = 100 }, new() { ID = 1, Type = EUFOType.VideoChest, money = 200 },
            new() { ID = 2, Type = EUFOType.VideoChest, money = 400 }, new() { ID = 1, Type = EUFOType.VideoChest, money = 300 },
            new() { ID = 1, Type = EUFOType.ShaerChest }, new() { ID = 1, Type = EUFOType.RateChest },
            new() { ID = 1, Type = EUFOType.ufo1Chest, NetWorkID = 0 }, new() { ID = 1, Type = EUFOType.ufo1Chest, NetWorkID = 1 },
        ];
        Chests.ufoUserData.Clear();
        Chests.ufoUserData.AddRange(stored);
        game.Restart();

        // The money chests come in as 1, 1, 2, 1. The first keeps 1 and the third its 2, so the
        // repeats take the next free numbers, 3 and 4; the other kinds keep their 1.
        Assert.Equal([1, 3, 2, 4, 1, 1, 1, 1], Chests.ufoUserData.Select(chest => chest.ID));
        // With the ids blanked on both sides, the records must match in everything else, order
        // included.
        Assert.Equal(stored.Select(chest => chest with { ID = 0 }), Chests.ufoUserData.Select(chest => chest with { ID = 0 }));
        Win.Manager.CloseAllPanel();
        var before = Player.CurrentMoney;
        // FindAll gives a separate list, so paying a chest and dropping it from ufoUserData does
        // not disturb the loop. The four pay 100 + 200 + 400 + 300 = 1000.
        Chests.ufoUserData.FindAll(chest => chest.Type == EUFOType.VideoChest)
            .ForEach(chest => Chests.GetUFOChestReward(chest, cost: 0, isLookedADS: false));
        Assert.Equal(1000, Player.CurrentMoney - before);
    }

    [Fact]
    public void A_timed_chest_number_is_not_handed_out_again_after_its_chest_is_used_up_or_the_game_restarts()
    {
        Store(EUFOType.ufo2Chset);
        Chests.RemoveUFOChest(Chests.ufoUserData[0]);
        Store(EUFOType.ufo2Chset, EUFOType.ufo3Chest);
        // The removed ufo2Chset had used number 0, so the next of its kind gets 1, while ufo3Chest
        // counts for itself from 0.
        Assert.Equal([1, 0], Chests.ufoUserData.Select(chest => chest.NetWorkID));

        game.Restart(secondsAway: 10);
        Store(EUFOType.ufo2Chset);
        Assert.Equal([1, 0, 2], Chests.ufoUserData.Select(chest => chest.NetWorkID));
        // A timer is stored under the kind's name followed by its number, so a reused number would
        // meet the timer of an earlier chest.
        Assert.True(Record<NetWorkCDSaveData>().dic.ContainsKey("ufo2Chset2"));
    }

    [Fact]
    public void A_share_pays_once_and_uses_up_the_chest_that_it_began_with()
    {
        Store(EUFOType.ShaerChest, EUFOType.ShaerChest);
        var (first, second) = (Chests.ufoUserData[0], Chests.ufoUserData[1]);
        Chests.ClickUFOChest(first);
        game.TapWhenReady("UI_UFOShare_Popup/Share_Ads");
        // Closed while the share is still under way, so that its end finds the second chest's
        // window open instead.
        Win.Close(Tags.UI_UFOShare_Popup, withAnim: false);
        Chests.ClickUFOChest(second);
        Assert.False(game.Component<Button>("UI_UFOShare_Popup/Share_Ads").Interactable);
        game.Wait(6);
        // Only the second chest is left, and the diamonds amount to one payment.
        Assert.Equal((second, UI_UFOShare_Popup_Logic.Diamonds), (Assert.Single(Chests.ufoUserData), Wallet.GetDiamond()));
    }

    [Fact]
    public void The_notice_board_leads_to_the_rebates_and_drops_an_event_until_it_has_cooled_down()
    {
        var events = Service<DailyEventsService>();
        // The first event is given a short time on the board and a cooldown of 100: it shows after
        // one second and is gone four seconds later.
        var entry = events.GetDailySaveDataList()[0];
        (entry.CurrentDuration, entry.CurrentColdDownTime) = (3, 100);
        game.TapWhenReady("UIMain/Btn_Activity");
        game.Wait(1);
        Assert.True(game.Shows(Tr(entry.Name)));
        game.Wait(4);
        Assert.False(game.Shows(Tr(entry.Name)));
        // Passes the whole cooldown in one step, after which the event has its configured duration
        // again.
        events.UpdateDailyEventsTime(100);
        Assert.Equal(events.dailyEventsConfigs[entry.DailyEventId].Duration, entry.CurrentDuration);

        game.TapText(Tr("rebate_title"));
        game.WaitForWindow(Tags.UI_PayRebatePanel);
    }

    /// <summary>
    /// Empties the purse and the sky, launches one flyer of the kind and taps it, so that any money
    /// found afterwards was earned by this catch.
    /// </summary>
    private void Catch(EUFOType kind)
    {
        game.Wait(1);
        Flying.ForEach(flyer => flyer.DestroyUFO());
        Player.CurrentMoney = 0;
        UFOController.Ins!.ActiveUFO(kind);
        // The pattern demands exactly one flyer, and the bounds on X hold the tap back until it is
        // well inside the screen.
        game.WaitUntil(() => Flying is [{ ScreenPosition.X: > 400 and < 680 }], within: 30);
        game.Tap(Flying[0].ScreenPosition);
        game.Wait(1);
    }

    /// <summary>
    /// Adds the chests in the order given, without a flyer, then gives the bar and any window that
    /// opens by itself time to settle.
    /// </summary>
    private void Store(params EUFOType[] kinds)
    {
        Array.ForEach(kinds, kind => Chests.AddUFOChest(kind, Screen.Size / 2));
        game.Wait(2);
    }

    /// <summary>
    /// Closes whatever is open and opens the chest from the bar again, so the price is read afresh.
    /// The window is left open, and callers go on to read and tap it.
    /// </summary>
    private string AskPrice()
    {
        game.Wait(2);
        Win.Manager.CloseAllPanel();
        game.TapWhenReady("UIMain/UFOChestList/BG_Btn");
        game.WaitForWindow(Tags.UI_UFOChest_Asset_Popup);
        return game.Text("UI_UFOChest_Asset_Popup/Btn_Open/Amount");
    }
}
