/*
 * Plays the opening, the guided lessons and the arrows that point at buttons through a GameDriver,
 * and checks what the player would see, the stored unlock flags and the analytics log. Each test
 * starts and disposes a game of its own, either from the very beginning, just past the opening, or
 * at home with the tutorial skipped. Guide and Arrows look their service up in the running game,
 * so a driver must be started before either is read. The tests then mix real taps and waits with
 * direct calls on those services.
 */
using Cinderline.Playtest.Scripts;

namespace Cinderline.Tests.Game.Progression;

public sealed class TutorialTests
{
    private static readonly Vector2 Anywhere = new(540, 1400);

    /// <summary>
    /// Looked up again at each use, so no test holds on to a service from before a restart.
    /// </summary>
    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    private static ArrowService Arrows => Service<ArrowService>();

    [Theory]
    [InlineData("away 90")]
    [InlineData("restart 90")]
    public void Leaving_during_the_very_first_cycle_does_not_stop_the_train_for_good(string absence)
    {
        using var game = GameDriver.Start();
        game.PlayOpening();

        // The script is the single line given by the theory, and its output is thrown away.
        new ScriptRunner(game, TextWriter.Null).Run(absence);
        game.CollectTimeAway();
        // The tap has to find money on the first car, which a train stopped for good would not
        // bring.
        game.TapWhenReady("TrainItem_0/MoneyBG");

        Assert.True(Service<PlayerGuideService>().GetUnlock(UnlockFunction.GetFirstProfit));
    }

    [Fact]
    public void Of_the_arrows_open_at_once_only_the_last_opened_shows_and_the_other_when_it_closes()
    {
        using var game = StartAtHome();

        // One left open for something the player may never do holds back none that opens later, and leads again when opened again.
        Arrows.OpenArrowForce(ArrowTypeEnum.X3Enter);
        game.Wait(0.5);
        Arrows.OpenArrowForce(ArrowTypeEnum.TurntableEnter);
        game.Wait(0.5);
        Assert.True(game.IsOnShow("Turntable/Arrow/ArrowImg"));
        Assert.False(game.IsOnShow("X3buff/Arrow/ArrowImg"));

        // This arrow was never closed: opening it again only moves it back to the lead.
        Arrows.OpenArrowForce(ArrowTypeEnum.X3Enter);
        game.Wait(0.5);
        Assert.True(game.IsOnShow("X3buff/Arrow/ArrowImg"));
        Assert.False(game.IsOnShow("Turntable/Arrow/ArrowImg"));

        Arrows.CloseArrow(ArrowTypeEnum.X3Enter);
        game.Wait(0.5);
        Assert.True(game.IsOnShow("Turntable/Arrow/ArrowImg"));
    }

    [Fact]
    public void An_arrow_that_the_player_may_decline_gives_up_once_it_has_shown_long_enough_and_lets_the_next_lead()
    {
        using var game = StartAtHome();
        Arrows.OpenArrowForce(ArrowTypeEnum.TurntableEnter);
        game.Wait(0.5);
        // Opened second so that it leads, and its time runs out first while the wheel's arrow is
        // held back.
        Arrows.OpenArrowForce(ArrowTypeEnum.X3Enter);
        game.Wait(0.5);
        Assert.True(game.IsOnShow("X3buff/Arrow/ArrowImg"));

        // Only the time that it leads counts: the wheel's arrow, held back meanwhile, then leads for as long.
        game.Wait(ArrowService.DeclinedAfterSeconds + 1);
        Assert.False(game.IsOnShow("X3buff/Arrow/ArrowImg"));
        Assert.True(game.IsOnShow("Turntable/Arrow/ArrowImg"));
        // Giving up has to outlast a restart, or the declined arrow would come back with each new
        // session.
        game.Restart();
        game.Wait(2);
        Assert.False(Arrows.GetArrowStateIsOpen(ArrowTypeEnum.X3Enter));

        // Also in frames of a second, as when the game is played ahead.
        game.FastForward(ArrowService.DeclinedAfterSeconds + 2);
        Assert.False(game.IsOnShow("Turntable/Arrow/ArrowImg"));
    }

