using Cinderline.Playtest.Bench;

namespace Cinderline.Tests.Game.Economy;

public sealed class StationAheadTests
{
    private static StationBuildService Station => Service<StationBuildService>();

    // The scene made under the start's loading window stays hidden; at the first visit it shows no sooner than the frame after the
    // one that showed the station's window whole, so that the two are not painted in the same frame; and with the crowd of the
    // region that the player is in by then.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_whose_station_is_open_makes_its_scene_hidden_and_the_first_visit_shows_it_after_its_window(bool movesOn)
    {
        using var folder = new TemporaryFolder();
        using (var first = GameDriver.Start(new() { SkipTutorial = true, DataFolder = folder.Path }))
        {
            (Player.ReSetCount, Player.isUnAllLine) = (2, true);
            first.Quit();
        }

        // Loads on other threads take real time, and the renderer holds a new window back until it is whole, as in the window.
        using var game = new GameDriver(new() { SkipTutorial = true, DataFolder = folder.Path, LoadsInBackground = true });
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        var (visiting, windowWhole, sceneBeforeWindow) = (false, false, false);
        var frames = new RealTimeStart(game, () =>
        {
            sceneBeforeWindow |= visiting && Station.Scene!.Node.ActiveSelf && !windowWhole;
            renderer.Snapshot(90, 160).Dispose();
            windowWhole |= visiting && Win.IsOpen(Tags.UI_StationMain_Panel) && !renderer.HeldNewcomers
                && Renderer.HasShown(game.Node(Tags.UI_StationMain_Panel));
        });
        frames.Until(() => GameAccess.HasLoaded && Station.Scene is { IsDressed: true });
        Assert.False(Station.Scene!.Node.ActiveSelf);
        var startRegion = Player.CurrentRegion;
        if (movesOn)
        {
            Player.CurrentRegion = eRegionType.Map2_City;
        }

        Win.Open(Tags.UI_StationMain_Panel);
        visiting = true;
        frames.Until(() => Win.IsOpen(Tags.UI_StationMain_Panel) && Station.Scene.Node.ActiveSelf);
        Assert.True(windowWhole);
        Assert.False(sceneBeforeWindow);
        Assert.Equal((movesOn ? eRegionType.Map2_City : startRegion, true), (Station.Scene.Region, Station.Scene.IsDressed));
    }
}
