namespace Cinderline.Economy.Collectibles;

/// <summary>The new total of an asset effect that acts on the whole world.</summary>
public readonly record struct AssetsGlobalEntryResult(AssetsEntryTypeEnum EquipTypeEnum, double EquipValue);