    [Fact]
    public void The_opening_waits_for_each_shot_plays_once_and_leaves_the_player_at_home()
    {
        using var game = GameDriver.Start();
        // A tap during the first shot must not bring on the second line, whose event would then be
        // in the log.
        game.Tap(Anywhere);
        Assert.DoesNotContain(game.Log.AnalyticsEvents, sent => sent.Contains("newPlayer_CG_Talk2"));

        game.PlayOpening();

        // Single fails on no event as well as on two, so this shows that the opening ended, and
        // ended once.
        Assert.Single(game.Log.AnalyticsEvents, sent => sent.Contains("newPlayer_CGend"));
        Assert.Contains(game.Log.AnalyticsEvents, sent => sent.Contains("newPlayer_CGAni_clickCount2"));
        // The opening has to hand back what it took: the main window, the panning of the camera
        // and the sound.
        Assert.Equal(Tags.UIMain, Win.Current);
        Assert.True(TrainCameraController.Instance!.AllowPan);
        Assert.True(Service<GameAudioService>().DynamicVolume > 0);

        game.Restart();
        game.Wait(2);
        Assert.DoesNotContain(Tags.PrologueAnimPanel, game.Windows());
        Assert.Single(game.Log.AnalyticsEvents, sent => sent.Contains("newPlayer_Browse_start"));
    }

    [Fact]
    public void The_last_line_opens_the_consultants_and_lights_the_way_to_them()
    {
        using var game = PastTheOpening();
        game.SkipAhead(cars: 10, level: 60);
        // Cleared after the skip, so that finding it set below shows that the game lit it in the
        // second between.
        Guide.SetUnlockFalse(UnlockFunction.Light_Employee);
        game.Wait(1);

        Assert.All([UnlockFunction.UnlockCounselor, UnlockFunction.Unlock10Line25, UnlockFunction.Light_Employee], flag => Assert.True(IsUnlocked(flag)));
        Assert.True(Guide.GetGuideIsAlreadyDone(GuideType.Counselor));
        Assert.True(Arrows.GetArrowStateIsOpen(ArrowTypeEnum.MenuEmpolye));
    }

    [Fact]
    public void An_event_world_keeps_exactly_the_flags_that_it_forces()
    {
        using var game = GameDriver.Start();
        var worlds = Service<GameEventService>().ChangeWorldMapSub;

        worlds.OnNext("UFO");
        // The event world ignores this call, while Unlock7Line reads as unlocked without having
        // been set here.
        Guide.SetUnlock(UnlockFunction.Enough1B);
        Assert.True(IsUnlocked(UnlockFunction.Unlock7Line));
        Assert.False(IsUnlocked(UnlockFunction.Enough1B));

        worlds.OnNext("");
        // The same call takes effect once the world has changed again, so it was the event world
        // that held it back.
        Guide.SetUnlock(UnlockFunction.Enough1B);
        Assert.True(IsUnlocked(UnlockFunction.Enough1B));
    }

