/*
 * Reaches two windows through the same buttons a player taps: the station's introduction and the
 * network window that comes before a spin paid by advert. xUnit builds a new instance of the class
 * for each test, so the game held in the field starts fresh and Dispose ends it.
 */
namespace Cinderline.Tests.Journeys;

/// <summary>Windows that a player reaches by taps, but that a random player seldom meets or sees only for an instant.</summary>
public sealed class SeldomSeenWindowTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_visit_to_the_station_introduces_it_once()
    {
        // The station opens after the second rebirth, to a player with the whole train.
        game.SkipAhead(cars: LineIds.Count, level: 25);
        Player.ReSetCount = 2;
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.OpenStation);

        game.Wait(2);
        game.TapWhenReady("UIMain/btn_StationBuild");
        game.WaitForWindow(Tags.UI_StationDescripts_Panel);
        game.TapWhenReady($"{Tags.UI_StationDescripts_Panel}/Close");
        game.TapWhenReady($"{Tags.UI_StationMain_Panel}/Btn_Close");
        // The second visit is the one under test: the main panel must open without the
        // introduction.
        game.TapWhenReady("UIMain/btn_StationBuild");
        game.WaitForWindow(Tags.UI_StationMain_Panel);

        Assert.DoesNotContain(Tags.UI_StationDescripts_Panel, game.Windows());
    }

    [Fact]
    public void A_paid_spin_of_the_wheel_waits_behind_the_network_window_for_the_clock()
    {
        // Counts openings as they happen, since a look at the open windows could come too late for
        // one that closes quickly.
        var waits = 0;
        using var watch = Win.Opened(Tags.UI_Network_Panel).Subscribe(_ => waits++);

        game.TapWhenReady("UIMain/Turntable");
        game.TapWhenReady($"{Tags.UI_Turntable_Panel}/TurnBtn");
        game.TapWhenReady($"{Tags.UI_Turntable_Popup}/Btn_Close");
        Assert.Equal(0, waits);

        // Clearing the cooldown spares the test the wait before the second spin.
        UI_Turntable_Panel_Logic.Cooldown.CurrentCD = 0;
        game.TapWhenReady($"{Tags.UI_Turntable_Panel}/TurnBtn");
        game.WaitUntil(() => waits == 1, within: 2);
        game.WatchAdvert();
        game.WaitForWindow(Tags.UI_Turntable_Popup);
        Assert.DoesNotContain(Tags.UI_Network_Panel, game.Windows());
    }
}
