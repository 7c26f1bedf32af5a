using System.Collections.Concurrent;

namespace Cinderline.Tests.Game.World;

/// <summary>Rides through every region with the whole train, and watches each layer's strip of pieces against the camera's view.</summary>
public sealed class ScrollingTests
{
    private const double SecondsPerRegion = 300;

    // Frames of a tenth of a second keep the ride fast; even the nearest layer moves under a unit in one.
    private const double SampleSeconds = 0.1;

    // Far below a pixel at any zoom.
    private const float Seam = 0.002f;

    private static readonly (bool ZoomedIn, bool AtTail)[] Views = [(false, false), (false, true), (true, false), (true, true)];

    [Fact]
    public void NoLayerShowsAGapOrAPieceAppearingInsideTheViewInAnyRegion()
    {
        var faults = new ConcurrentQueue<string>();
        Parallel.ForEach(
            Views,
            new ParallelOptions { MaxDegreeOfParallelism = Views.Length },
            view => Ride(view.ZoomedIn, view.AtTail, faults));
        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    private static void Ride(bool zoomedIn, bool atTail, ConcurrentQueue<string> faults)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, FrameSeconds = SampleSeconds });
        game.SkipAhead(cars: LineIds.Count, managed: true);
        var world = BackGroupManager.ins!;
        var camera = TrainCameraController.Instance!;
        var zoom = camera.Node.Require<CameraPanZoom>();
        var seen = new Dictionary<BackGroupLayer, Dictionary<BackGroupElement, Sighting>>();
        foreach (var region in RegionPieces.All)
        {
            TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE_TEMP, region, true);
            game.WaitUntil(() => !world.changeingRegion.Value, within: 20);
            world.backGroupLayers.ForEach(layer => seen[layer] = []);
            var where = $"{region}, {(zoomedIn ? "zoomed in" : "zoomed out")}, camera at the {(atTail ? "last car" : "locomotive")}";
            for (var t = 0.0; t < SecondsPerRegion && faults.Count == 0; t += SampleSeconds)
            {
                // Pinned every frame, as a station, a window or a region change may move the camera.
                camera.mainCamera!.HalfHeight = zoomedIn ? zoom.MinHalfHeight : zoom.MaxHalfHeight;
                camera.SetCameraPackageTargetX(atTail ? float.MinValue / 2 : float.MaxValue / 2);
                game.Frames();
                foreach (var layer in world.backGroupLayers)
                {
                    seen[layer] = Watch(layer, camera.GetCameraBounds(), seen[layer], $"{layer.backGroupType} at {t:0.0} s in {where}", faults);
                }
            }
        }
    }

    /// <summary>Records a fault when the strip leaves part of the view uncovered, or a piece that was not on show is now on show inside it.</summary>
    private static Dictionary<BackGroupElement, Sighting> Watch(
        BackGroupLayer layer, Box view, Dictionary<BackGroupElement, Sighting> before, string where, ConcurrentQueue<string> faults)
    {
        // Where the sprites really are, not where the layer believes its pieces to be.
        var pieces = layer.totalBgElements;
        var drawn = pieces.Select(piece => piece.GetCombinedSpriteBounds()).ToList();
        if (pieces.Count == 0 || drawn[0].Min.X > view.Min.X + Seam || drawn[^1].Max.X < view.Max.X - Seam)
        {
            faults.Enqueue($"{where}: the pieces do not reach both edges of the view {view.Min.X:0.00}..{view.Max.X:0.00}");
        }

        // A piece hidden by a station is not drawn, nor smoothed between steps, so its neighbours may lag it by a step.
        for (var i = 1; i < pieces.Count; i++)
        {
            var (left, right, end, start) = (pieces[i - 1], pieces[i], drawn[i - 1].Max.X, drawn[i].Min.X);
            if (!left.Node.ActiveInHierarchy || !right.Node.ActiveInHierarchy)
            {
                continue;
            }

            if (start > end + Seam && start > view.Min.X && end < view.Max.X)
            {
                faults.Enqueue($"{where}: a gap {end:0.000}..{start:0.000} between {left.Node.Name} and {right.Node.Name}");
            }
        }

        // The layer's shift since the last frame; a piece taken away and laid again on the right has jumped further.
        var now = pieces.Select((piece, i) => (piece, i)).ToDictionary(seen => seen.piece, seen => new Sighting(seen.piece.Node.ActiveInHierarchy, drawn[seen.i].Min.X));
        if (before.Count == 0)
        {
            return now;
        }

        var step = now.Where(seen => before.ContainsKey(seen.Key)).Select(seen => Math.Abs(seen.Value.Left - before[seen.Key].Left)).DefaultIfEmpty().Min();
        foreach (var (piece, sighting) in now)
        {
            if (sighting.Shown && !(before.TryGetValue(piece, out var earlier) && earlier.Shown) && sighting.Left + step < view.Max.X - Seam)
            {
                faults.Enqueue($"{where}: {piece.Node.Name} came into sight at {sighting.Left:0.00}, inside the view's right edge {view.Max.X:0.00}");
            }
        }

        return now;
    }

    private readonly record struct Sighting(bool Shown, float Left);
}
