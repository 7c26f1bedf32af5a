namespace Cinderline.Growth.Upgrades;

/// <summary>Sells a line's consultant, level by level, for gold tickets.</summary>
public sealed class ConsultantPurchases(BuffsDataService buffs)
{
    public const int MaxLevel = 4;

    private const int TrackedPurchases = 4;
    private const string Trophy = "12";

    /// <summary>
    /// The highest level that can be hired: <see cref="MaxLevel"/>, or the table's last row where it holds fewer, so that a table
    /// short of a level never has a level hired that it cannot price.
    /// </summary>
    public static int TopLevel => Math.Min(MaxLevel, Table<ConsultantConfigs>().configs.Count);

    /// <summary>The row of a level reached; a level that the table no longer holds reads as its last row.</summary>
    public static ConsultantBaseConfig RowOfLevel(int level) =>
        Table<ConsultantConfigs>().configs[Math.Clamp(level, 1, Table<ConsultantConfigs>().configs.Count) - 1];

    /// <summary>The consultant levels of all lines together.</summary>
    public int GetAdvisorCount() => buffs.CounselorCurrentLevelList.Sum();

    public void Hire(int line)
    {
        var level = buffs.CounselorCurrentLevelList[line];
        if (level >= TopLevel)
        {
            return;
        }

        var row = Table<ConsultantConfigs>().configs[level];
        buffs.NoteNewStaff(buffs.curRoundsBuyConsultants, line);
        if (Player.GoldTicket >= row.price)
        {
            Promote(line, level, row);
        }

        TrackOnce(ref Player.isFirstBuyCounselor, "newPlayer_advisor_buyFirst");
        MainRecord<TrophyDataSystem>().OnTrophyProgressChange(
            Trophy, nameof(E_TrophyEvemt.trophy_text12), Player.totalBuyCounselorCount, E_TrophyBoolType.greaterThan, true, _NotRecord: true);
    }

    internal void Init() => TrainMessenger.AddListener<int>(TrainCmd.BUY_CONSULTANT_UPGRADE, Hire);

    private void Promote(int line, int level, ConsultantBaseConfig row)
    {
        if (++Player.totalBuyCounselorCount <= TrackedPurchases)
        {
            Track($"advisor_Buy{Player.totalBuyCounselorCount}_line{line}");
        }

        buffs.SetConsultantUpgradeData(line, level);
        buffs.CounselorCurrentLevelList[line]++;
        Track($"advisor_line{line}_lv{level + 1}");
        buffs.AddDefineBuff(line, MultiplierKeys.ConsultantProfit, row.ConsultantMulti, BuffLedger.Permanent, true);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, row.price, false);
    }
}
