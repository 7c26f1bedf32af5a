/*
 * Plays the game through its own windows to check the boosts a player can earn: triple profit and
 * coal for adverts, coal for diamonds, the advert time jump and props. Each test case gets a new
 * instance of the class, and with it a freshly started game that Dispose ends. A test taps its way
 * to a button, skips or watches an advert, then reads the outcome through the static services,
 * player data and wallet. Those belong to the running game, so nothing may be read from them
 * before it has started. Where saving matters, a restart or a crash comes before the assertions.
 */
namespace Cinderline.Tests.Game.Growth;

public sealed class BoostTests : IDisposable
{
    private const string Triple = Tags.UI_3xprofit_Popup;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    /// <summary>
    /// Asks anew on each read, so a value to compare against must be kept in a local before a boost
    /// begins.
    /// </summary>
    private static double HourOfIncome => Service<ProduceLineService>().GetTimeJumpMoney(3600);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_window_says_the_hours_that_an_advert_adds_also_in_a_language_chosen_while_it_is_open()
    {
        game.TapWhenReady("UIMain/X3buff");
        game.WaitForWindow(Triple);

        foreach (var language in (LanguageTypeEnum[])[LanguageTypeEnum.EN, LanguageTypeEnum.KO])
        {
            Service<MulitLanguageService>().ChangeLanguage(language);
            // The window is neither closed nor reopened here; the game only runs on for a second,
            // in which the open window has to replace its texts.
            game.Wait(1);

            Assert.Equal(TrFormat("x3buff_text", UI_3xprofit_Popup_Logic.HoursPerAdvert), game.Text($"{Triple}/Frame/Text"));
            Assert.Equal(TrFormat("x3buff_button", UI_3xprofit_Popup_Logic.HoursPerAdvert), game.Text($"{Triple}/Btn_Yes"));
        }
    }

    [Fact]
    public void A_days_adverts_give_their_hours_and_a_bonus_once_a_day_and_the_stock_stops_at_its_most()
    {
        const int daily = UI_3xprofit_Popup_Logic.AdvertsForBonus, most = UI_3xprofit_Popup_Logic.MaxStock;
        var diamonds = Wallet.GetDiamond();
        game.TapWhenReady("UIMain/X3buff");
        game.TapWhenReady($"{Triple}/Btn_Yes");
        // A skipped advert must add nothing. If it counted, the stock would come out above the
        // upper bound below, unless the cap hid it.
        game.SkipAdvert();
        WatchForTripleProfit(daily);
        // The bonus may need more adverts than the stock can hold, hence the minimum. The range
        // below leaves a minute for stock used up while the adverts play.
        var stocked = Math.Min(daily * UI_3xprofit_Popup_Logic.SecondsPerAdvert, most);
        Assert.InRange(UI_3xprofit_Popup_Logic.Stock, stocked - 60, stocked);

        game.TapWhenReady($"{Triple}/FinishButton");
        // The button has just claimed the bonus, so this second claim on the same day goes
        // straight to the logic. The wallet must show a single reward further down.
        Win.Logic<UI_3xprofit_Popup_Logic>()!.ClaimBonus(TimeHelper.GetTimeStamp());
        // Brings the adverts watched to one more than fit into the stock, so the last one has to
        // be cut off at the cap. If six adverts filled it and four earned the bonus, this would
        // watch 6 + 1 - 4 = 3 more, seven in all.
        WatchForTripleProfit(most / UI_3xprofit_Popup_Logic.SecondsPerAdvert + 1 - daily);

        Assert.InRange(UI_3xprofit_Popup_Logic.Stock, most - 10, most);
        Assert.Equal(diamonds + UI_3xprofit_Popup_Logic.reward, Wallet.GetDiamond());
        Assert.True(game.IsOnShow($"{Triple}/Received/Amount"));

        // A day's absence starts a new count of adverts, so the window must show the bonus as
        // unfinished again.
        game.Away(TimeSpan.FromDays(1).TotalSeconds);
        game.Wait(2);
        Assert.True(game.Node($"{Triple}/UnFinish").ActiveSelf);
    }

    [Theory]
    [InlineData("Btn_Feedback")]
    [InlineData("Btn_Close")]
    [InlineData(null)]
    public void Coal_pays_its_income_once_however_its_window_ends_and_then_cools_down(string? button)
    {
        // Worked out before the coal is used, as the amount that the player's money is compared
        // with after the restart.
        var hour = Service<ProduceLineService>().GetTimeJumpMoney(UI_CoalSuccess_Popup_Logic.RewardSeconds);
        game.TapWhenReady("UIMain/Coal");
        game.TapWhenReady("UI_Coal_Popup/Btn_Ads");
        game.SkipAdvert();
        game.TapWhenReady("UI_Coal_Popup/Btn_Ads");
        game.WatchAdvert();
        game.WaitForWindow(Tags.UI_CoalSuccess_Popup);
        // With null no button is tapped, and the restart itself ends the window while it is still
        // open.
        if (button is not null)
        {
            game.TapWhenReady($"UI_CoalSuccess_Popup/{button}");
        }

        game.Restart();

        Assert.Equal(hour, Player.CurrentMoney, hour * 0.01);
        // The cooldown is already running when it is read, so up to 20 seconds may be gone from
        // it.
        Assert.InRange(Player.coalCDTime, UI_Coal_Popup_Logic.CooldownSeconds - 20, UI_Coal_Popup_Logic.CooldownSeconds);
    }

