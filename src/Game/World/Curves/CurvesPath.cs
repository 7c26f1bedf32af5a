/*
 * Edits a chain of cubic curves and turns it into evenly spaced points. One list holds the anchors
 * at multiples of 3 with two controls between neighbours, so n segments take 3n + 1 points when
 * open and 3n when closed, and edits must keep to that. Adding, splitting, closing, opening and
 * moving an anchor end by recomputing the controls if AutoSetControlPoints is set. Neighbours
 * beyond the ends wrap round on a closed path and are skipped on an open one.
 */
namespace Cinderline.World.Curves;

/// <summary>A chain of cubic segments, kept as anchor, control, control, anchor and so on.</summary>
public sealed class CurvesPath(Vector2 centre)
{
    private const int StepsPerUnit = 10;

    private List<Vector2> points = [centre + new Vector2(-1, 0), centre + new Vector2(-0.5f, 0.5f), centre + new Vector2(0.5f, -0.5f), centre + Vector2.UnitX];

    public IReadOnlyList<Vector2> Points => points;

    public int NumPoints => points.Count;

    /// <summary>
    /// Four open points make 1 segment and seven make 2; six closed points also make 2.
    /// </summary>
    public int NumSegments => points.Count / 3;

    public bool IsClosed
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                // Closing adds the two controls of the segment from the last anchor to the first,
                // each mirrored through its anchor.
                points.AddRange(2 * points[^1] - points[^2], 2 * points[0] - points[1]);
            }
            else
            {
                points.RemoveRange(points.Count - 2, 2);
            }

            SmoothIfAutomatic();
        }
    }

    /// <summary>While set, the control points follow the anchors and cannot be moved.</summary>
    public bool AutoSetControlPoints
    {
        get;
        set
        {
            field = value;
            SmoothIfAutomatic();
        }
    }

    public Vector2 this[int i] => points[i];

    public void SavePath(IEnumerable<Vector2> saved) => points = [.. saved];

    public void AddSegment(Vector2 anchor)
    {
        var mirrored = 2 * points[^1] - points[^2];
        points.AddRange(mirrored, (mirrored + anchor) / 2, anchor);
        SmoothIfAutomatic();
    }

    public void SplitSegment(Vector2 anchor, int segment)
    {
        // Splitting segment 0 inserts at index 2, between its controls, so the new anchor lands at
        // 3; the zeros around it are placeholders that SmoothAnchor overwrites.
        points.InsertRange(segment * 3 + 2, Vector2.Zero, anchor, Vector2.Zero);
        SmoothAnchor(segment * 3 + 3);
        SmoothIfAutomatic();
    }

    public void DeleteSegment(int anchorIndex)
    {
        if (NumSegments <= (IsClosed ? 2 : 1))
        {
            return;
        }

        if (anchorIndex == 0 && IsClosed)
        {
            // Point 2 leads into the anchor that becomes the first, so it takes the place of the
            // control that led into the deleted one.
            points[^1] = points[2];
        }

        var isOpenEnd = anchorIndex == points.Count - 1 && !IsClosed;
        points.RemoveRange(anchorIndex == 0 ? 0 : anchorIndex - (isOpenEnd ? 2 : 1), 3);
    }

    public void MovePoint(int i, Vector2 position)
    {
        var isAnchor = i % 3 == 0;
        if (AutoSetControlPoints && !isAnchor)
        {
            return;
        }

        var offset = position - points[i];
        points[i] = position;
        if (isAnchor)
        {
            Change(i - 1, control => control + offset);
            Change(i + 1, control => control + offset);
            SmoothIfAutomatic();
            return;
        }

        // For control 2 the anchor is 3 and the opposite control 4; for control 4 they are 3 and
        // 2.
        var toAnchor = (i + 1) % 3 == 0 ? 1 : -1;
        var anchor = points[LoopIndex(i + toAnchor)];
        // The opposite control keeps its distance from the anchor but is turned into line, so the
        // curve has no kink there.
        Change(i + 2 * toAnchor, opposite => anchor + Direction(anchor - position) * Vector2.Distance(anchor, opposite));
    }

    public List<Vector2> CalculateEvenlySpacedPoints(float spacing, float resolution = 1)
    {
        // With a spacing of 0 the inner loop below would never end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        List<Vector2> spaced = [points[0]];
        var previous = points[0];
        var sinceLast = 0f;
        foreach (var point in Enumerable.Range(0, NumSegments).SelectMany(segment => Sample(segment, resolution)))
        {
            sinceLast += Vector2.Distance(previous, point);
            while (sinceLast >= spacing)
            {
                sinceLast -= spacing;
                // With a spacing of 1, 0.8 covered and a sample 0.5 further on, 0.3 is left over,
                // so the point goes 0.3 back from the sample.
                spaced.Add(point + Direction(previous - point) * sinceLast);
            }

            previous = point;
        }

        return spaced;
    }

    private static Vector2 Direction(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    private IEnumerable<Vector2> Sample(int segment, float resolution)
    {
        var (a, b, c, d) = (points[segment * 3], points[segment * 3 + 1], points[segment * 3 + 2], points[LoopIndex(segment * 3 + 3)]);
        var length = Vector2.Distance(a, d) + (Vector2.Distance(a, b) + Vector2.Distance(b, c) + Vector2.Distance(c, d)) / 2;
        // The path that the constructor makes is about 3.41 long by this estimate, which gives 35
        // steps; a segment of no length gives none.
        var steps = (int)MathF.Ceiling(length * resolution * StepsPerUnit);
        return Enumerable.Range(1, steps).Select(step => Bezier.EvaluateCubic(a, b, c, d, (float)step / steps));
    }

    private int LoopIndex(int i) => (i + points.Count) % points.Count;

    private bool Has(int i) => IsClosed || (i >= 0 && i < points.Count);

    private void Change(int i, Func<Vector2, Vector2> change)
    {
        if (Has(i))
        {
            points[LoopIndex(i)] = change(points[LoopIndex(i)]);
        }
    }

    private void SmoothIfAutomatic()
    {
        if (!AutoSetControlPoints)
        {
            return;
        }

        for (var i = 0; i < points.Count; i += 3)
        {
            SmoothAnchor(i);
        }

        if (!IsClosed)
        {
            points[1] = (points[0] + points[2]) / 2;
            points[^2] = (points[^1] + points[^3]) / 2;
        }
    }

    private void SmoothAnchor(int i)
    {
        var anchor = points[i];
        var back = Has(i - 3) ? points[LoopIndex(i - 3)] - anchor : default;
        var ahead = Has(i + 3) ? points[LoopIndex(i + 3)] - anchor : default;
        // For an anchor at the origin with neighbours at (-2, 0) and (4, 0) the tangent is (-1,
        // 0), and the controls land halfway to each, at (-1, 0) and (2, 0).
        var tangent = Direction(Direction(back) - Direction(ahead));
        Change(i - 1, _ => anchor + tangent * back.Length() / 2);
        Change(i + 1, _ => anchor - tangent * ahead.Length() / 2);
    }
}
