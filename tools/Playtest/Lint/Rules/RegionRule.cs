/*
 * Instantiates the background pieces of every region and measures them while a GameDriver is open.
 * Check looks for each region's sky sprite and passes each layer to CheckLayer, which counts the
 * pieces and then tests their width and sorting layer. Group_III is the ground, and it must also
 * hold a station and reach low enough.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>A region has its sky, enough pieces in all seven layers and room for a station, and its pieces join without gaps.</summary>
public sealed class RegionRule : ILintRule
{
    private const int LeastNearPieces = 3;

    // The far layers pass so slowly that a lone piece would be seen beside copies of itself for minutes.
    private const int LeastFarPieces = 2;
    private const float Tolerance = 0.02f;
    /// <summary>
    /// The y down to which the ground must reach, unless the sky covers the screen behind it.
    /// </summary>
    private const float LowestSeen = -7.5f;

    public IEnumerable<string> Check(LintContext lint)
    {
        using var game = new GameDriver(lint.Options with { Launch = false });
        // The faults are collected before the return, because CheckLayer runs lazily and would
        // otherwise work after the game is disposed.
        return
        [
            .. RegionPieces.All.SelectMany(region => lint.MissingAssets<Sprite>($"{region}", $"{region}_bg")
                .Concat(Enum.GetValues<eBackGroupType>().SelectMany(group => CheckLayer(lint.Content, region, group)))),
        ];
    }

    private static IEnumerable<string> CheckLayer(AssetCatalog content, eRegionType region, eBackGroupType group)
    {
        var pieces = RegionPieces.Of(content, region, group).ConvertAll(template => template.Instantiate().Require<BackGroupElement>());
        var least = group switch
        {
            eBackGroupType.Group_III or eBackGroupType.Group_IV => LeastNearPieces,
            eBackGroupType.Group_V or eBackGroupType.Group_VI or eBackGroupType.Group_VII => LeastFarPieces,
            _ => 1,
        };
        if (pieces.Count < least)
        {
            yield return $"{region} needs at least {least} pieces in {group}";
        }

        var isGround = group == eBackGroupType.Group_III;
        // Both conditions must hold for the same piece: one that can hold a station but has weight
        // 0 does not count.
        if (isGround && !pieces.Exists(piece => piece is { canPlaceStation: true, weights: > 0 }))
        {
            yield return $"{region} has no ground that can hold a station";
        }

        foreach (var piece in pieces)
        {
            var box = piece.GetCombinedSpriteBounds();
            // A piece must be centred on its origin. If Width were 20, its left end could lie
            // between -10.02 and -9.98.
            if (MathF.Abs(box.Min.X + RegionPieces.Width / 2) > Tolerance || MathF.Abs(box.Max.X - RegionPieces.Width / 2) > Tolerance)
            {
                yield return $"{piece.Node.Name} reaches from {box.Min.X:0.##} to {box.Max.X:0.##}, not from end to end of a piece";
            }

            if (piece.Node.SortingLayer != $"{group}")
            {
                yield return $"{piece.Node.Name} is labelled {group} but not styled so";
            }

            // A bottom at -7.49 is within the tolerance, while one at -7.4 needs the tall sky.
            if (isGround && box.Min.Y > LowestSeen + Tolerance && !SkyReachesDown(content, region))
            {
                yield return $"{piece.Node.Name} ends above y {LowestSeen}, and the sky does not fill the screen behind it";
            }
        }
    }

    /// <summary>
    /// A missing sky sprite gives null, which makes the comparison false, so short ground is then
    /// reported too.
    /// </summary>
    private static bool SkyReachesDown(AssetCatalog content, eRegionType region) => content.Find<Sprite>($"{region}_bg")?.Size.Y >= Screen.Height;
}
