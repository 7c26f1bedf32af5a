namespace Cinderline.Economy.Collectibles;

/// <summary>An asset that the player owns.</summary>
public sealed record AssetsBasicUserData
{
    [RowOf<AssetsData>] public int AssetsID;
    public int Level;

    /// <summary>Spare copies, held toward the next level.</summary>
    public int ChipCount;

    /// <summary>The line that carries it; -1 when none does.</summary>
    [Signed] public int EquipLine;

    public bool IsEquip;

    /// <summary>The player has looked at it.</summary>
    public bool isRead;

    /// <summary>True until it is first equipped.</summary>
    public bool firstEquip;

    /// <summary>True until it is first taken off.</summary>
    public bool firstUnInstall;

    public bool isEvent;
}
