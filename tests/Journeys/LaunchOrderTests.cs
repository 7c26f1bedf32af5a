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

    /// <summary>
    /// The first rebirth's reward, left waiting at the last quit, comes after what greets the player at a launch has closed. It used
    /// to open over the welcome-back window at an automatic line's tenth cycle, or under the coins at the first poll, and the check-in
    /// then came over it, taking the tap meant for its button.
    /// </summary>
    [Fact]
    public void The_first_rebirths_reward_waits_for_the_welcome_back_and_the_check_in_to_close()
    {
        using var game = Stages.Start(Stage.Middle, new());
        Player.GuideChestState = GuideGifts.ChestReady;
        game.Restart(3600);
        var openedOverReward = new List<string>();
        using var watch = Win.CurrentChanged.Subscribe(tag =>
        {
            if (Win.IsOpen(Tags.UI_RebirthReward_Popup) && tag != Tags.UI_RebirthReward_Popup)
            {
                openedOverReward.Add(tag);
            }
        });

        game.WaitForWindow(Tags.UI_Start_Panel);
        game.Wait(5);
        Assert.False(Win.IsOpen(Tags.UI_RebirthReward_Popup));
        game.TapWhenReady("UI_Start_Panel/Btn_Collect");
        game.WaitForWindow(Tags.UI_DailyCheck);
        Assert.False(Win.IsOpen(Tags.UI_RebirthReward_Popup));

        game.TapWhenReady("UI_DailyCheck/Btn_Close");
        game.WaitForWindow(Tags.UI_RebirthReward_Popup);
        Assert.Empty(openedOverReward);
    }
}
