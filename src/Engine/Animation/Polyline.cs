/*
 * Finds the point at a fraction of a path's length, from at least one point, by walking its
 * segments and using up the distance.
 */
namespace Cinderline.Engine.Animation;

/// <summary>Points joined by straight segments, measured along their length.</summary>
internal sealed class Polyline
{
    private readonly Vector3[] points;
    private readonly float length;

    public Polyline(IEnumerable<Vector3> points)
    {
        this.points = [.. points];
        ArgumentOutOfRangeException.ThrowIfZero(this.points.Length, nameof(points));
        length = this.points.Zip(this.points.Skip(1), Vector3.Distance).Sum();
    }

    public Vector3 At(float fraction)
    {
        // With segments of 3 and 1, a fraction of 0.5 leaves 2, two thirds along the first.
        // Segments of no length are skipped, never divided by.
        var left = Math.Max(fraction, 0) * length;
        for (var i = 1; i < points.Length && fraction < 1; i++)
        {
            var segment = Vector3.Distance(points[i - 1], points[i]);
            if (left < segment)
            {
                return Vector3.Lerp(points[i - 1], points[i], left / segment);
            }

            left -= segment;
        }

        return points[^1];
    }
}
