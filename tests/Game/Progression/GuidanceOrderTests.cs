using System.Text.Json.Nodes;

namespace Cinderline.Tests.Game.Progression;

public sealed class GuidanceOrderTests
{
    private const string LevelUpArrow = "Purchase/Btn_Upgrad/ArrowImg";

    /// <summary>Each new button that calls the player, and how the player answers it.</summary>
    private static readonly (string Button, Action<GameDriver> Answer)[] Shop =
        [("Btn_Shop", game => Open(game, "Btn_Shop", Tags.UI_Shop_Panel, "UI_Menu_Panel/Btn_Shop"))];

    private static readonly (string Button, Action<GameDriver> Answer)[] TripleProfit =
        [("X3buff", game => Open(game, "UIMain/X3buff", Tags.UI_3xprofit_Popup))];

    private static readonly (string Button, Action<GameDriver> Answer)[] EventsAndMail =
    [
        ("Btn_Activity", game => Open(game, "UIMain/Btn_Activity", Tags.UI_DailyEventsPanel)),
        ("HeadPortrait", game =>
        {
            game.TapWhenReady("UIMain/HeadPortrait");
            Open(game, "Btn_Mailbox", Tags.UI_MailBox_Popup);
            Win.Manager.CloseAllPanel();
            game.Wait(2);
        }),
    ];

    private static readonly (string Button, Action<GameDriver> Answer)[] Coal =
        [("Coal", game => Open(game, "UIMain/Coal", Tags.UI_Coal_Popup))];

    /// <summary>The fifth car may come before the fourth car's features are answered: its coal then waits behind the mail.</summary>
    [Theory]
    [InlineData("Ver_Numerical_Old", 4)]
    [InlineData("Ver_Numerical_New", 4)]
    [InlineData("Ver_Numerical_New", 5)]
    public void New_cars_open_several_features_and_they_call_the_player_one_at_a_time_across_a_restart(string group, int cars)
    {
        using var game = StartAtTheThirdCar(group);
        var before = Calling();
        BuyTheFourthCar(game);
        if (cars == 5)
        {
            game.SkipAhead(cars: 5);
            Broke();
            game.Wait(3);
        }

        (string Button, Action<GameDriver> Answer)[] sequence =
            [.. Shop, .. group == "Ver_Numerical_Old" ? TripleProfit : [], .. EventsAndMail, .. cars == 5 ? Coal : []];
        // What has been answered may call again for reasons of its own, such as the shop's free chest.
        var answered = new List<string>(before);
        foreach (var (index, (button, answer)) in sequence.Index())
        {
            Assert.Equal([button], Calling().Except(answered));
            if (index == 1)
            {
                game.Restart();
                game.Wait(2);
                Win.Manager.CloseAllPanel();
                game.Wait(2);
                Assert.Equal([button], Calling().Except(answered));
            }

            answer(game);
            answered.Add(button);
        }
    }

