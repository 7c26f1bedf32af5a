namespace Cinderline.Tests.Game.Growth;

public sealed class BoostTests : IDisposable
{
    private const string Triple = Tags.UI_3xprofit_Popup;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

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
            game.Wait(1);

            Assert.Equal(TrFormat("x3buff_text", UI_3xprofit_Popup_Logic.HoursPerAdvert), game.Text($"{Triple}/Frame/Text"));
            Assert.Equal(TrFormat("x3buff_button", UI_3xprofit_Popup_Logic.HoursPerAdvert), game.Text($"{Triple}/Btn_Yes"));
        }
    }

    [Fact]
    public void Three_adverts_give_six_hours_and_a_bonus_once_a_day_and_the_stock_stops_at_twelve()
    {
        var diamonds = Wallet.GetDiamond();
        game.TapWhenReady("UIMain/X3buff");
        game.TapWhenReady($"{Triple}/Btn_Yes");
        game.SkipAdvert();
        WatchForTripleProfit(3);
        Assert.InRange(UI_3xprofit_Popup_Logic.Stock, 21540, 21600);

        game.TapWhenReady($"{Triple}/FinishButton");
        Win.Logic<UI_3xprofit_Popup_Logic>()!.ClaimBonus(TimeHelper.GetTimeStamp());
        WatchForTripleProfit(4);

        Assert.InRange(UI_3xprofit_Popup_Logic.Stock, 43190, 43200);
        Assert.Equal(diamonds + 10, Wallet.GetDiamond());
        Assert.True(game.IsOnShow($"{Triple}/Received/Amount"));

        game.Away(TimeSpan.FromDays(1).TotalSeconds);
        game.Wait(2);
        Assert.True(game.Node($"{Triple}/UnFinish").ActiveSelf);
    }

    [Theory]
    [InlineData("Btn_Feedback")]
    [InlineData("Btn_Close")]
    [InlineData(null)]
    public void Coal_pays_an_hour_once_however_its_window_ends_and_cools_down_for_two(string? button)
    {
        var hour = HourOfIncome;
        game.TapWhenReady("UIMain/Coal");
        game.TapWhenReady("UI_Coal_Popup/Btn_Ads");
        game.SkipAdvert();
        game.TapWhenReady("UI_Coal_Popup/Btn_Ads");
        game.WatchAdvert();
        game.WaitForWindow(Tags.UI_CoalSuccess_Popup);
        if (button is not null)
        {
            game.TapWhenReady($"UI_CoalSuccess_Popup/{button}");
        }

        game.Restart();

        Assert.Equal(hour, Player.CurrentMoney, hour * 0.01);
        Assert.InRange(Player.coalCDTime, 7180, 7200);
    }

    [Theory]
    [InlineData(29, 29)]
    [InlineData(30, 0)]
    public void Thirty_diamonds_end_the_wait_for_coal_and_the_save_shows_them_spent(int diamonds, int left)
    {
        Wallet.AddOrSubDiamond(diamonds, isAdd: true);
        Player.coalCDTime = 5000;
        PlayerDataManager.Inst.SaveAllUserData();
        game.TapWhenReady("UIMain/Coal");
        game.TapWhenReady("UI_CoalCD_Popup/Btn_Feedback");
        game.TapWhenReady("UI_CoalDiamond_Popup/Btn_Yes");
        Assert.Equal(left > 0, Win.Top == Tags.UI_NoCrystal_Popup);

        game.Crash();

        Assert.Equal((left, left > 0), (Wallet.GetDiamond(), Player.coalCDTime > 0));
    }

    [Fact]
    public void The_advert_time_jump_comes_back_after_an_unwatched_advert_and_cools_down_after_a_watched_one()
    {
        var row = Table<BoosterItemConfig>().BoosterItemsList.Single(booster => booster.RewardType == BoosterTypes.AdsMoney);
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
        props.AddProp(doubler.id);
        props.AddProp(doubler.strKey);
        props.AddProp("no such prop");
        Assert.Equal(1, props.UserDataCount);
        Assert.True(Service<RedDotService>().GetRedPointValue(PointType.UIMian_Poprs));

        game.TapWhenReady("UIMain/Prop");
        game.TapWhenReady("UI_Prop_Panel/purchase");
        Assert.False(Service<RedDotService>().GetRedPointValue(PointType.UIMian_Poprs));
        Assert.Equal(hour * 2, HourOfIncome);

        game.TapWhenReady("UI_Prop_Panel/purchase");
        Assert.False(Win.IsOpen(Tags.UI_Prop_Panel));
    }

    private void WatchForTripleProfit(int adverts)
    {
        for (var i = 0; i < adverts; i++)
        {
            game.TapWhenReady($"{Triple}/Btn_Yes");
            game.WatchAdvert();
        }
    }
}
