using Cinderline.Playtest.Bench;

namespace Cinderline.Tests.Game.Economy;

public sealed class StationAheadTests
{
    private static StationBuildService Station => Service<StationBuildService>();

    [Fact]
    public void A_start_whose_station_is_open_makes_its_scene_hidden_and_the_first_visit_shows_it()
    {
        using var folder = new TemporaryFolder();
        using (var first = GameDriver.Start(new() { SkipTutorial = true, DataFolder = folder.Path }))
        {
            (Player.ReSetCount, Player.isUnAllLine) = (2, true);
            first.Quit();
        }

        // Loads on other threads take real time, as in the window.
        using var game = new GameDriver(new() { SkipTutorial = true, DataFolder = folder.Path, LoadsInBackground = true });
        var frames = new RealTimeStart(game, () => { });
        frames.Until(() => GameAccess.HasLoaded && Station.Scene is { IsDressed: true });
        Assert.False(Station.Scene!.Node.ActiveSelf);

        Win.Open(Tags.UI_StationMain_Panel);
        frames.Until(() => Win.IsOpen(Tags.UI_StationMain_Panel) && Station.Scene.Node.ActiveSelf);
    }
}
