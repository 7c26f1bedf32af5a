/*
 * Maps a table's asset key to the key an event world loads in its place, choosing by world type
 * and key together.
 */
using Key = Cinderline.Framework.Resources.GetCusAdressEnum.Entries;

namespace Cinderline.Framework.Tables;

/// <summary>The table assets that an event world swaps for its own.</summary>
public static class WorldTables
{
    public const string Ufo = "UFO";
    public const string Asset = "Asset";

    /// <summary>
    /// Needs both halves of the pair to match, case included. "UFO" with UFOSlotData gives
    /// UFOSlotData_ActivityUFO, while "Asset" with UFOSlotData has no arm and returns UFOSlotData
    /// unchanged, as does an unknown world type.
    /// </summary>
    public static Key KeyFor(string worldType, Key key) => (worldType, key) switch
    {
        (Ufo, Key.VipUpradeConfig) => Key.VipUpradeConfig_ActivityUFO,
        (Ufo, Key.MilestoneUpgradeData) => Key.MilestoneUpgradeData_ActivityUFO,
        (Ufo, Key.MilestoneData) => Key.MilestoneData_ActivityUFO,
        (Ufo, Key.UFOSlotData) => Key.UFOSlotData_ActivityUFO,
        (Ufo, Key.FameUpgradeConfig) => Key.FameUpgradeConfig_ActivityUFO,
        (Ufo, Key.ProductionData) => Key.ProductionData_ActivityUFO,
        (Asset, Key.VipUpradeConfig) => Key.VipUpradeConfig_ActivityAsset,
        (Asset, Key.MilestoneUpgradeData) => Key.MilestoneUpgradeData_ActivityAsset,
        (Asset, Key.MilestoneData) => Key.MilestoneData_ActivityAsset,
        (Asset, Key.FameUpgradeConfig) => Key.FameUpgradeConfig_ActivityAsset,
        (Asset, Key.ProductionData) => Key.ProductionData_ActivityAsset,
        _ => key,
    };
}
