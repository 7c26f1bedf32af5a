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
    /// The contest's results, waiting since the last visit, open with the check-in, under it. They used to open a second before it,
    /// under the welcome-back's coins, and the check-in then came over them while the player reached for their Collect.
    /// </summary>
    [Fact]
    public void The_contests_results_wait_for_the_coins_and_open_under_the_check_in()
    {
        using var game = Stages.Start(Stage.Middle, new());
        Service<MakeGoldService>().MakeGoldSave.isExistReward = true;
        game.Restart(3600);
        game.WaitForWindow(Tags.UI_Start_Panel);

        var checkInOpenAtResults = new List<bool>();
        using var watch = Win.Opened(Tags.UI_MakeGoldGiveReward_Panel).Subscribe(_ => checkInOpenAtResults.Add(Win.IsOpen(Tags.UI_DailyCheck)));
        game.TapWhenReady("UI_Start_Panel/Btn_Collect");
        game.Wait(1);
        Assert.DoesNotContain(Tags.UI_MakeGoldGiveReward_Panel, game.Windows());

        game.WaitForWindow(Tags.UI_DailyCheck);
        game.Wait(1);
        Assert.Equal([true], checkInOpenAtResults);
        Assert.Equal(Tags.UI_DailyCheck, game.Windows()[^1]);
    }

    /// <summary>
    /// The welcome-back's extension opens the shop. The check-in used to come over it a few seconds later, where a tap on a price
    /// could land on its "Start from day 1".
    /// </summary>
    [Fact]
    public void What_greets_the_player_waits_for_the_shop_that_the_welcome_backs_extension_opened()
    {
        using var game = Stages.Start(Stage.Middle, new());
        game.Restart(3600);
        game.TapWhenReady("UI_Start_Panel/Btn_AddTime");
        game.WaitForWindow(Tags.UI_Shop_Crystal_Panel);
        game.Wait(6);
        Assert.Equal(Tags.UI_Shop_Crystal_Panel, game.Windows()[^1]);

        game.TapWhenReady("UI_Shop_Crystal_Panel/Btn_Exit");
        game.WaitForWindow(Tags.UI_DailyCheck);
    }

    /// <summary>
    /// The results of an event that ended while the player was away wait for the coins too when the welcome-back's money is tripled.
    /// The receipt used to offer them as it closed, alone under the coins, and the check-in then came over them.
    /// </summary>
    [Fact]
    public void An_ended_events_results_wait_for_the_coins_after_a_tripled_welcome_back()
    {
        using var game = Stages.Start(Stage.Middle, new());
        EndTheEventWithRewardsWaiting();
        game.Restart(3600);
        game.WaitForWindow(Tags.UI_Start_Panel);

        var checkInOpenAtResults = new List<bool>();
        using var watch = Win.Opened(Tags.UI_EventEnd_Panel).Subscribe(_ => checkInOpenAtResults.Add(Win.IsOpen(Tags.UI_DailyCheck)));
        game.TapWhenReady("UI_Start_Panel/Btn_Gem");
        game.TapWhenReady("UI_Offline_Popup2/Btn_Yes");
        game.TapWhenReady("UI_OfflineGather_Popup/Btn_Yes");
        game.Wait(1);
        Assert.Empty(checkInOpenAtResults);

        game.WaitForWindow(Tags.UI_DailyCheck);
        game.Wait(1);
        Assert.Equal([true], checkInOpenAtResults);
        Assert.Equal(Tags.UI_DailyCheck, game.Windows()[^1]);
    }

    /// <summary>Once the launch has greeted the player, the receipt of a tripled time away offers those results itself.</summary>
    [Fact]
    public void An_ended_events_results_come_with_the_receipt_of_a_tripled_time_away_in_a_running_game()
    {
        using var game = Stages.Start(Stage.Middle, new());
        game.Wait(3);
        EndTheEventWithRewardsWaiting();
        game.Away(600);
        game.TapWhenReady("UI_Offline_Popup/Btn_Gem");
        game.TapWhenReady("UI_Offline_Popup2/Btn_Yes");
        game.TapWhenReady("UI_OfflineGather_Popup/Btn_Yes");
        game.WaitForWindow(Tags.UI_EventEnd_Panel);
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

    /// <summary>
    /// A window that closes while the next one is still loading announces the HUD as current. The first rebirth's reward, asked for
    /// then, used to open over the window that came in, which stayed announced as the HUD for as long as it was open.
    /// </summary>
    [Fact]
    public void The_first_rebirths_reward_waits_for_a_window_on_its_way_in()
    {
        using var game = Stages.Start(Stage.Middle, new());
        game.Wait(3);
        Win.Open(Tags.UI_Setting_Popup);
        game.WaitForWindow(Tags.UI_Setting_Popup);
        Player.GuideChestState = GuideGifts.ChestReady;

        Win.Open(Tags.UI_MailBox_Popup);
        Win.Close(Tags.UI_Setting_Popup, withAnim: false);
        Service<PlayerGuideService>().OpenGetGuideReward();
        game.WaitForWindow(Tags.UI_MailBox_Popup);
        game.Wait(2);
        Assert.Equal(Tags.UI_MailBox_Popup, Service<PlayerGuideService>().CurrentPanel);
        Assert.False(Win.IsOpen(Tags.UI_RebirthReward_Popup));

        Win.Close(Tags.UI_MailBox_Popup);
        game.WaitForWindow(Tags.UI_RebirthReward_Popup);
    }

    private static void EndTheEventWithRewardsWaiting()
    {
        Player.isFirstActivityReward = true;
        var standing = MainRecord<ActivityUserData>().data;
        (standing.joinActivityIndex, standing.isJoinActivity) = ((int)WorldCount._World_1, true);
        (standing.isCanGetActivityReward, standing.isHasActivityRankReward) = (true, true);
        Wallet.AddOrSubDiamond(UI_Offline_Popup2_Logic.Price, isAdd: true);
    }
}
