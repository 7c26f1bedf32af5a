using System.Runtime.InteropServices;

namespace Cinderline.Growth.Buffs;

/// <summary>Records every buff, runs the timed ones down, and sells managers, fame upgrades and consultants.</summary>
[Observer("BuffDataService")]
public sealed class BuffsDataService : BasicGameService
{
    /// <summary>What the triple profit multiplies every car's profit by; rewards of time are measured without it.</summary>
    public const int TripleProfitFactor = 3;

    private const int MinutesPerHour = 60;

    /// <summary>Every addition and removal, for production to apply.</summary>
    public readonly Subject<CallPoductionData> CallBuffData = new();

    /// <summary>The seconds of each time-jump prop that is used.</summary>
    public readonly Subject<int> PropsTimeJump = new();

    /// <summary>The latest consultant purchase. Every purchase is announced, even one that equals the value held.</summary>
    public readonly ReactiveProperty<ConsultantUpgradeData> ConsultantUpgrade_RE = new();

    /// <summary>Running lines that have gained a manager since the train last looked; the train clears it.</summary>
    public readonly List<int> curRoundsBuyVIPs = [];

    /// <summary>The same for consultants.</summary>
    public readonly List<int> curRoundsBuyConsultants = [];

    /// <summary>The line of the latest of those purchases; -1 for none.</summary>
    public int lateBuyVipID = -1;

    private readonly BuffGrants grants;

    public BuffsDataService()
    {
        grants = new(this);
        Ledger = new(CallBuffData);
        Managers = new(this);
        Fame = new(this);
        Consultants = new(this);
    }

    public BuffLedger Ledger { get; }

    public ManagerPurchases Managers { get; }

    public FamePurchases Fame { get; }

    public ConsultantPurchases Consultants { get; }

    public List<bool> HadBoughtVipUpgrade => Bought.HadBoughtVipUpgrade;

    public List<bool> HadBoughtFameUpgrade => Bought.HadBoughtFameUpgrade;

    public List<int> VipCurrentLevel => Bought.VipCurrentLevel;

    public List<int> CounselorCurrentLevelList => Bought.CounselorCurrentLevelList;

    public List<bool> VipIsFirsShowList => Bought.VipIsFirsShowList;

    private static PlayerBuyUpgradeData Bought => Record<PlayerBuyUpgradeData>();

    public override void OnInit()
    {
        curRoundsBuyVIPs.Clear();
        curRoundsBuyConsultants.Clear();
        lateBuyVipID = -1;
        Managers.Init();
        Fame.Init();
        Consultants.Init();
        TrainMessenger.AddListener<long>(TrainCmd.REDUCEBUFFTIMEFROMOFFLINE, ReduceDurationOffLine);
        var assetResults = Service<AssetsService>().SubscribeAssetsProductionEntryService();
        Subscriptions.On(assetResults.Where(result => result.EquipTypeEnum == AssetsEntryTypeEnum.ProfitSpeed), grants.ApplyAssetSpeed);
    }

    public override void OnStart()
    {
        Subscriptions.Every(1, () => Ledger.reduceDuration(1));
        Subscriptions.On(Service<RebirthService>().RebirthSubject.Where(isReset => isReset), ResetUpgradeSaveData);
    }

    /// <summary>Adds a buff to one line, or to all for -1. A discount is given in percent.</summary>
    public void AddDefineBuff(int LineId, string BuffStrId, double BuffTargetNum, int Duration, bool IsCover) =>
        Ledger.Add(LineId, BuffStrId, BuffTargetNum, Duration, IsCover);

    /// <summary>Adds a buff without time to one line, or to each in turn for a negative id.</summary>
    public void singleLineOrAllLineAddBuff(int lineId, string buffStr, float buffPower)
    {
        foreach (var line in LineIds.Expand(lineId))
        {
            AddDefineBuff(line, buffStr, buffPower, 0, true);
        }
    }

    public void RemoveBuff(int LineId, string BuffStrId) => Ledger.Remove(LineId, BuffStrId);

    public void ReduceDurationOffLine(long timeD_value) => Ledger.reduceDuration(timeD_value);

    public BasicBuff? GetBuffMulData(int lienId, string buffKey) => BuffLedger.Entry(lienId, buffKey);

    public void Addx3Buff(int duration) => AddDefineBuff(LineIds.All, MultiplierKeys.ADSBuffProfit, TripleProfitFactor, duration, true);

    /// <summary>Applies the effect of a prop.</summary>
    public void AddDefindProps(int propsIndex) => grants.UseProp(propsIndex);

    /// <summary>Applies a station skill of one of the <see cref="StationSkillTypes"/>.</summary>
    public void StationBuff(int stationLevel, string type, float buffNum) => grants.ApplyStationSkill(type, buffNum);

    /// <summary>Grants the booster that so many minutes name (<see cref="BoosterIdOfMinutes"/>).</summary>
    public void AddTimeJump(int num) => AddTimeJump(BoosterIdOfMinutes(num), 1);

    /// <summary>The booster that a reward of so many minutes grants: the one whose id is their whole hours, so 30 gives the first.</summary>
    public static int BoosterIdOfMinutes(int minutes) => minutes / MinutesPerHour;

    public void AddTimeJump(int id, int addCount) => BuffGrants.AddBooster(id, addCount);

    /// <summary>Grants the booster of that many hours.</summary>
    public void TurntableAddTimeJump(int num) => BuffGrants.AddBoosterOfLength(num * MinutesPerHour);

    /// <summary>How many managers the line has gained in this run.</summary>
    public int GetVipLevel(int lineId) => VipCurrentLevel[lineId];

    public int GetVipLevelIndex(int lineId) => PlayerBuyUpgradeData.TargetIndex(lineId);

    public void ConsultantUpgrade(int line) => Consultants.Hire(line);

    public void SetConsultantUpgradeData(int line, int level) => ConsultantUpgrade_RE.OnNext(new(line, level));

    public Observable<ConsultantUpgradeData> SubConsultantUpgradeData() => ConsultantUpgrade_RE;

    /// <summary>Forgets the managers and fame upgrades of the run that a rebirth has ended.</summary>
    public void ResetUpgradeSaveData()
    {
        Managers.Reset();
        CollectionsMarshal.AsSpan(HadBoughtFameUpgrade).Clear();
        TrainMessenger.Broadcast(TrainCmd.UPDATE_MANAGER_CELL_INFOlIST);
        TrainMessenger.Broadcast(TrainCmd.UPDATE_FANE_CELL_INFOLIST);
    }

    /// <summary>Notes a running line's new staff in one of the two lists, for the train to show when the menu closes.</summary>
    internal void NoteNewStaff(List<int> lines, int lineId)
    {
        if (LineIds.IsLine(lineId) && Service<ProduceLineService>().lineDataList[lineId].Active)
        {
            lateBuyVipID = lineId;
            lines.Add(lineId);
        }
    }
}
