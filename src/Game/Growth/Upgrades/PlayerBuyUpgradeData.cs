namespace Cinderline.Growth.Upgrades;

/// <summary>The managers, fame upgrades and consultants that have been bought in one world.</summary>
[DataStruct("PlayerBuyUpgradeData", "ZoRavovUrodu.PlayerBuyUpgradeData")]
public sealed class PlayerBuyUpgradeData : PlainRecord
{
    private const int ManagerTargets = LineIds.Count + 2;

    public List<bool> HadBoughtVipUpgrade = [];
    public List<bool> HadBoughtFameUpgrade = [];

    /// <summary>Managers bought in this run, by <see cref="TargetIndex"/>.</summary>
    public List<int> VipCurrentLevel = [];

    /// <summary>Each line's consultant level; it outlasts a rebirth.</summary>
    public List<int> CounselorCurrentLevelList = [];

    /// <summary>Whether each line has ever been automated.</summary>
    public List<bool> VipIsFirsShowList = [];

    /// <summary>Where a manager's target is counted and pictured: the lines, then all lines, then the adviser.</summary>
    public static int TargetIndex(int lineId) => lineId switch
    {
        >= 0 => lineId,
        LineIds.All => LineIds.Count,
        _ => LineIds.Count + 1,
    };

    protected override void AfterLoad()
    {
        PadRows(HadBoughtVipUpgrade, Table<VipUpgradeConfigData>().configs.Count, _ => false);
        PadRows(HadBoughtFameUpgrade, Table<FameUpgradeConfigData>().configs.Count, _ => false);
        PadRows(VipCurrentLevel, ManagerTargets, _ => 0);
        PadRows(CounselorCurrentLevelList, LineIds.Count, _ => 0);
        PadRows(VipIsFirsShowList, LineIds.Count, _ => false);
    }
}
