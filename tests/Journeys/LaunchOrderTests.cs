using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Journeys;

/// <summary>The order in which the launch opens its windows after the welcome-back window.</summary>
public sealed class LaunchOrderTests
{
    [Fact]
    public void The_check_in_opens_once_the_welcome_backs_coins_have_reached_the_counter()
    {
        using var game = Stages.Start(Stage.Middle, new());
        game.Restart(3600);
        game.WaitForWindow(Tags.UI_Start_Panel);

        var checkInOpenAtFlights = new List<bool>();
        TrainMessenger.AddListener<float>(TrainCmd.PLAYMONEYEFFECTDURING, _ => checkInOpenAtFlights.Add(Win.IsOpen(Tags.UI_DailyCheck)), isclear: false);
        game.TapWhenReady("UI_Start_Panel/Btn_Collect");
        game.Wait(1);
        Assert.DoesNotContain(Tags.UI_DailyCheck, game.Windows());

        game.WaitForWindow(Tags.UI_DailyCheck);
        Assert.Equal([false], checkInOpenAtFlights);
    }
}
