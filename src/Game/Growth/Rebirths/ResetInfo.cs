namespace Cinderline.Growth.Rebirths;

/// <summary>A rebirth that reaches a new region, which the map performs once its marker has travelled.</summary>
public readonly record struct ResetInfo(bool isReset, bool isGetExtra, int nextRegionIndex);
