/*
 * Runs the scrolling landscape in a full game and checks what must hold while it moves, stops at
 * stations, changes region or is dragged. Region changes are asked for by broadcast and run over
 * several frames, so the tests wait for changeingRegion to fall before they look at the result.
 * World and Ground read the manager's static instance, which is why each test starts its game
 * first and disposes it at the end.
 */
namespace Cinderline.Tests.Game.World;

public sealed class LandscapeTests
{
    /// <summary>
    /// Looked up at each use, so it follows the game that the running test has started; it must not
    /// be read before Start.
    /// </summary>
    private static BackGroupManager World => BackGroupManager.ins!;

    private static BackGroupLayer Ground => World.backGroupLayers[BackGroupManager.GroundIndex];

    [Fact]
    public void EveryLayerStaysWholeFromTheLastCarToBeyondTheLocomotive()
    {
        using var game = Start();
        for (var second = 0; second < 60; second++)
        {
            game.FastForward(1);
            foreach (var pieces in World.backGroupLayers.Select(layer => layer.totalBgElements))
            {
                // Pieces are ordered from left to right, so the first and last bound the strip. It
                // must reach past -26 on the left and 7 on the right after every second.
                Assert.True(pieces[0].curBounds.Min.X < -26 && pieces[^1].curBounds.Max.X > 7);
                // Each piece must begin no later than its left neighbour ends: overlaps are
                // allowed, gaps are not.
                Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.True(pair.Second.curBounds.Min.X <= pair.First.curBounds.Max.X));
            }
        }
    }

    [Fact]
    public void EachLayerHoldsItsOwnNumberOfPiecesCentredOnTheTrainAfterLoadingAndAfterARegionChange()
    {
        using var game = Start();
        AssertFilled("after loading");

        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE_TEMP, eRegionType.Map2_City, true);
        game.WaitUntil(() => !World.changeingRegion.Value, within: 10);
        AssertFilled("after a region change");
        game.FastForward(30);
        AssertFilled("half a minute later");

        static void AssertFilled(string when)
        {
            // The counts are compared layer by layer, in order, so a surplus in one layer cannot
            // make up for a lack in another.
            Assert.Equal(World.backGroupLayers.Select(layer => layer.spawnCount), World.backGroupLayers.Select(layer => layer.totalBgElements.Count));
            foreach (var layer in World.backGroupLayers)
            {
                // All pieces are as wide, so the strip keeps the width that the layer was centred by as it moves.
                var pieces = layer.totalBgElements;
                var strip = pieces[^1].curBounds.Max.X - pieces[0].curBounds.Min.X;
                // A layer's node stands half a strip to the left of zero: a strip 40 wide belongs
                // at -20, give or take 0.01.
                Assert.True(MathF.Abs(layer.Node.X + strip / 2) < 0.01f, $"{when}: {layer.backGroupType} at {layer.Node.X}, its strip {strip} wide");
                Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.True(pair.Second.curBounds.Min.X <= pair.First.curBounds.Max.X));
            }
        }
    }

    /// <summary>
    /// The cars come back into the camera's view when the train stands in the new region, so the cover stays a moment longer: what
    /// they need is then painted under it, and not all in the frame that lifts it.
    /// </summary>
    [Fact]
    public void TheCoverOfAChangeStaysAMomentOverTheTrainStandingInTheNewRegion()
    {
        using var game = Start();
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE_TEMP, eRegionType.Map2_City, true);
        game.WaitUntil(() => !World.changeingRegion.Value, within: 10);
        // The change is already over here, yet three frames later the cover must still be open; it
        // then has one second to go.
        game.Frames(3);
        Assert.True(Win.IsOpen(Tags.UIShady));
        game.WaitUntil(() => !Win.IsOpen(Tags.UIShady), within: 1);
    }

    /// <summary>
    /// The change takes its collections as it goes and settles at its end; its cover's first opening, settled in the middle, moved
    /// the half-built world only for the change to move it again.
    /// </summary>
    [Fact]
    public void TheCoverOfAChangeLeavesTheCollectionsToTheChangeAndSettlesOnlyOnceItIsOver()
    {
        using var game = Start();
        // The counter replaces the real collections. The count of young collections is pinned at
        // 0, since a collector run noticed during the wait would save the window manager one of
        // its two.
        var settled = 0;
        (Win.Manager.SettleCollections, Win.Manager.YoungCollections) = (() => settled++, () => 0);
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE_TEMP, eRegionType.Map2_City, true);
        game.WaitUntil(() => !World.changeingRegion.Value, within: 10);
        var duringTheChange = settled;
        game.Wait(1);

        Assert.Equal((0, 2), (duringTheChange, settled));
    }

    [Fact]
    public void TheTrainStopsOnceBesideAStationAndTheGroundStandsStillMeanwhile()
    {
        using var game = Start();
        // One short of the limit, so that the stop falls due soon instead of after a whole
        // countdown.
        World.stationnCountDown = World.stopCountDown - 1;
        game.WaitUntil(() => World.isStoping.Value, within: 120);
        Assert.InRange(game.Node("StationController/Station").X, -1, 1);

        // The position is taken two frames into the stop and compared seven frames later, exactly,
        // so even slight drift fails.
        game.Frames(2);
        var standing = Ground.totalBgElements[0].wolPos;
        game.Frames(7);
        Assert.Equal(standing, Ground.totalBgElements[0].wolPos);

        game.WaitUntil(() => World.speed.Value == BackGroupManager.CruiseSpeed, within: 13);
        // Runs past another full countdown with ten seconds to spare; the train must not be
        // braking at that moment.
        game.FastForward(World.stopCountDown + 10);
        Assert.False(World.isBrakeing.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARegionChangeEndsWhateverWasUnderWayAtAStation(bool isStanding)
    {
        using var game = Start();
        World.stationnCountDown = World.stopCountDown - 1;
        // The two cases interrupt different phases: the train already standing, or still slowing
        // down.
        game.WaitUntil(() => isStanding ? World.isStoping.Value : World.isBrakeing.Value, within: 120);

        // Both requests go out with no frame between them, and the first must win: the region
        // checked below is Map1_Suburbs, not Map2_City.
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE, eRegionType.Map1_Suburbs, true);
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE, eRegionType.Map2_City, true);
        game.WaitUntil(() => !World.changeingRegion.Value, within: 10);

        Assert.Equal(eRegionType.Map1_Suburbs, Player.CurrentRegion);
        // Checked second by second for half a minute, so that a left-over step of the interrupted
        // stop cannot brake the train or change its speed later.
        for (var second = 0; second < 30; second++)
        {
            Assert.False(World.isBrakeing.Value || World.isStoping.Value || World.isStarting.Value);
            Assert.Equal(BackGroupManager.CruiseSpeed, World.speed.Value);
            game.FastForward(1);
        }
    }

    [Fact]
    public void TheSameRegionIsNotReloadedAndReloadedGroundCanHoldAStation()
    {
        using var game = Start();
        var before = World.backGroupLayers.SelectMany(layer => layer.totalBgElements).ToList();
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_INT, 0, true);
        game.WaitUntil(() => !World.changeingRegion.Value, within: 10);
        // One surviving instance is enough to show that the strip was not rebuilt.
        Assert.Contains(Ground.totalBgElements, before.Contains);

        var reloaded = false;
        World.speed.Value = 0;
        Ground.ChangeRegion(eRegionType.Map1_Suburbs, () => reloaded = true, isStationGroup: true);
        game.WaitUntil(() => reloaded, within: 5);
        // Here all pieces count: each must be new and able to hold a station, as isStationGroup
        // asked.
        Assert.All(Ground.totalBgElements, piece => Assert.True(piece.canPlaceStation && !before.Contains(piece)));
    }

    [Fact]
    public void DraggingPastTheLocomotiveSpringsBack()
    {
        using var game = Start();
        var camera = TrainCameraController.Instance!;
        game.Wait(1);
        game.Drag(new Vector2(800, 500), new Vector2(300, 500));
        // Letting go leaves the target more than one unit past the limit; only the second that
        // follows brings it back to touchMax.
        Assert.True(camera.GetTargetX() > camera.Coasting.touchMax + 1);

        game.Wait(1);
        Assert.Equal(camera.Coasting.touchMax, camera.GetTargetX(), 0.01f);
    }

    [Fact]
    public void EveryPieceIsWeighedFromItsTemplateAsItsInstanceWouldBeWithoutBuildingOne()
    {
        using var game = Start();
        var templates = game.Process.Content.All<Template>()
            .Select(entry => (Template)entry.Value)
            .Where(template => template.RootHas<BackGroupElement>())
            .ToList();
        // Counted before the weighing, so that the equal count afterwards shows that no instance
        // was left in the scene.
        var nodes = game.Process.Scene.Root.Descendants().Count();

        var kinds = templates.ConvertAll(PieceTemplate.Of);

        Assert.Equal(nodes, game.Process.Scene.Root.Descendants().Count());
        Assert.Contains(kinds, kind => kind.CanPlaceStation);
        // At least one template must differ from the default weight; otherwise the comparison
        // below would pass even if templates were never read.
        Assert.Contains(kinds, kind => kind.Weight != new BackGroupElement().weights);
        foreach (var kind in kinds)
        {
            // A real instance is the yardstick: its weight and station flag must equal those read
            // from the template alone.
            var built = kind.Template.Instantiate().Require<BackGroupElement>();
            Assert.Equal((built.weights, built.canPlaceStation), (kind.Weight, kind.CanPlaceStation));
            built.Node.Destroy();
        }
    }

    [Fact]
    public void A_creature_does_not_cross_a_region_where_it_does_not_live_and_every_platform_has_people()
    {
        using var game = Start();
        var creatures = game.Process.Scene.Root.AllInChildren<MapEcologyItem>().ToList();
        Assert.Contains(creatures, creature => creature.Config is { name: "Ducks" });

        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE_TEMP, eRegionType.Map12_OreHole, true);
        game.WaitUntil(() => !World.changeingRegion.Value, within: 10);
        // The same creatures as before the change are looked at again. One without a Config
        // passes, as it stands for no kind that could be out of place.
        Assert.DoesNotContain(creatures, creature => creature.Config is { } kind && !kind.LivesIn(eRegionType.Map12_OreHole));

        var people = Table<StationHumanConfig>();
        // Enum.GetValues sorts by value, so SkipLast(1) leaves out the highest one; a region added
        // after it would bring the present last into the check.
        Assert.All(Enum.GetValues<eRegionType>().SkipLast(1), region => Assert.True(people.TryGetPeople(region, out _), $"{region}"));
    }

    private static GameDriver Start() => GameDriver.Start(new() { SkipTutorial = true });
}
