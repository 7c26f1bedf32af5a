/*
 * Checks the two kinds of curve without launching the game: a flyer moved by the driver's clock,
 * and a path whose points are computed at once.
 */
namespace Cinderline.Tests.Game.World;

public sealed class CurveTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void AFlightArcsUpwardsAndLandsExactlyOnce(float targetX)
    {
        using var game = new GameDriver(new() { Launch = false });
        var flyer = new Node("Flyer").Add<BezierBase>();
        flyer.jumpHeight = 4;
        var landings = 0;
        flyer.InitEmit(Vector3.Zero, new(targetX, 0, 0), 0.5f, 90, () => landings++);

        // After 0.25 s the flyer is at most half of jumpHeight up; a second later it rests on the
        // target, landed once.
        game.Wait(0.25);
        Assert.InRange(flyer.Node.Y, 1.5f, 2);
        game.Wait(1);
        Assert.Equal((new Vector3(targetX, 0, 0), 1), (flyer.LogicPosition, landings));
    }

    [Fact]
    public void PointsAreEvenlySpacedAcrossSegments()
    {
        var path = new CurvesPath(Vector2.Zero);
        path.AddSegment(new(4, 0));
        path.AutoSetControlPoints = true;

        var points = path.CalculateEvenlySpacedPoints(0.3f);

        // The path runs from x = -1 to 4. Steps of 0.3 give indexes 0 to 16, the last at 3.8, as
        // 4.1 would lie past the end.
        Assert.Equal(17, points.Count);
        Assert.All(points.Index(), point => Assert.Equal(-1 + 0.3f * point.Index, point.Item.X, 0.001f));
    }
}
