namespace Cinderline.Growth.Buffs;

/// <summary>Records every buff, runs the timed ones down, and sells managers, fame upgrades and consultants.</summary>
[Observer("BuffDataService")]
public sealed class BuffsDataService : BasicGameService
{
    private const int TripleProfitFactor = 3;

    /// <summary>Every addition and removal, for production to apply.</summary>
    public readonly Subject<CallPoductionData> CallBuffData = new();

    /// <summary>The seconds of each time-jump prop that is used.</summary>
    public readonly Subject<int> PropsTimeJump = new();

    public readonly ReactiveProperty<ConsultantUpgradeData> ConsultantUpgrade_RE = new();

    /// <summary>Running lines that have gained a manager since the train last looked; the train clears it.</summary>
    public readonly List<int> curRoundsBuyVIPs = [];

    /// <summary>The same for consultants.</summary>
    public readonly List<int> curRoundsBuyConsultants = [];

    /// <summary>The line of the latest of those purchases; -1 for none.</summary>
    public int lateBuyVipID = -1;

    public List<bool> HadBoughtVipUpgrade => Bought.HadBoughtVipUpgrade;

    public List<bool> HadBoughtFameUpgrade => Bought.HadBoughtFameUpgrade;

    public List<int> VipCurrentLevel => Bought.VipCurrentLevel;

    public List<int> CounselorCurrentLevelList => Bought.CounselorCurrentLevelList;

    public List<bool> VipIsFirsShowList => Bought.VipIsFirsShowList;

    private static PlayerBuyUpgradeData Bought => Record<PlayerBuyUpgradeData>();

    public override void OnInit()
    {
        // TODO
    }

    public override void OnStart()
    {
        // TODO
    }

    /// <summary>Adds a buff to one line, or to all for -1. A discount is given in percent.</summary>
    public void AddDefineBuff(int LineId, string BuffStrId, double BuffTargetNum, int Duration, bool IsCover)
    {
        // TODO
    }

    public void RemoveBuff(int LineId, string BuffStrId)
    {
        // TODO
    }

    public BasicBuff? GetBuffMulData(int lienId, string buffKey) => Record<BasicBuffSaveData>().buffList[lienId].GetValueOrDefault(buffKey);

    public void Addx3Buff(int duration) => AddDefineBuff(LineIds.All, MultiplierKeys.ADSBuffProfit, TripleProfitFactor, duration, true);

    /// <summary>Applies the effect of a prop.</summary>
    public void AddDefindProps(int propsIndex)
    {
        // TODO
    }

    /// <summary>Applies a station skill of one of the <see cref="StationSkillTypes"/>.</summary>
    public void StationBuff(int stationLevel, string type, float buffNum)
    {
        // TODO
    }

    /// <summary>Grants the booster of that many minutes.</summary>
    public void AddTimeJump(int num) => AddTimeJump(num / 60, 1);

    public void AddTimeJump(int id, int addCount)
    {
        // TODO
    }

    /// <summary>Grants the booster of that many hours.</summary>
    public void TurntableAddTimeJump(int num)
    {
        // TODO
    }

    /// <summary>How many managers the line has gained in this run.</summary>
    public int GetVipLevel(int lineId) => VipCurrentLevel[lineId];

    public void ConsultantUpgrade(int line)
    {
        // TODO
    }

    public Observable<ConsultantUpgradeData> SubConsultantUpgradeData() => ConsultantUpgrade_RE;

    /// <summary>Forgets the managers and fame upgrades of the run that a rebirth has ended.</summary>
    public void ResetUpgradeSaveData()
    {
        // TODO
    }
}
