namespace Cinderline.Framework.Pools;

/// <summary>What a pool holds, and how many.</summary>
/// <param name="InUi">Whether its objects wait under the window kit, not in the world.</param>
/// <param name="ClassName">The pooled class, for a pool that is named after it and not after its template.</param>
public sealed record PoolPlan(GetCusAdressEnum.Entries Key, int Initial, int Capacity, bool InUi, string? ClassName = null)
{
    public string Name => ClassName ?? Key.ToString();
}
