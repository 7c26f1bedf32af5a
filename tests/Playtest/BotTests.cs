using Cinderline.Playtest.Bots;

namespace Cinderline.Tests.Playtest;

public sealed class BotTests : IDisposable
{
    private const string Station = Tags.UI_StationMain_Panel;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_that_opens_by_itself_is_answered_before_the_bot_goes_on()
    {
        (Player.ReSetCount, Player.isUnAllLine) = (2, true);
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        game.Wait(1);
        var popups = new Popups(game, new Adverts(game, perDay: 0), new Timeline());

        // A flyer's money chest pops up over the button the bot is about to tap, and again over the window it opened.
        ChestPopsUp();
        Assert.True(popups.Open("UIMain/btn_StationBuild", Station));
        Assert.Equal(Station, game.Windows()[^1]);

        ChestPopsUp();
        popups.TapIn(Station, "Btn_Close");
        game.Wait(1);
        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));
    }

    [Fact]
    public void The_check_in_that_opens_over_an_advert_window_is_signed_before_the_advert_is_watched()
    {
        var adverts = new Adverts(game, perDay: 10);
        var popups = new Popups(game, adverts, new Timeline());
        Win.Open(Tags.UI_3xprofit_Popup);
        game.WaitForWindow(Tags.UI_3xprofit_Popup);
        var stock = UI_3xprofit_Popup_Logic.Stock;

        // The check-in comes by itself once the welcome-back coins have landed, whatever the player is doing.
        Win.Open(Tags.UI_DailyCheck);
        game.WaitForWindow(Tags.UI_DailyCheck);
        adverts.Watch($"{Tags.UI_3xprofit_Popup}/Btn_Yes", popups);

        Assert.False(Win.IsOpen(Tags.UI_DailyCheck));
        Assert.True(UI_3xprofit_Popup_Logic.Stock > stock);
    }

    [Fact]
    public void The_check_in_that_opens_over_a_chest_is_signed_and_closed_and_the_chest_then_opened()
    {
        var popups = new Popups(game, new Adverts(game, perDay: 0), new Timeline());
        var chests = Service<ChestService>();
        chests.AddChestInPool(ChestTypeEnum.regular, 0);
        chests.InChestPoolOpenChest_Void();
        game.WaitForWindow(Tags.UI_OpenChest_Panel);

        // As on the first morning after an event: its chest is opening when the welcome-back coins land and the check-in comes.
        Win.Open(Tags.UI_DailyCheck);
        game.WaitForWindow(Tags.UI_DailyCheck);
        popups.CloseAll();

        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));
        Assert.False(new CheckInStreak(Player, TimeHelper.GetCurrentTime())._canSign);
    }

    [Fact]
    public void The_letters_are_taken_and_the_luggage_whose_key_is_found_is_opened_through_their_windows()
    {
        game.SkipAhead(cars: 4);
        var chests = Service<UFOChestService>();
        chests.AddUFOChest(EUFOType.ufo1Chest, Screen.Size / 2);
        game.Wait(2);
        game.Away(ChestTier.Of(EUFOType.ufo1Chest)!.Minutes * 60);
        var mails = Service<MailsService>().Listed.Where(mail => mail.RewardArray.Count > 0).ToList();
        Assert.NotEmpty(mails);

        var popups = new Popups(game, new Adverts(game, perDay: 0), new Timeline());
        new Pickups(game, popups, new Timeline()).Visit(second: 0);

        Assert.Empty(chests.ufoUserData);
        Assert.All(mails, mail => Assert.True(MailsService.StateOf(mail.Id) is { IsAlreadyGetReward: true }));
        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));
    }

    [Fact]
    public void The_best_assets_ride_the_last_cars_and_one_that_stands_a_manager_down_the_first()
    {
        game.SkipAhead(cars: 10, managed: true);
        var assets = Service<AssetsService>();
        const int countryMail = 0, gingerbread = 8, galleon = 13;
        foreach (var asset in (int[])[countryMail, gingerbread, galleon])
        {
            assets.AddAssets(asset);
        }

        // Equipped while the first car was the one that earned most, as after a rebirth.
        assets.InstallationAssets(countryMail, 0);
        Collection.Tend(game, new Timeline(), second: 0);

        Assert.Equal(9, assets.Owned(gingerbread)!.EquipLine);
        Assert.Equal(8, assets.Owned(countryMail)!.EquipLine);
        Assert.Equal(0, assets.Owned(galleon)!.EquipLine);
        Assert.Equal(3, assets.AssetsUserDatas.Count(asset => asset.IsEquip));
    }

    [Fact]
    public void The_daily_wheel_is_spun_once_a_visit_when_what_lay_over_its_button_has_gone_and_triple_profit_leaves_it_an_advert()
    {
        game.SkipAhead(cars: 4);
        var wheel = UI_Turntable_Panel_Logic.Cooldown;
        (wheel.IsFirstTime, wheel.CurrentCD, wheel.AdjustCD) = (false, 0, 0);
        var adverts = new Adverts(game, perDay: Adverts.KeptForRebirth + 1);
        var popups = new Popups(game, adverts, new Timeline());
        var minigames = new Cinderline.Playtest.Bots.Minigames(game, adverts, popups, new Timeline(), seed: 1);
        adverts.KeptForWheel = () => minigames.SpinsToKeep;
        var stock = UI_3xprofit_Popup_Logic.Stock;

        // The one advert left beside the rebirth's is the wheel's, not triple profit's.
        adverts.KeepProfitTripled(popups);
        Assert.Equal(stock, UI_3xprofit_Popup_Logic.Stock);

        // As at a visit's start: a chest lies over the wheel's button, and the wheel waits until it has gone.
        ChestPopsUp();
        minigames.SpinWheel(second: 0);
        Assert.Equal(0, wheel.DailyUseCount);
        popups.CloseAll();
        minigames.SpinWheel(second: 0);
        Assert.Equal(1, wheel.DailyUseCount);
        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));

        // Once a visit: ready again later in the same visit, it waits for the next.
        (wheel.CurrentCD, wheel.AdjustCD) = (0, 0);
        Assert.Equal(0, minigames.SpinsToKeep);
        minigames.NewVisit();
        Assert.Equal(1, minigames.SpinsToKeep);
    }

    [Fact]
    public void A_full_purse_buys_a_car_to_its_next_milestone_in_one_tap_and_leaves_the_level_window_at_one_level()
    {
        game.SkipAhead(cars: 2, money: 1e12);
        var line = Offers.Engine.lineDataList[0];
        var milestone = line.MilestoneTargetLevel;
        Assert.True(milestone - line.TotalLevel() > 1);

        Offers.All().First(offer => offer.Car == 0).Buy();

        Assert.Equal(milestone, line.TotalLevel());
        Assert.Equal(PlayerSaveData.ExpandType.x1, Player.ExpandNextNum);
        Assert.Equal(1, line.TargetLevel);
    }

    [Fact]
    public void Triple_profit_leaves_an_advert_for_each_later_visit_whose_absence_then_pays_six_times_over()
    {
        game.SkipAhead(cars: 4);
        var adverts = new Adverts(game, perDay: Adverts.KeptForRebirth + 1) { LaterVisits = 1 };
        var timeline = new Timeline();
        var popups = new Popups(game, adverts, timeline);
        var stock = UI_3xprofit_Popup_Logic.Stock;

        // Beside the rebirth's two, the one advert left is the later visit's.
        adverts.KeepProfitTripled(popups);
        Assert.Equal(stock, UI_3xprofit_Popup_Logic.Stock);

        // At that visit, the welcome-back window takes it before a rebirth could.
        game.Restart(3600);
        adverts.NewVisit(laterVisits: 0);
        popups.NewVisit();
        game.WaitForWindow(Tags.UI_Start_Panel);
        popups.CloseAll();
        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));
        Assert.Equal(1, timeline.Counted("absences six times over"));
    }

    [Fact]
    public void The_shop_is_opened_for_its_first_free_chest_and_for_the_deluxe_chest_once_its_wait_is_over()
    {
        game.SkipAhead(cars: 4);
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenChest);
        var popups = new Popups(game, new Adverts(game, perDay: 0), new Timeline());
        var chests = new FreeChests(game, popups, new Timeline());

        // The first opening takes the free chest and starts the deluxe chest's first wait.
        chests.Visit(second: 0);
        Assert.True(Player.isFirstOpenFreeChest);
        Assert.True(Player.isFirstDeluxeTime);
        Assert.True(Player.currentDeluxeTime > 0);
        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));

        // Its wait over while away, the deluxe chest is taken at the next launch, while the menu bar slides in and the page then
        // glides to the chests by itself; its next wait starts, and the menu bar opens the shop again at the first tap.
        game.Restart(ShopChests.DeluxeWait + 3600);
        popups.CloseAll();
        chests.Visit(second: 0);
        Assert.True(Player.currentDeluxeTime > 0);
        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));
        game.Tap("UI_Menu_Panel/Btn_Shop");
        game.WaitUntil(() => Win.IsOpen(Tags.UI_Shop_Panel), within: 5, "the shop");
    }

    /// <summary>A page of the menu bar that the bot closes leaves the bar ready: the page's button opens it again at once.</summary>
    [Theory]
    [InlineData("UI_Menu_Panel/Btn_Shop", Tags.UI_Shop_Panel)]
    [InlineData("UI_Menu_Panel/Btn_Collect", Tags.UI_Navigation_Panel)]
    public void A_page_of_the_menu_bar_closed_by_the_bot_opens_again_at_the_next_tap(string button, string page)
    {
        game.SkipAhead(cars: 4);
        var popups = new Popups(game, new Adverts(game, perDay: 0), new Timeline());
        for (var opening = 0; opening < 2; opening++)
        {
            game.TapWhenReady(button);
            game.WaitForWindow(page);
            popups.CloseAll();
            Assert.True(popups.AtHome, string.Join(", ", game.Windows()));
        }
    }

    private void ChestPopsUp()
    {
        Service<UFOChestService>().AddUFOChest(EUFOType.VideoChest, Screen.Size / 2);
        game.WaitForWindow(Tags.UI_UFOChest_Regular_Popup);
    }
}
