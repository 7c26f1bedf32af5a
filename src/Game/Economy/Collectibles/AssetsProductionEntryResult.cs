namespace Cinderline.Economy.Collectibles;

/// <summary>A change in an asset effect on one line.</summary>
/// <param name="EquipValue">The line's total of this effect after the change.</param>
/// <param name="UnLoadValue">The value of the asset that changed; 0 at start-up.</param>
public readonly record struct AssetsProductionEntryResult(
    AssetsEntryTypeEnum EquipTypeEnum, bool IsEquip, int EquipLine, double EquipValue, double UnLoadValue, bool IsLevelUp);
