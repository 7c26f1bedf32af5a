using System.Text.Json.Nodes;

namespace Cinderline.Tests.Game.Progression;

public sealed class GuidanceOrderTests
{
    /// <summary>Each new button that calls the player, and how the player answers it.</summary>
    private static readonly (string Button, Action<GameDriver> Answer)[] Shop =
        [("Btn_Shop", game => Open(game, "Btn_Shop", Tags.UI_Shop_Panel, "UI_Menu_Panel/Btn_Shop"))];

    private static readonly (string Button, Action<GameDriver> Answer)[] TripleProfit =
        [("X3buff", game => Open(game, "UIMain/X3buff", Tags.UI_3xprofit_Popup))];

    private static readonly (string Button, Action<GameDriver> Answer)[] EventsAndMail =
        [("Btn_Activity", game => Open(game, "UIMain/Btn_Activity", Tags.UI_DailyEventsPanel)), ("HeadPortrait", _ => { })];

    [Theory]
    [InlineData("Ver_Numerical_Old")]
    [InlineData("Ver_Numerical_New")]
    public void The_fourth_car_opens_several_features_and_they_call_the_player_one_at_a_time_across_a_restart(string group)
    {
        using var game = StartAtTheThirdCar(group);
        var before = Calling();
        BuyTheFourthCar(game);

        var sequence = group == "Ver_Numerical_Old" ? [.. Shop, .. TripleProfit, .. EventsAndMail] : Shop.Concat(EventsAndMail).ToArray();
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

    private static List<string> CallingAfter(GameDriver game, List<string> before)
    {
        Broke();
        game.Wait(3);
        return [.. Calling().Except(before).Order(StringComparer.Ordinal)];
    }

    private static GameDriver StartAtTheThirdCar(string group)
    {
        var settings = new GameSettings { Groups = new Dictionary<string, string> { ["numerical"] = group, ["events"] = "Ver_Events_Open" } };
        var game = GameDriver.Start(new() { Settings = settings });
        game.PlayOpening();
        game.TapWhenReady("TrainItem_0/MoneyBG");
        game.SkipAhead(cars: 3, level: 10, managed: true);

        // As a player who has hired their managers: the staff button has been opened.
        Wallet.AddOrSubMoney(PlayerGuideService.StaffLessonMoney, isAdd: true);
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.Light_Employee);
        Broke();
        game.Wait(3);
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
