namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>The rasters of one artwork, and the scales at which it has lately been asked for.</summary>
internal sealed class RasterSet
{
    private const int WatchedScales = 6;
    private const int FramesToSettle = 3;

    // A stand-in may be enlarged a little, and halved, before it looks blurred or starts to shimmer. For the frame or two in which
    // the pixels that are wanted are painted on other threads, one may be enlarged or shrunk further: a zoom is then soft for a moment
    // instead of stalling while a whole scene is painted at its next size.
    private const float CoarsestStandIn = 0.85f;
    private const float FinestStandIn = 2f;
    private const float CoarsestWhilePainted = 0.25f;
    private const float FinestWhilePainted = 4f;

    private readonly (Vector2 Scale, long Since, long Until)[] watchList = new (Vector2, long, long)[WatchedScales];

    public List<Raster> Rasters { get; } = [];

    public int Version { get; set; }

    /// <summary>How many of its rasters have been drawn, rather than only made ahead.</summary>
    public int Seen
    {
        get
        {
            var seen = 0;
            foreach (var raster in Rasters)
            {
                seen += raster.IsAhead ? 0 : 1;
            }

            return seen;
        }
    }

    public Raster? Exactly(Vector2 scale)
    {
        foreach (var raster in Rasters)
        {
            if (Raster.SameScale(raster.Scale, scale))
            {
                return raster;
            }
        }

        return null;
    }

    /// <summary>
    /// The raster nearest to a scale among those that can be resampled to it; <paramref name="insteadOf"/> one whose pixels are not
    /// ready, only among those whose pixels are, and further from its scale; with <paramref name="madeAhead"/>, only among those made
    /// ahead and painted.
    /// </summary>
    public Raster? StandIn(Vector2 scale, Raster? insteadOf = null, bool madeAhead = false)
    {
        var (coarsest, finest) = insteadOf is null ? (CoarsestStandIn, FinestStandIn) : (CoarsestWhilePainted, FinestWhilePainted);
        Raster? best = null;
        var bestDistance = float.MaxValue;
        foreach (var raster in Rasters)
        {
            var ratio = raster.Scale / scale;
            var distance = Vector2.DistanceSquared(ratio, Vector2.One);
            var serves = madeAhead ? raster.IsPainted : insteadOf is null || (raster != insteadOf && raster.IsPainted);
            if (raster.IsAhead == madeAhead && serves && MathF.Min(ratio.X, ratio.Y) >= coarsest && MathF.Max(ratio.X, ratio.Y) <= finest
                && distance < bestDistance)
            {
                (best, bestDistance) = (raster, distance);
            }
        }

        return best;
    }

    /// <summary>Notes that a scale is wanted in this frame, and tells whether it has been for some frames running.</summary>
    public bool HasSettledAt(Vector2 scale, long frame)
    {
        var free = -1;
        for (var i = 0; i < watchList.Length; i++)
        {
            ref var watched = ref watchList[i];
            if (watched.Since == 0 || watched.Until < frame - 1)
            {
                free = i;
            }
            else if (Raster.SameScale(watched.Scale, scale))
            {
                watched.Until = frame;
                return frame - watched.Since >= FramesToSettle;
            }
        }

        if (free >= 0)
        {
            watchList[free] = (scale, frame, frame);
        }

        return false;
    }
}
