/*
 * Checks when the red dots on the main buttons light and go out. Each test starts a game with the
 * tutorial skipped and a fixed time and event calendar. Some tests bring about the game state that
 * should raise a dot, others set a point directly through Dots. The result is read from the
 * receiver on the button, mostly through IsLit, or from the service's stored value.
 */
namespace Cinderline.Tests.Game.Ui.RedDots;

public sealed class RedDotTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar });

    private static RedDotService Dots => Service<RedDotService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_staff_dot_lights_when_a_manager_is_affordable_and_stays_off_while_the_player_looks()
    {
        // Gives a wrongly lit dot time to appear before its absence is checked.
        game.Wait(2);
        Assert.False(IsLit("Btn_Employee"));

        game.SkipAhead(cars: 2, money: 1e9);
        game.WaitUntil(() => IsLit("Btn_Employee"), within: 5);

        game.TapWhenReady("Btn_Employee");
        game.WaitForWindow(Tags.ManagerPanel);
        // Asks for the dot again while the panel is open: managers are still affordable, yet it
        // must stay dark.
        Dots.SetQuickBuyMenu();
        Assert.False(IsLit("Btn_Employee"));
    }

    [Fact]
    public void The_free_chest_lights_the_shop_until_the_first_visit_whose_welcome_toast_leaves_the_shop_current()
    {
        game.WaitUntil(() => IsLit("Btn_Shop"), within: 5);
        // Read before the visit, because opening the shop pays out the gift that the toast
        // announces.
        var diamonds = Wallet.GetDiamond();

        game.TapWhenReady("Btn_Shop");
        game.WaitForWindow(Tags.UI_Shop_Panel);
        game.WaitForWindow(Tags.UI_CurrencyTips_Panel);
        Assert.Equal((TrFormat("shop_welcomeDiamonds", GuideGifts.Diamonds), diamonds + GuideGifts.Diamonds), (game.Text("UI_CurrencyTips_Panel/Feedback_Tips/Text"), Wallet.GetDiamond()));
        // The toast is a window too, but it must not take the shop's place as the current one.
        Assert.Equal(Tags.UI_Shop_Panel, Win.Current);

        // After the first visit even a direct request must not light the shop again.
        Dots.SetRedPointCtrlDic(PointType.Menu_Shop, true);
        Assert.False(IsLit("Btn_Shop"));
    }

    [Fact]
    public void The_daily_events_dot_goes_out_with_the_last_of_its_events()
    {
        Dots.ActivityRedPoint(PointType.PayRebate, true);
        Dots.ActivityRedPoint(PointType.DailyCheck, true);

        // Both events feed the same button, so clearing one must leave it lit for the other.
        Dots.ActivityRedPoint(PointType.PayRebate, false);
        Assert.True(IsLit("Btn_Activity"));
        Dots.ActivityRedPoint(PointType.DailyCheck, false);
        Assert.False(IsLit("Btn_Activity"));
    }

    [Fact]
    public void The_login_dot_that_nothing_could_clear_never_lights()
    {
        // The service has to ignore this point even when it is set directly.
        Dots.SetRedPointCtrlDic(PointType.UIMain_FB, true);

        Assert.False(IsLit("UIMain/Setting"));
    }

    [Fact]
    public void The_rebirth_tip_shows_once_a_rebirth_pays_and_can_be_dismissed()
    {
        game.Wait(2);
        Assert.False(Dots.GetRedPointValue(PointType.Rebirth));

        game.PrepareRebirth(from: 0, to: 1);
        // Both points have to rise, while the dismissal below is checked on Rebirth alone.
        game.WaitUntil(() => Dots.GetRedPointValue(PointType.Rebirth) && Dots.GetRedPointValue(PointType.Rebirth_Area), within: 2);

        Dots.CloseRebirthTips();
        Assert.False(Dots.GetRedPointValue(PointType.Rebirth));
    }

    [Fact]
    public void Listeners_for_dots_and_language_outlive_a_world_switch()
    {
        var (dotWasHeard, languageWasHeard) = (false, false);
        // Other keys pass through the same stream, so |= keeps an earlier hit from being
        // overwritten by a later key.
        Dots.RedPointMessage.Subscribe(key => dotWasHeard |= key == PointType.Asset_item);
        LanguageChanged.Subscribe(_ => languageWasHeard = true);
        // Both subscriptions are made before the switch and used after it, so a switch that
        // dropped listeners would leave the flags false.
        game.EnterEvent();

        Dots.SetRedPointCtrlDic(PointType.Asset_item, true);
        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.PT);
        game.Wait(1);

        Assert.Equal((true, true), (dotWasHeard, languageWasHeard));
    }

    [Fact]
    public void A_dot_hears_only_its_own_key_and_follows_a_new_one()
    {
        var dot = game.Component<RedDotReceiver>("Btn_Activity/RedPoint");
        // The receiver normally belongs to the activity button. Once rebound, it must ignore the
        // false sent to ActivityPoint and obey only Asset_item.
        dot.SetPointType(PointType.Asset_item);
        Dots.SetRedPointCtrlDic(PointType.Asset_item, true);
        Dots.SetRedPointCtrlDic(PointType.ActivityPoint, false);
        Assert.True(dot.IsShowing);

        Dots.SetRedPointCtrlDic(PointType.Asset_item, false);
        Assert.False(dot.IsShowing);
    }

    private bool IsLit(string button) => game.Component<RedDotReceiver>($"{button}/RedPoint").IsShowing;
}