    /// <summary>
    /// The first chest, the shop's or the first rebirth's, deals a livery and a prop together, and lights the collection's button;
    /// the shop's may be opened while the daily events call. The collection opened for its milestones before there was any livery
    /// in it has not answered the livery.
    /// </summary>
    [Fact]
    public void A_chest_that_brings_the_first_livery_and_the_first_prop_shows_the_collection_and_then_the_props()
    {
        using var game = StartAtTheThirdCar("Ver_Numerical_New");
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.GetFirstMilestone);
        game.Wait(1);
        Open(game, "UI_Menu_Panel/Btn_Collect", Tags.UI_Collect_AllMilestone_Panel, "Navigation_Panel_Close_Btn");
        var before = Calling();
        BuyTheFourthCar(game);
        var answered = new List<string>(before);
        Shop[0].Answer(game);
        answered.Add(Shop[0].Button);

        Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenChest);
        Service<PurchaseService>().getReward(RewardTypes.Asset, "0", 1);
        Service<PurchaseService>().getReward(RewardTypes.Prop, Table<PropsData>().configs[0].strKey, 1);
        game.Wait(5);
        foreach (var (button, answer) in EventsAndMail)
        {
            Assert.Equal([button], Calling().Except(answered));
            answer(game);
            answered.Add(button);
        }

        Assert.Equal(["Btn_Collect"], Calling().Except(answered));
        Assert.True(game.IsOnShow("UI_Menu_Panel/Btn_Collect/light"));

        game.Restart();
        game.Wait(2);
        Win.Manager.CloseAllPanel();
        game.Wait(2);
        Assert.Equal(["Btn_Collect"], Calling().Except(answered));
        Open(game, "UI_Menu_Panel/Btn_Collect", Tags.UI_Collect_AllMilestone_Panel, "Navigation_Panel_Close_Btn");
        answered.Add("Btn_Collect");
        Assert.Equal(["Prop"], Calling().Except(answered));
    }

    /// <summary>
    /// The first prop's dot is asked for while the collection holds the turn. Left alone, the collection and then the props pass
    /// their turns; the props' dot, remembered from before its turn, stays lit once the turn has gone on, until the props are seen.
    /// </summary>
    [Fact]
    public void A_props_dot_asked_for_while_it_waited_stays_lit_after_its_turn_has_passed()
    {
        using var game = StartWithTheFourthCarsFeaturesAnswered();

        var answered = Calling();
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenChest);
        Service<PurchaseService>().getReward(RewardTypes.Asset, "0", 1);
        Service<PurchaseService>().getReward(RewardTypes.Prop, Table<PropsData>().configs[0].strKey, 1);
        game.Wait(2);
        Assert.Equal(["Btn_Collect"], Calling().Except(answered));

        game.Wait(ArrowService.DeclinedAfterSeconds);
        Assert.Contains("Prop", Calling());
        game.Wait(ArrowService.DeclinedAfterSeconds);
        Assert.Null(Introductions.Current);
        Assert.Contains("Prop", Calling());

        Open(game, "UIMain/Prop", Tags.UI_Prop_Panel);
        game.Wait(2);
        Assert.DoesNotContain("Prop", Calling());
    }

    /// <summary>A game stored before the mail, the liveries and the props took turns has answered them: no dot calls for props long seen.</summary>
    [Fact]
    public void A_game_saved_before_the_props_took_their_turn_shows_no_dot_for_props_it_holds()
    {
        using var game = StartWithTheFourthCarsFeaturesAnswered();

        Service<PurchaseService>().getReward(RewardTypes.Prop, Table<PropsData>().configs[0].strKey, 1);
        game.Wait(2);
        Open(game, "UIMain/Prop", Tags.UI_Prop_Panel);

        var marks = Record<GuideUnlockData>();
        var stored = JsonNode.Parse(Json.Write(marks))!.AsObject();
        string[] later = [nameof(GuideUnlockData.isMailSeen), nameof(GuideUnlockData.isLiveriesSeen), nameof(GuideUnlockData.isPropsSeen)];
        foreach (var mark in later)
        {
            stored.Remove(mark);
        }

        var read = Json.ReadStored<GuideUnlockData>(stored.ToJsonString());
        (marks.isMailSeen, marks.isLiveriesSeen, marks.isPropsSeen) = (read.isMailSeen, read.isLiveriesSeen, read.isPropsSeen);
        game.Restart();
        game.Wait(2);
        Win.Manager.CloseAllPanel();
        game.Wait(2);

        // Its mail still waits, as it did before; once that is read, the props' turn would come.
        EventsAndMail[^1].Answer(game);
        Assert.DoesNotContain("Prop", Calling());
    }

    [Fact]
    public void A_feature_left_alone_passes_its_turn_after_a_while_and_a_game_saved_before_keeps_its_dots()
    {
        using var game = StartAtTheThirdCar("Ver_Numerical_New");
        var before = Calling();
        BuyTheFourthCar(game);
        Assert.Equal(["Btn_Shop"], Calling().Except(before));

        // The fifth car's coal waits behind the features that the fourth car opened.
        game.SkipAhead(cars: 5);
        Assert.Equal(["Btn_Shop"], CallingAfter(game, before));

        // Neither the shop nor the events opened: each calls on, and lets the next call after it, also across a restart.
        game.Wait(ArrowService.DeclinedAfterSeconds);
        Assert.Equal(["Btn_Activity", "Btn_Shop"], CallingAfter(game, before));
        game.Restart();
        game.Wait(2);
        Win.Manager.CloseAllPanel();
        game.Wait(ArrowService.DeclinedAfterSeconds);
        Assert.Equal(["Btn_Activity", "Btn_Shop", "HeadPortrait"], CallingAfter(game, before));
        game.Wait(ArrowService.DeclinedAfterSeconds);
        Assert.Equal(["Btn_Activity", "Btn_Shop", "Coal", "HeadPortrait"], CallingAfter(game, before));

        // A record stored before the features called in turn lacks the mark: such a game, past the fourth car, shows its dots at once.
        var marks = Record<GuideUnlockData>();
        var stored = JsonNode.Parse(Json.Write(marks))!.AsObject();
        stored.Remove(nameof(GuideUnlockData.isIntroducingInTurn));
        stored.Remove(nameof(GuideUnlockData.introductionSeconds));
        var read = Json.ReadStored<GuideUnlockData>(stored.ToJsonString());
        (marks.isIntroducingInTurn, marks.introductionSeconds) = (read.isIntroducingInTurn, read.introductionSeconds);
        game.Restart();
        game.Wait(2);
        Win.Manager.CloseAllPanel();
        Assert.Equal(["Btn_Activity", "Btn_Shop", "Coal", "HeadPortrait"], CallingAfter(game, before));
    }


    /// <summary>
    /// The first rebirth shows the story button, whose arrow has waited since the second car, just as the HUD's tip points at the
    /// map: the arrow waits until the tip has gone.
    /// </summary>
    [Fact]
    public void After_the_first_rebirth_the_story_arrow_waits_for_the_map_tip()
    {
        const string StoryArrow = "ThreadButton/Arrow/ArrowImg";
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 7, level: 10);
        (Player.LifetimeEarnings, Player.isFirstOpenRebirthPanel) = (1e15, false);
        Player.ReSetCount = 0;
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.Reset1);
        Service<ArrowService>().OpenArrowForce(ArrowTypeEnum.ThreadFirst);
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("btn_Ok");
        game.WaitUntil(() => game.CanTap($"{Tags.UIReinstatementConfirmation}/Refit"), within: 20);
        game.Wait(0.6);
        game.Tap($"{Tags.UIReinstatementConfirmation}/Refit");

        game.WaitUntil(() => game.IsOnShow("UIMain/ReincarnationTips"), within: 30);
        Assert.False(game.IsOnShow(StoryArrow));
        game.WaitUntil(() => !game.IsOnShow("UIMain/ReincarnationTips"), within: 10);
        game.Wait(1);
        Assert.True(game.IsOnShow(StoryArrow));
    }

    /// <summary>
    /// A tip that the player's own tap brings, beside an arrow of the tutorial, speaks alone: the car window's bubble (its manager)
    /// and a notice (a locked button of the menu bar). The arrow comes back once the tip has gone.
    /// </summary>
    [Theory]
    [InlineData("UI_Production_Panel/Frame/Central/BottonItem/auto")]
    [InlineData("UI_Menu_Panel/BtnGroup/Btn_Collect/Lock")]
    public void A_tip_holds_the_arrow_beside_it_until_it_has_gone(string tapped)
    {
        using var game = CarWindowWithItsArrow();

        game.Tap(tapped);
        game.Wait(0.5);
        Assert.False(game.IsOnShow(LevelUpArrow));
        game.WaitUntil(() => game.IsOnShow(LevelUpArrow), within: 5);
    }

    /// <summary>
    /// The milestone plaque holds the arrow for its three seconds, and a bubble that the player taps away before its two gives the
    /// arrow back with it rather than at the end of its time; but not while the plaque still speaks.
    /// </summary>
    [Fact]
    public void The_milestone_plaque_holds_the_arrow_and_a_tip_gone_early_gives_it_back_at_once()
    {
        const string Auto = "UI_Production_Panel/Frame/Central/BottonItem/auto";
        using var game = CarWindowWithItsArrow();

        TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT, 0);
        game.Wait(2.5);
        Assert.False(game.IsOnShow(LevelUpArrow));
        game.WaitUntil(() => game.IsOnShow(LevelUpArrow), within: 2);

        game.Tap(Auto);
        game.Wait(0.5);
        Assert.False(game.IsOnShow(LevelUpArrow));
        game.Tap(Auto);
        game.Wait(0.5);
        Assert.True(game.IsOnShow(LevelUpArrow));

        TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT, 0);
        game.Tap(Auto);
        game.Wait(0.5);
        game.Tap(Auto);
        game.Wait(0.5);
        Assert.False(game.IsOnShow(LevelUpArrow));
        game.WaitUntil(() => game.IsOnShow(LevelUpArrow), within: 2.5);
    }

    /// <summary>
    /// A window parked off screen between its openings, the car window from the start and the staff window once closed, keeps the
    /// arrows it holds from the lead: at ten the engine's own arrow shows before its window has ever opened, and the HUD's arrow
    /// comes back when the window that it led to closes unanswered; at the second car's price, the car beckons.
    /// </summary>
    [Fact]
    public void An_arrow_in_a_closed_window_leaves_the_lead_to_the_one_that_leads_to_it()
    {
        using var game = GameDriver.Start(new());
        game.PlayOpening();
        game.TapWhenReady("TrainItem_0/MoneyBG");
        Wallet.AddOrSubMoney(10, isAdd: true);
        game.Wait(1);
        Assert.Equal(["TrainManager"], Pointing());

        game.TapWhenReady("TrainItem_0");
        game.WaitUntil(() => game.IsOnShow(LevelUpArrow), within: 5);
        game.TapWhenReady("Navigation_Panel_Close_Btn");
        game.Wait(1.5);
        Assert.Equal(["TrainManager"], Pointing());

        game.TapWhenReady("TrainItem_0");
        game.WaitForWindow(Tags.UI_Production_Panel);
        game.TapWhenReady(LevelUpArrow.Replace("/ArrowImg", ""));
        game.TapWhenReady("Navigation_Panel_Close_Btn");
        Wallet.AddOrSubMoney(70, isAdd: true);
        game.Wait(1.5);
        Assert.Equal(["TrainItem_1"], Pointing());

        Wallet.AddOrSubMoney(2000, isAdd: true);
        game.Wait(1.5);
        Assert.Equal(["Btn_Employee"], Pointing());
        game.TapWhenReady("Btn_Employee");
        game.WaitForWindow(Tags.ManagerPanel);
        game.Wait(1);
        Assert.Equal(["Manager_Object"], Pointing());
        game.TapWhenReady("Navigation_Panel_Close_Btn");
        game.Wait(1.5);
        Assert.Equal(["Btn_Employee"], Pointing());
    }

    /// <summary>
    /// A new player rich enough for every car: the train's purse arrow, the HUD's arrows and the beckon of a car that can be bought,
    /// on the train and on the car window's buttons, never show two at once. The car's beckon comes when no arrow of the tutorial
    /// leads; an arrow that the player may decline waits for it.
    /// </summary>
    [Fact]
    public void The_train_and_the_hud_point_one_way_at_a_time_and_an_affordable_car_beckons_before_a_declinable_arrow()
    {
        using var game = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Early, new());
        void EachSecond(double seconds)
        {
            for (var second = 0; second < seconds; second++)
            {
                game.Wait(1);
                Assert.True(Pointing().Count <= 1, string.Join(", ", Pointing()));
            }
        }

        // The tutorial's purse arrow keeps leading over the second car, which the player can already afford.
        game.WaitUntil(() => Pointing().Contains("TrainItem_0/LineInfor"), within: 20);
        Assert.True(UI_Production_Panel_Logic.GetIsCanUnlock(1));
        EachSecond(3);
        game.TapWhenReady("TrainItem_0/MoneyBG");
        EachSecond(3);
        game.TapWhenReady("TrainItem_0");
        game.WaitForWindow(Tags.UI_Production_Panel);
        EachSecond(3);
        game.TapWhenReady("Navigation_Panel_Close_Btn");
        EachSecond(2);
        game.TapWhenReady("TrainItem_1");
        game.WaitForWindow(Tags.UI_Production_Panel);
        EachSecond(2);
        game.TapWhenReady("unlockBtn");
        EachSecond(3);
        game.TapWhenReady("Navigation_Panel_Close_Btn");
        EachSecond(5);

        // The arrow to the first manager is a step of the tutorial: it leads, and the third car waits until it is answered.
        Assert.Equal(["Btn_Employee"], Pointing());
        game.TapWhenReady("Btn_Employee");
        game.WaitForWindow(Tags.ManagerPanel);
        EachSecond(2);
        game.TapWhenReady("ManagerPanel/manager0/Buy");
        EachSecond(2);
        game.TapWhenReady("Navigation_Panel_Close_Btn");
        EachSecond(3);

        // The prize wheel's arrow, which the player may decline, gives way to the third car while it can be bought.
        Assert.True(Service<ArrowService>().GetArrowStateIsOpen(ArrowTypeEnum.TurntableEnter));
        Assert.Equal(["TrainItem_2"], Pointing());
        var money = Player.CurrentMoney;
        Player.CurrentMoney = 0;
        EachSecond(2);
        Assert.Equal(["Turntable"], Pointing());
        Player.CurrentMoney = money;
        EachSecond(2);
        Assert.Equal(["TrainItem_2"], Pointing());
        Service<ArrowService>().CloseAllArrow();
        EachSecond(2);
        Assert.Equal(["TrainItem_2"], Pointing());
    }

    /// <summary>What points the player somewhere: the guide arrows of the HUD and of the train, and the beckons of affordable cars.</summary>
    private static List<string> Pointing()
    {
        var root = GameProcess.Current.Scene.Root;
        var hud = root.AllInChildren<GuideUIArrowItem>().Select(arrow => arrow.Node.FindDescendant("ArrowImg")).OfType<Node>()
            .Where(ScreenGeometry.IsOnShow).Select(arrow => arrow.Parent!.Parent!.Name);
        var train = root.Descendants().Where(node => node.Name == "Arrow_Effects" && node.ActiveInHierarchy)
            .Select(arrow => arrow.Parent!.Name == "LineInfor" ? $"{arrow.Parent.Parent!.Name}/LineInfor" : arrow.Parent.Name);
        var buttons = root.AllInChildren<ClipPlayer>()
            .Where(clips => clips.Node.ActiveInHierarchy && (clips.IsPlayingClip("Handover_Button_Left") || clips.IsPlayingClip("Handover_Button_Right")))
            .Select(clips => clips.Node.Name);
        return [.. hud.Concat(train).Concat(buttons)];
    }

    private static List<string> CallingAfter(GameDriver game, List<string> before)
    {
        Broke();
        game.Wait(3);
        return [.. Calling().Except(before).Order(StringComparer.Ordinal)];
    }

    /// <summary>A new player's first car window, where the tutorial points at Level up.</summary>
    private static GameDriver CarWindowWithItsArrow()
    {
        var game = GameDriver.Start(new());
        game.PlayOpening();
        game.TapWhenReady("TrainItem_0/MoneyBG");
        Wallet.AddOrSubMoney(10, isAdd: true);
        game.TapWhenReady("TrainItem_0");
        game.WaitUntil(() => game.IsOnShow(LevelUpArrow), within: 5);
        return game;
    }

    private static GameDriver StartAtTheThirdCar(string group)
    {
        var settings = new GameSettings { Groups = new Dictionary<string, string> { ["numerical"] = group, ["events"] = "Ver_Events_Open" } };
        var game = GameDriver.Start(new() { Settings = settings });
        game.PlayOpening();
        game.TapWhenReady("TrainItem_0/MoneyBG");
        game.SkipAhead(cars: 3, level: 10, managed: true);

        // As a player who has bought those levels: the first quest has heard of them, and calls from the start.
        Service<MissionService>().SetMisstionProgress(MissionType.productionLevel, 0, 0);

        // As a player who has hired their managers: the staff button has been opened.
        Wallet.AddOrSubMoney(PlayerGuideService.StaffLessonMoney, isAdd: true);
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.Light_Employee);
        Broke();
        game.Wait(3);
        return game;
    }

    private static GameDriver StartWithTheFourthCarsFeaturesAnswered()
    {
        var game = StartAtTheThirdCar("Ver_Numerical_New");
        BuyTheFourthCar(game);
        foreach (var (_, answer) in Shop.Concat(EventsAndMail))
        {
            answer(game);
        }

        return game;
    }

    private static void BuyTheFourthCar(GameDriver game)
    {
        game.SkipAhead(cars: 4);
        Broke();
        game.Wait(3);
    }

    /// <summary>No money, so that nothing that the shortcut's loan made affordable calls the player.</summary>
    private static void Broke()
    {
        Player.CurrentMoney = 0;
        Wallet.AddOrSubMoney(1, isAdd: true);
    }

    private static void Open(GameDriver game, string button, string window, string? close = null)
    {
        game.TapWhenReady(button);
        game.WaitForWindow(window);
        game.Wait(1);
        if (close is null)
        {
            Win.Close(window);
        }
        else
        {
            game.WaitUntil(() => game.CanTap(close));
            game.Tap(close);
        }

        game.WaitUntil(() => !Win.IsOpen(window));
        game.Wait(2);
    }

    /// <summary>The buttons on show that a dot, an arrow or a light marks.</summary>
    private static List<string> Calling()
    {
        var root = GameProcess.Current.Scene.Root;
        var dots = root.AllInChildren<RedDotReceiver>().Where(dot => dot.Node.ActiveInHierarchy && dot.IsShowing).Select(dot => dot.Node);
        var arrows = root.AllInChildren<GuideUIArrowItem>().Select(arrow => arrow.Node.FindDescendant("ArrowImg")).OfType<Node>();
        var lights = root.Descendants().Where(node => node.Name == "light");
        return [.. dots.Concat(arrows).Concat(lights).Where(ScreenGeometry.IsOnShow).Select(node => node.GetInParent<Button>()?.Node.Name ?? node.Name).Distinct()];
    }
}
