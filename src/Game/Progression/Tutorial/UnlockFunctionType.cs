/*
 * Gives the legacy record's flag numbers their names, by which Migrate carries them into
 * UnlockFunction. Inserting, removing or reordering a member shifts the numbers after it and
 * misreads stored flags.
 */
namespace Cinderline.Progression.Tutorial;

/// <summary>The flags of the legacy tutorial record. Saved by number.</summary>
public enum UnlockFunctionType
{
    FirstStep,
    GetFirstProfit,
    Enough4,
    GetFirstMilestone,
    Enough1000,
    Unlock4Line,
    GetFirstBooster,
    Unlock5Line,
    FirstGetDiamond,
    FirstToShop,
    Unlock6Line,
    Enough1B,
    Unlock7Line,
    OpenChest,
    UnlockAssetToUpgrade,
    FirstResetToPanel,
    Unlock10Line50,
    Unlock10Line25,
    UnlockCounselor,
    FameNotEnough,
    FameEnough1000,
    Reset2,
    Light_Shop,
    Light_Collect,
    Light_Upgrade,
    Light_Employee,
    Light_Reset,
    Unlock2Line,
}
