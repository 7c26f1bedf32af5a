namespace Cinderline.Minigames.Flyers;

/// <summary>
/// Keeps one figure of a flyer to the regions where it belongs, as a fish under the sea: there the flyer takes only such figures,
/// and elsewhere only the figures that are kept to no region.
/// </summary>
public sealed class FlyerFigure : Component
{
    public eRegionType[] regions = [];

    /// <summary>The figures among these that fly in the region.</summary>
    public static List<Puppet> In(eRegionType region, List<Puppet> figures)
    {
        var own = figures.Where(figure => figure.Node.Get<FlyerFigure>()?.regions.Contains(region) == true).ToList();
        return own.Count > 0 ? own : [.. figures.Where(figure => figure.Node.Get<FlyerFigure>() is null)];
    }
}