    [Fact]
    public void An_arrow_waits_for_its_rule_and_its_view_and_closes_when_the_deed_is_done()
    {
        using var game = GameDriver.Start();
        // Closed first, so that the arrow found open below was opened by the money.
        Arrows.CloseArrow(ArrowTypeEnum.TrainUpgrade);
        // This alone must not open the mission's arrow, which is still closed after the same wait.
        Record<DesignEventData>().AlreadyGetMissionFinish = true;
        game.SkipAhead(money: 10);
        game.Wait(0.5);
        Assert.True(Arrows.GetArrowStateIsOpen(ArrowTypeEnum.TrainUpgrade));
        Assert.False(Arrows.GetArrowStateIsOpen(ArrowTypeEnum.MissionGetReward));

        // The deed itself. After it the arrow stays closed through a restart, although nothing
        // here has spent the money.
        Guide.SetFirstLevelUp();
        game.Restart();
        game.Wait(0.5);
        Assert.False(Arrows.GetArrowStateIsOpen(ArrowTypeEnum.TrainUpgrade));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_rebirth_points_only_at_a_station_that_has_not_been_visited(bool visited)
    {
        using var game = GameDriver.Start();
        if (visited)
        {
            Guide.SetUnlock(UnlockFunction.OpenStation);
        }

        // Setting this flag opens the arrow within the call, so OpenStation has to be set before
        // it and no wait is needed after.
        Guide.SetUnlock(UnlockFunction.Reset2);
        Assert.Equal(!visited, Arrows.GetArrowStateIsOpen(ArrowTypeEnum.StationBuildFirst));
    }

    [Fact]
    public void A_tap_in_the_highlight_counts_after_a_second_and_reaches_the_button()
    {
        using var game = PastTheOpening();
        Guide.JumpUnlock();
        game.Wait(1);
        // Targets are filed under track and step: "fame_0" is what step 0 of the Fame track
        // highlights.
        var target = Guide.CircleMaskRectDic["fame_0"]!;
        var point = target.Node.LocalToScreen(target.Box.Center);
        var clicks = 0;
        target.Node.Require<Button>().OnClick(() => clicks++);
        new GuideCheats(Guide).GuideTestFunictionClick(GuideType.Fame, 0);
        game.WaitUntil(() => game.IsOnShow("PlayerGuideController/Highlight"));

        // This tap comes as soon as the highlight shows: it neither reaches the button nor ends
        // the track. The same tap 1.1 seconds later does both.
        game.Tap(point);
        game.Wait(1.1);
        Assert.Equal((0, true), (clicks, Guide.Tracks.IsRunning));

        game.Tap(point);
        game.Wait(1);
        Assert.Equal((1, false), (clicks, Guide.Tracks.IsRunning));
    }

    [Fact]
    public void Every_spoken_step_can_be_tapped_to_its_end_even_without_its_target()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        (GuideType Track, int Step)[] steps =
        [
            (GuideType.Normal, 1), (GuideType.Milestone, 0), (GuideType.Vip, 0), (GuideType.X3Buff, 1), (GuideType.Asset, 1),
            (GuideType.Asset, 3), (GuideType.ChangeMap, 0), (GuideType.Counselor, 0), (GuideType.Counselor, 1),
        ];
        foreach (var (track, step) in steps)
        {
            // Starts the step directly, without first bringing about the scene that it speaks of.
            new GuideCheats(Guide).GuideTestFunictionClick(track, step);
            // Six taps are the limit: a step that needs more leaves the stored step behind and
            // fails below.
            for (var taps = 0; taps < 6 && Guide.Tracks.IsRunning; taps++)
            {
                game.Tap(Anywhere);
                game.Wait(0.7);
            }

            // The stored step is the next one to play: finishing step 3 of Asset leaves 4.
            Assert.Equal(step + 1, Guide.GetGuideStep(track));
            Assert.DoesNotContain(Tags.PlayerGuideController, game.Windows());
        }

        Assert.True(TrainCameraController.Instance!.AllowPan);
        Assert.True(Player.IsAleardyGetFreeGoldTicket);
    }

    /// <summary>
    /// The caller owns the driver returned and has to dispose it.
    /// </summary>
    private static GameDriver PastTheOpening()
    {
        var game = GameDriver.Start();
        game.PlayOpening();
        return game;
    }

    /// <summary>A player past the tutorial, on the train with no window open.</summary>
    private static GameDriver StartAtHome()
    {
        var game = GameDriver.Start(new() { SkipTutorial = true });
        game.Wait(1);
        // Windows that open by themselves at the start would cover the buttons: the wait before
        // lets them come, the one after lets them go.
        Win.Manager.CloseAllPanel();
        game.Wait(1);
        return game;
    }
}
