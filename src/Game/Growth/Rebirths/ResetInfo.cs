namespace Cinderline.Growth.Rebirths;

/// <summary>A rebirth that reaches a new region, which the map performs once its marker has travelled.</summary>
/// <param name="Price">What the player paid for it, owed back until it is performed.</param>
public readonly record struct ResetInfo(bool isReset, bool isGetExtra, int nextRegionIndex, OwedReward? Price = null);
