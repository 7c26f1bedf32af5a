namespace Cinderline.Growth.Upgrades;

/// <summary>A line and the level that its consultant had before a purchase.</summary>
public readonly record struct ConsultantUpgradeData(int line, int level);
