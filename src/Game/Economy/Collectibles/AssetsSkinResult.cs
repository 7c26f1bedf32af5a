namespace Cinderline.Economy.Collectibles;

/// <summary>A livery going on one line and coming off another; -1 stands for no line.</summary>
public readonly record struct AssetsSkinResult(int SkinID, int EquipLine, int UnLoadLine);