    [Theory]
    [InlineData(UI_CoalDiamond_Popup_Logic.Price - 1, UI_CoalDiamond_Popup_Logic.Price - 1)]
    [InlineData(UI_CoalDiamond_Popup_Logic.Price, 0)]
    public void Its_price_in_diamonds_ends_the_wait_for_coal_and_the_save_shows_them_spent(int diamonds, int left)
    {
        Wallet.AddOrSubDiamond(diamonds, isAdd: true);
        Player.coalCDTime = 5000;
        // The crash below gives the game no chance to save on quitting, so the diamonds and the
        // wait must already be in the save before the purchase.
        PlayerDataManager.Inst.SaveAllUserData();
        game.TapWhenReady("UIMain/Coal");
        game.TapWhenReady("UI_CoalCD_Popup/Btn_Feedback");
        game.TapWhenReady("UI_CoalDiamond_Popup/Btn_Yes");
        // One diamond short of the price must open the window for missing diamonds and leave both
        // balance and wait alone; the exact price must not open it.
        Assert.Equal(left > 0, Win.Top == Tags.UI_NoCrystal_Popup);

        // Only what the purchase itself saved survives this, so a spend kept in memory alone would
        // show up as diamonds given back.
        game.Crash();

        Assert.Equal((left, left > 0), (Wallet.GetDiamond(), Player.coalCDTime > 0));
    }

    [Fact]
    public void The_advert_time_jump_comes_back_after_an_unwatched_advert_and_cools_down_after_a_watched_one()
    {
        // Single throws unless the table has exactly one time jump paid by advert.
        var row = Table<BoosterItemConfig>().BoosterItemsList.Single(booster => booster.RewardType == BoosterTypes.AdsMoney);
        // Places the shop's cell alone on the overlay, without its shop window. The cell arrives
        // through a callback, and TapWhenReady below waits for its button.
        ObjectPools.AllocateMono<BoosterCell>().Subscribe(cell =>
        {
            cell.Node.SetParent(Win.Manager.uiSuiteTran.OverlayMenuTran);
            cell.Node.LocalPosition = default;
            cell.UpdateContent(row);
        });
        game.TapWhenReady("Btn_ADBuy");
        game.SkipAdvert();
        Assert.Equal(0, Player.CurrentMoney);

        game.TapWhenReady("Btn_ADBuy");
        game.WatchAdvert();
        game.Wait(1);

        Assert.Equal(TimeJumps.MoneyOf(row), Player.CurrentMoney);
        Assert.False(game.Component<Button>("Btn_ADBuy").Interactable);
        Assert.False(Service<RedDotService>().GetRedPointValue(PointType.Shop_Booster));
    }

    [Fact]
    public void Props_stack_work_one_at_a_time_and_the_last_one_closes_their_window()
    {
        DataManager.Inst.Substitute(new PropsData("""
            {"config": [{"id": "Prop_Rush_Engine", "buffType": "ProfitBoost", "buffPower": 2, "buffDuration": 600, "buffTarget": 1, "color": 1}]}
            """));
        var props = Service<PropsService>();
        var doubler = props.configs.Single();
        var hour = HourOfIncome;
        // The same prop is added by id and by key, and both must land in one stack. The unknown
        // name must add nothing, so the count of stacks stays at one.
        props.AddProp(doubler.id);
        props.AddProp(doubler.strKey);
        props.AddProp("no such prop");
        Assert.Equal(1, props.UserDataCount);
        Assert.True(Service<RedDotService>().GetRedPointValue(PointType.UIMian_Poprs));

        game.TapWhenReady("UIMain/Prop");
        game.TapWhenReady("UI_Prop_Panel/purchase");
        Assert.False(Service<RedDotService>().GetRedPointValue(PointType.UIMian_Poprs));
        // Two props were held and one tap uses one of them: income is doubled, not quadrupled.
        Assert.Equal(hour * 2, HourOfIncome);

        game.TapWhenReady("UI_Prop_Panel/purchase");
        Assert.False(Win.IsOpen(Tags.UI_Prop_Panel));
    }

    /// <summary>
    /// Needs the triple profit window to be open already. Each round waits for the button to be
    /// ready again after the advert before.
    /// </summary>
    private void WatchForTripleProfit(int adverts)
    {
        for (var i = 0; i < adverts; i++)
        {
            game.TapWhenReady($"{Triple}/Btn_Yes");
            game.WatchAdvert();
        }
    }
}
