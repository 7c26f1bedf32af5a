/*
 * Checks the main screen's HUD and the logbook that its portrait opens: the earning rate, the
 * arrows at the edges, the station button, the shelf, the clocks and the milestone tip. The test
 * framework makes a new instance for each case, so the constructor brings a fresh game to the main
 * screen with no window open, and Dispose ends it. Tests that need another stage, language or
 * frame length start a second driver and work through that one. Most set the state through
 * services, records or broadcasts, let some frames pass, and read the result from nodes found by
 * their path.
 */
using System.Globalization;

namespace Cinderline.Tests.Game.Screens;

public sealed class HudTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public HudTests()
    {
        // Gives windows that open by themselves time to appear, so that closing them all leaves
        // the main screen clear.
        game.Wait(1);
        Win.Manager.CloseAllPanel();
        game.Wait(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_line_without_a_manager_counts_towards_the_rate_only_while_it_runs()
    {
        var line = Service<ProduceLineService>().lineDataList[0];
        // With neither a manager nor a trip under way, both the total and the automatic part are
        // zero.
        Assert.Equal(default, EarningRate.Now());

        // Only the flag is set and no trip is started: the rate goes by the line's state, not by
        // money already received.
        line.IsClicking = true;
        var byHand = EarningRate.Now();
        line.Auto = true;

        Assert.True(byHand is { Total: > 0, Automatic: 0 });
        // A manager does not change how much the line earns, only moves the whole of it into the
        // automatic part as well.
        Assert.Equal(new(byHand.Total, byHand.Total), EarningRate.Now());
    }

    // A car at the largest profit on a trip shorter than a second earns more than the largest amount a second; the rate and the
    // robbers' measure of the car stop at that amount, and one not running counts for none rather than infinity times none.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_largest_profit_on_a_short_trip_reads_as_the_largest_amount(bool auto, bool clicking)
    {
        var engine = Service<ProduceLineService>().opeartion;
        var line = engine.lineDataList[0];
        engine.AddMultipProfitCover(LineIds.All, MultiplierKeys.PrestigeProfit, double.MaxValue);
        (line.Auto, line.IsClicking, line.OutTime) = (auto, clicking, 0.5f);
        // The line's profit has to be worked out again for the new multiplier. Divided by the half
        // second of the trip it would be twice the largest double, which is infinity.
        engine.RefreshProfit(line);

        var rate = EarningRate.Now();

        var running = auto || clicking;
        Assert.Equal((running ? double.MaxValue : 0, auto ? double.MaxValue : 0), (rate.Total, rate.Automatic));
        // The upper bound rules out infinity, also for the line that is not running.
        Assert.InRange(RobberDuel.Strength(line), 309, float.MaxValue);
    }

    [Fact]
    public void The_rate_is_what_the_cars_earned_a_second_lately_and_a_car_left_alone_leaves_it()
    {
        var line = Service<ProduceLineService>().lineDataList[0];
        var engine = Service<ProduceLineService>().opeartion;
        // What the car earns a second if it never stands still: the price of one trip over the
        // trip's length.
        var full = engine.CalculationPrice(0) / line.OutTime;
        // Cuts the "/s" off and reads the rest as a plain number, "12.5/s" as 12.5. A figure
        // shortened with a letter would not parse, so this serves only for small rates.
        double Shown() => double.Parse(game.Text("UIMain/Earning_Rate").TrimEnd('/', 's'), CultureInfo.InvariantCulture);

        // Kept running, then restarted a trip's length after each ends: all the time, and then half of it.
        foreach (var (idle, share) in new[] { (0.0, 1.0), (line.OutTime, 0.5) })
        {
            // Long enough for the shown rate to settle, and in the second round for the first
            // round's fuller earnings to drop out of it.
            var until = Time.SinceStart + 25;
            while (Time.SinceStart < until)
            {
                engine.ClickLine(0, focus: false);
                game.WaitUntil(() => !line.IsClicking, within: 60, "the end of the trip");
                game.Wait(idle);
            }

            // Leaves 15 percent either way for where the last trip happens to end: at a full rate
            // of 10, the second round accepts 4.25 to 5.75.
            Assert.InRange(Shown(), full * share * 0.85, full * share * 1.15);
        }

        // As long again with no trip at all, after which exactly nothing may be left in the rate.
        game.Wait(25);
        Assert.Equal("0/s", game.Text("UIMain/Earning_Rate"));
    }

    [Fact]
    public void An_arrow_at_the_edge_shows_where_the_train_goes_on_and_brings_the_next_car_into_view()
    {
        game.SkipAhead(cars: 5);
        game.Restart();
        game.Wait(1);
        var train = SteamTrainManager.Instance!;
        Assert.True(game.CanTap("CarsBehind"));
        Assert.False(game.IsOnShow("CarsAhead"));
        // The train trails off towards smaller X, so this is the first car in the list that lies
        // wholly or partly past the left edge, judged by its position.
        var behind = train.trainItems.First(car => car.wolPos.X < TrainCameraController.Instance!.GetCameraBounds().Min.X);

        game.Tap("CarsBehind");
        game.Wait(1);

        // The camera's target is compared, not where it stands, so the check does not hang on the
        // end of its glide.
        Assert.Equal(behind.wolPos.X, TrainCameraController.Instance!.GetTargetX(), 0.01);
        Assert.True(game.CanTap("CarsAhead"));
        // The car after the one brought into view is taken to be visible too. For ID 2, Skip(4)
        // passes over indices 0 to 3, and only an active car beyond them still calls for the
        // arrow.
        Assert.Equal(train.trainItems.Skip(behind.data.ID + 2).Any(car => car.data.Active), game.IsOnShow("CarsBehind"));
    }

    /// <summary>
    /// As the camera zooms back out from a car whose window has closed, the cars just beyond the close view come into view by
    /// themselves: an edge arrow for them showed for the moment that took. Each frame shows only the arrows of the view at rest.
    /// </summary>
    [Fact]
    public void The_way_back_from_a_car_window_shows_no_arrow_that_the_view_at_rest_has_not()
    {
        // Sixty frames a second, so that an arrow that shows for just a few frames is caught.
        using var middle = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Middle, new() { FrameSeconds = 1.0 / 60 });
        middle.Wait(2);
        var car = Enumerable.Range(0, LineIds.Count).Select(id => $"TrainItem_{id}").First(middle.CanTap);
        middle.Tap(car);
        middle.WaitForWindow(Tags.UI_Production_Panel);
        middle.Wait(1.5);

        middle.Tap("Navigation_Panel_Close_Btn");
        var frames = new List<(bool Behind, bool Ahead)>();
        // Ninety frames are one and a half seconds, and the last of them is taken as the view at
        // rest.
        for (var i = 0; i < 90; i++)
        {
            middle.Frames();
            frames.Add((middle.IsOnShow("CarsBehind"), middle.IsOnShow("CarsAhead")));
        }

        var atRest = frames[^1];
        // Without an arrow at rest, a HUD that never came back would pass the check below with
        // nothing on show in any frame.
        Assert.True(atRest.Behind || atRest.Ahead);
        // Each half reads as "if shown in this frame, then shown at rest". An arrow may come late,
        // but none may come and go.
        Assert.All(frames, frame => Assert.True((!frame.Behind || atRest.Behind) && (!frame.Ahead || atRest.Ahead), $"{frame}"));
    }

    [Fact]
    public void A_reveal_that_another_cuts_short_leaves_nothing_hidden()
    {
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSE, true);
        game.Wait(1);
        Assert.False(game.CanTap("UIMain/Setting"));

        // The two broadcasts follow each other with no frame between, so the second arrives before
        // the first reveal has got anywhere.
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSE, false);
        TrainMessenger.Broadcast(TrainCmd.HIDE_UIMAIN_CASH, false);
        game.Wait(1);

        Assert.True(game.CanTap("UIMain/Setting"));
        // A fade cut short could leave the sides half transparent yet still open to taps, so the
        // alpha is checked as well.
        Assert.Equal(1, game.Node("UIMain/Sides").Alpha);
    }

    [Fact]
    public void The_station_button_needs_a_whole_train_and_leaves_the_chests_alone_while_it_is_locked()
    {
        // Refused, as the train is not whole yet. The same broadcast shows the button once the
        // flag is set.
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        Assert.False(game.IsOnShow("UIMain/btn_StationBuild"));
        Player.isUnAllLine = true;
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        var chestsHidden = false;
        Service<UFOChestService>().ufoChestHidenSub.Subscribe(_ => chestsHidden = true);

        game.Frames(2);
        game.Tap("UIMain/btn_StationBuild");
        // The tap on the locked button is answered with a notice, so the tap did arrive and the
        // chests were left alone all the same.
        game.WaitForWindow(Tags.UI_CurrencyTips_Panel);

        Assert.False(chestsHidden);
    }

    [Fact]
    public void The_station_button_lights_for_the_first_rebirths_build_points_only_once_the_second_opens_the_station()
    {
        bool Lit() => game.Component<RedDotReceiver>("UIMain/btn_StationBuild/RedPoint").IsShowing;
        (Player.isUnAllLine, Player.ReSetCount, Player.BuildPointValue) = (true, 1, 3);
        // The HUD is built anew from the saved values: all lines unlocked, one rebirth done and
        // three build points in hand.
        game.Restart();
        Assert.True(game.IsOnShow("UIMain/btn_StationBuild"));
        Assert.False(Lit());

        // The second rebirth, with the build points that it brings.
        Player.BuildPointValue = 6;
        // Raises the count of rebirths to two, which is what lets the light on; the points were
        // there before and did not.
        Service<RebirthService>().Rebirth(isReset: true, getExtra: false);
        game.Frames(2);
        Assert.True(Lit());
    }

    /// <summary>
    /// Late in the game the shelf can hold three packs, the breakdown, the robber, an order, the contest, the podium and the event
    /// at once: each keeps its countdown to itself, and all stay on the screen and clear of the left column's buttons.
    /// </summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("CN")]
    [InlineData("PT")]
    [InlineData("KO")]
    public void A_full_shelf_keeps_every_button_and_countdown_clear_of_the_others(string language)
    {
        using var local = GameDriver.Start(new() { SkipTutorial = true, Language = language });
        // 84,778 seconds, which is 23:32:58: a countdown with two digits in each place.
        var longest = TimeHelper.NumToDHMS((23 * 60 + 32) * 60 + 58, autoConversion: true);
        var shelf = local.Node("UIMain/RightLayerOut");
        // Turns on each item and its first child, whatever the state of the game, so that the
        // shelf is as full as it can get.
        foreach (var item in shelf.Children)
        {
            item.SetActive(true);
            item.Children.FirstOrDefault()?.SetActive(true);
        }

        local.Node("UIMain/Activite_TimeCountBG").SetActive(true);
        // 604,740 seconds, which is 6 days, 23 hours and 59 minutes, one minute short of a week.
        local.Component<Label>("UIMain/Activite_TimeCount").Text = TimeHelper.NumToDHMS((((6 * 24) + 23) * 60 + 59) * 60, true);
        // The texts are set while the list is built, so ToList has to run before the frame below
        // lays them out.
        var labels = new[] { "Gift1", "Gift2", "Gift3" }.Select(gift =>
        {
            var label = local.Component<Label>($"UIMain/{gift}/GiftShowTime");
            label.Text = longest;
            return label;
        }).Append(local.Component<Label>("UIMain/Activite_TimeCount")).ToList();
        // Widths and boxes are measured only after a frame has taken in the new texts and the
        // items turned on.
        local.Frames(1);

        Assert.All(labels, label =>
            Assert.True(label.RenderedWidth <= label.Rect.Width, $"'{label.Text}' is {label.RenderedWidth} wide"));
        var screen = local.Node("UIMain").Rect!.WorldBox;
        var left = new[] { "Coal", "Hunt" }.Select(button => local.Node($"UIMain/{button}").Rect!.WorldBox).ToList();
        // An item's box is the union of the boxes of its active graphics, its own included, so a
        // countdown that sticks out of its button counts too. An item without any graphic would
        // make Aggregate throw.
        var boxes = shelf.Children.Select(item => (item.Name, Box: item.Descendants(includeInactive: false).Append(item)
            .Where(part => part.Rect is not null && part.Get<Graphic>() is not null)
            .Select(part => part.Rect!.WorldBox).Aggregate((one, other) => one.Union(other)))).ToList();
        Assert.All(boxes, item =>
        {
            Assert.True(screen.Contains(item.Box.Min) && screen.Contains(item.Box.Max), $"{item.Name} at {item.Box} leaves the screen {screen}");
            Assert.DoesNotContain(left, item.Box.Overlaps);
            // Items are told apart by name, as each box overlaps itself.
            Assert.DoesNotContain(boxes, other => other.Name != item.Name && other.Box.Overlaps(item.Box));
        });
    }

    /// <summary>
    /// The clocks under the triple-profit, wheel and hunt buttons leave their hours unpadded: "1:05:07", not "01:05:07" (the hunt's
    /// button is still locked this early, so its clock is read where it stands).
    /// </summary>
    [Fact]
    public void The_clocks_under_the_left_buttons_leave_their_hours_unpadded()
    {
        // 3,909 seconds, which is 1:05:09. After the two seconds of waiting the clock reads about
        // 1:05:07, and the pattern allows a second or two either way.
        Service<BuffsDataService>().Addx3Buff((1 * 60 + 5) * 60 + 9);
        var cooldowns = Service<NetworkCDTimeService>();
        cooldowns.UseOnceAddCdTime(NetWorkCdConfig.Turntable, TimeHelper.GetTimeStamp());
        cooldowns.UseOnceAddCdTime(NetWorkCdConfig.TreasureHunt, TimeHelper.GetTimeStamp());
        game.Wait(2);

        Assert.Matches("^1:05:0[5-8]$", game.Text("UIMain/X3_TimeCount"));
        // The hours are either a lone 0 or start with another digit, while minutes and seconds
        // keep both of theirs.
        Assert.All(new[] { "Turntable_TimeCount", "Hunt_TimeCount" }, clock =>
            Assert.Matches("^(0|[1-9][0-9]*):[0-5][0-9]:[0-5][0-9]$", game.Component<Label>($"UIMain/{clock}").Text));
    }

    [Fact]
    public void After_the_robbers_the_rate_takes_the_colour_that_the_money_has_by_then()
    {
        var (rate, money) = (game.Component<Label>("UIMain/Earning_Rate"), game.Component<Label>("UIMain/MoneyText"));
        TrainMessenger.Broadcast(TrainCmd.RobberHint_ShowOrHide, true);
        // The money changes colour while the robbers' hint has hold of the rate, which must not
        // follow yet.
        Service<ProduceLineService>().MultipleColorIndexSub.OnNext(2);
        Assert.NotEqual(money.Color, rate.Color);

        // Giving the rate back the colour it had when the hint came would leave it behind the
        // money, so the present colour has to be read here.
        TrainMessenger.Broadcast(TrainCmd.RobberHint_ShowOrHide, false);

        Assert.Equal(money.Color, rate.Color);
    }

    [Fact]
    public void A_second_milestone_keeps_the_tip_open_for_its_own_three_seconds()
    {
        TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT, 0);
        game.Wait(2);
        // Comes two seconds in. At four seconds the first tip's time is over and the second's is
        // not, and at six both are.
        TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT, LineIds.All);
        game.Wait(2);
        Assert.True(game.CanTap("UIMain/MilestoneTip"));

        game.Wait(2);

        Assert.False(game.IsOnShow("UIMain/MilestoneTip"));
        Assert.False(Service<PlayerGuideService>().MilestoneTipIsOpen);
    }

    [Fact]
    public void A_window_opened_after_a_milestone_takes_its_tip_away_and_a_toast_does_not()
    {
        TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT, 0);
        game.Wait(0.5);
        Win.Toast("StationTips");
        game.Wait(0.5);
        Assert.True(Service<PlayerGuideService>().MilestoneTipIsOpen);

        // Only a second has passed and the check comes at two, so it is the window that closes the
        // tip and not the end of its three seconds.
        Win.Open(Tags.UI_Setting_Popup);
        game.Wait(1);

        Assert.False(game.IsOnShow("UIMain/MilestoneTip"));
        Assert.False(Service<PlayerGuideService>().MilestoneTipIsOpen);
    }

    [Fact]
    public void The_logbook_shows_the_HUDs_money_while_it_stays_open_and_counts_only_liveries_that_are_owned()
    {
        game.SkipAhead(cars: 2, level: 5, managed: true);
        var assets = Service<AssetsService>();
        assets.AddAssets(0);
        assets.AddAssets(3);
        // Puts an entry in the saved list without going through AddAssets. It is not owned, so the
        // count below stays at two.
        assets.AssetsUserDatas.Add(new() { AssetsID = 5 });
        game.Tap("UIMain/HeadPortrait");
        game.WaitForWindow(Tags.UI_Collect_Statistic_Panel);

        // Looks twice, five seconds apart, as a figure written only on opening would match once
        // and then fall behind the growing money.
        for (var i = 0; i < 2; i++)
        {
            game.Wait(5);
            Assert.NotEqual("0", Row("Money"));
            Assert.Equal(game.Text("UIMain/MoneyText"), Row("Money"));
        }

        Assert.Equal($"2/{assets.ConfigsCount}", Row("Assets"));

        string Row(string name) => game.Text($"UI_Collect_Statistic_Panel/{name}/Text");
    }

    [Fact]
    public void The_logbook_writes_its_fame_and_time_played_again_in_a_language_chosen_while_it_is_open()
    {
        // A fraction, so that the fame is written with a decimal mark for the change of language
        // to turn.
        MainRecord<PlayerSaveData>().CurrentPrestige = 1.5;
        // More than a day: the hours run on past 24, and the hours go unpadded.
        Player.GameTime = (26 * 60 + 5) * 60 + 10;
        game.Tap("UIMain/HeadPortrait");
        game.WaitForWindow(Tags.UI_Collect_Statistic_Panel);
        var english = game.Text("UI_Collect_Statistic_Panel/Fame/Text");
        Assert.Matches(@"^26:05:1\d$", game.Text("UI_Collect_Statistic_Panel/Playtime/Text"));

        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.PT);
        game.Wait(1);

        Assert.Equal(english.Replace('.', ','), game.Text("UI_Collect_Statistic_Panel/Fame/Text"));
        // Had the English text held no point, the comparison above would pass with nothing
        // changed.
        Assert.Contains(",", game.Text("UI_Collect_Statistic_Panel/Fame/Text"));
        Assert.Matches(@"^26:05:1\d$", game.Text("UI_Collect_Statistic_Panel/Playtime/Text"));
    }

    // Figures that are written when they move, the HUD's balances and a car's purse and income, are written again in the
    // punctuation of a language chosen while they are in view, though none of them has moved.
    [Fact]
    public void The_standing_figures_of_the_hud_and_the_cars_take_the_punctuation_of_a_language_chosen_in_view()
    {
        const string Purse = "TrainItem_0/LineInfor/TMPAnim/MoneyBG/Text (TMP)";
        const string Income = "TrainItem_1/LineInfor/AutoInfo/AutoInfoText_Price";
        game.SkipAhead(levels: [1, 333], managed: true);
        var lines = Service<ProduceLineService>().lineDataList;
        (lines[0].Auto, lines[0].CollectionPrice) = (false, 1234.5e6);
        // Both balances are above a thousand, so each is written with a separator that the
        // language changes.
        Wallet.AddOrSubDiamond(1500, isAdd: true);
        Wallet.AddOrSubGoldTicket(2500, isAdd: true);
        game.Wait(1);
        string[] paths = ["UIMain/Crystal_Bar/Crystal", "UIMain/Ticket_Bar/Ticket", Purse, Income];
        // ToList reads the labels now. Left lazy, the query would read them after the change and
        // compare Portuguese with itself.
        var english = paths.Select(Figure).ToList();

        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.PT);
        game.Wait(1);

        // The purse holds 1,234.5 million and reads 1.234B: the figure is cut off after three
        // decimals, not rounded up.
        Assert.Equal(["1,500", "2,500", "1.234B"], english[..3]);
        Assert.Equal(english.Select(Portuguese), paths.Select(Figure));
        // The income depends on the game's tables, so this only makes sure that it has a decimal
        // point to turn.
        Assert.Matches(@"\d\.\d", english[3]);

        string Figure(string path) => game.Component<Label>(path).Text;
        // Swaps both marks in one pass: two replacements in a row would turn "1,234.5" into the
        // same mark twice.
        static string Portuguese(string figure) => new([.. figure.Select(c => c switch { '.' => ',', ',' => '.', _ => c })]);
    }

    [Fact]
    public void The_logbook_leads_to_the_cup_and_stands_its_button_alone_until_the_mailbox_opens()
    {
        // Keeps the mailbox shut, while the flag after it keeps the cup from having opened, so its
        // button leads to a notice.
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.Unlock4Line);
        Player.isUnMakeGoldContent = false;
        game.Tap("UIMain/HeadPortrait");
        game.WaitForWindow(Tags.UI_Collect_Statistic_Panel);
        game.Frames(2);

        Assert.False(game.IsOnShow("UI_Collect_Statistic_Panel/Btn_Mailbox"));
        // With the mailbox hidden, the button moves to the middle of the bottom row and leaves no
        // gap beside it.
        Assert.Equal(game.Node("UI_Collect_Statistic_Panel/Bottom").Position.X, game.Node("UI_Collect_Statistic_Panel/Ranking_Btn").Position.X, 0.01);

        game.Tap("UI_Collect_Statistic_Panel/Ranking_Btn");

        game.WaitForWindow(Tags.UI_MakeGoldNotTips_Popup);
    }

    [Fact]
    public void A_stored_picture_replaces_the_portrait_unless_it_is_not_a_picture()
    {
        var portrait = Icon(GetCusAdressEnum.DynamicSprite.Avatar_icon);

        // A screenshot serves as the stored picture. Bytes that do not decode give null, which
        // tells the caller to keep the portrait.
        Assert.NotNull(portrait.WithPicture(game.Shot(width: 54)));
        Assert.Null(portrait.WithPicture([1, 2, 3]));
    }
}
