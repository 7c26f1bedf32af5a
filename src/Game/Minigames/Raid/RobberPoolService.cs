/*
 * Pools the raid's figures and loads each one's puppet by using its id as an index into
 * PuppetKeys, so 0 and 1 are the valid ids.
 */
namespace Cinderline.Minigames.Raid;

/// <summary>The robber and the rider.</summary>
[ResService("RobberPoolService")]
public sealed class RobberPoolService() : FigurePool("RobberHuman_Pool", "RobberItem_", PuppetKeys.Length)
{
    private static readonly ImmutableArray<string> PuppetKeys = ["Manager_jiefei_SkeletonData", "Manager_jiefeima_SkeletonData"];

    protected override void LoadPuppet(HumansItem figure, int id, Callback loaded) =>
        figure.StartRobberHumanPuppet(id, PuppetKeys[id], loaded);
}
