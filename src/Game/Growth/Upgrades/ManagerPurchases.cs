/*
 * Takes money for managers and grants what each one does. Single and batch purchases both pass
 * through the overload with the out parameter, which checks the row, takes the price, records the
 * purchase and applies the effect; the two callers differ in how they have the train show the
 * result. A row's index is used for the table and for the bought flags alike, so the two must stay
 * in step. Init rebuilds the list of bought rows from the saved flags, and Reset empties both.
 */
using System.Runtime.InteropServices;

namespace Cinderline.Growth.Upgrades;

/// <summary>Sells managers for money and puts them to work.</summary>
public sealed class ManagerPurchases(BuffsDataService buffs)
{
    private const int FirstManagers = 3;

    /// <summary>The rows bought in this run.</summary>
    public List<int> alreadyBoughtVipUpgrade { get; } = [];

    private static List<VipUpgradeData> Rows => Table<VipUpgradeConfigData>().configs;

    private static double firstVipCost => Rows[0].Price;

    public static bool EnoughtFirstVipMoney() => Player.CurrentMoney >= firstVipCost;

    /// <summary>
    /// True while the money covers row 0 and none of rows 0 to 2 has been bought.
    /// </summary>
    public bool IsOpenGuideVipArrow() => EnoughtFirstVipMoney() && !buffs.HadBoughtVipUpgrade.Take(FirstManagers).Contains(true);

    /// <summary>Buys one row and shows the manager on the train.</summary>
    public void BuyVipUpgrade(int cellIndex)
    {
        if (TrackFirstPurchase())
        {
            Service<ArrowService>().CloseEmployeeArrow();
        }

        if (BuyVipUpgrade(cellIndex, out var lineId))
        {
            TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_ACTIVEHUMAN_AUTOPOS, buffs.GetVipLevelIndex(lineId), EHumanType.Special);
            ReportToQuests(lineId);
        }
    }

    public void QuickBuyManagerUpgrade(List<int> quickBuyList)
    {
        TrackFirstPurchase();
        // The money and the flag are read again for each row, so a row that fails its check is
        // skipped and the rest are still tried.
        quickBuyList.ForEach(id => BuyVipUpgrade(id, out _));
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_BATCHACTIVE);
    }

    /// <summary>
    /// False when the money is short or the row is bought already. A manager bought saves at the end of the frame with the money
    /// it cost: once the player has seen the manager on the train, a kill does not take either back.
    /// </summary>
    public bool BuyVipUpgrade(int cellIndex, out int lineId)
    {
        var row = Rows[cellIndex];
        // Set before the checks, so the caller learns the target even of a refused purchase.
        lineId = row.lineId;
        if (Player.CurrentMoney < row.Price || buffs.HadBoughtVipUpgrade[cellIndex])
        {
            Log.Info(Player.CurrentMoney < row.Price ? "不够钱!" : "重复购买!");
            return false;
        }

        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, row.Price, false);
        buffs.HadBoughtVipUpgrade[cellIndex] = true;
        alreadyBoughtVipUpgrade.Add(cellIndex);
        // The target can be negative, for all lines or the adviser, so it is mapped to a slot
        // before it indexes the list.
        buffs.VipCurrentLevel[buffs.GetVipLevelIndex(lineId)]++;
        buffs.NoteNewStaff(buffs.curRoundsBuyVIPs, lineId);
        Apply(row);
        ReportToQuests(lineId);
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        return true;
    }

    internal void Init()
    {
        alreadyBoughtVipUpgrade.Clear();
        // Flags of false, true, true give rows 1 and 2.
        alreadyBoughtVipUpgrade.AddRange(buffs.HadBoughtVipUpgrade.Index().Where(row => row.Item).Select(row => row.Index));
        TrainMessenger.AddListener<int>(TrainCmd.BUY_VIP_UPGRADE, BuyVipUpgrade);
        TrainMessenger.AddListener<List<int>>(TrainCmd.BUFFSERVICE_QUICKBUY_MANAGER, QuickBuyManagerUpgrade);
    }

    internal void Reset()
    {
        // Zeroes the entries but keeps the list's length; List.Clear would remove them, and later
        // lookups by index would throw.
        CollectionsMarshal.AsSpan(buffs.HadBoughtVipUpgrade).Clear();
        CollectionsMarshal.AsSpan(buffs.VipCurrentLevel).Clear();
        alreadyBoughtVipUpgrade.Clear();
    }

    private static void ReportToQuests(int lineId) => Service<MissionService>().SetMisstionProgress(MissionType.managerLevel, lineId, 0);

    private static bool TrackFirstPurchase()
    {
        var events = Record<DesignEventData>();
        if (events.isFirstBuyEmploye)
        {
            return false;
        }

        events.isFirstBuyEmploye = true;
        Track("newPlayer_autoVIP_line1");
        return true;
    }

    private void Apply(VipUpgradeData row)
    {
        // Only an AutoCollect row goes on from here: the shared effects are granted already, and
        // other types add nothing.
        if (row.ApplyShared(buffs, MultiplierKeys.VIPProfit) || row.Type != UpgradeTypes.AutoCollect)
        {
            return;
        }

        // Indexed by the target directly, so an AutoCollect row must name a single line.
        buffs.VipIsFirsShowList[row.lineId] = true;
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_AUTO, row.lineId, true);
        // Lines count from 0 but are reported from 1: lineId 1 is tracked as line2.
        if (Player.ReSetCount == 0 && row.lineId is 1 or 2)
        {
            Track($"newPlayer_autoVIP_line{row.lineId + 1}");
        }
    }
}
