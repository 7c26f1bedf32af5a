/*
 * Answers station queries with constants and gives the upgrade, reset and queue calls empty
 * bodies. It keeps no state, so these calls can come in any order and leave nothing behind.
 * StationService inherits it and adds the cycle of stops on top.
 */
namespace Cinderline.Economy.Stops;

/// <summary>The fixed answers of a station that has no queues, ticket machines or advertising: the game does not model them.</summary>
public abstract class StationPassengerModel : BasicGameService
{
    public float AdsMinsValue => 0;

    public float TicketMinsValue => 0;

    public string GetSiteMoney() => MathfDouble.GetDoubleUnitdoubleStr(0);

    public int GetPassengerTotalCount() => 0;

    public int CalculateQueueTicketMachine() => 0;

    public bool IsMaxQueue(int lineId) => false;

    public bool IsMaxPassenger(int lineId) => false;

    public bool CanFirstLevelUp() => false;

    public bool CheckCanUpgrade() => false;

    /// <summary>
    /// True although IsMaxQueue is false for every line, so "the train is full" and "a line is at
    /// its maximum" must not be treated as one condition.
    /// </summary>
    public bool ActiveTrainIsFullQueue() => true;

    public bool ActiveTrainIsFullPassenger() => true;

    /// <summary>
    /// Not a valid list index, so a caller has to test for -1 before looking up a milestone with
    /// it.
    /// </summary>
    public int GetADSUpgradeMilestoneIndex() => -1;

    public int GetTicketMachineUpgradeMilestoneIndex() => -1;

    /// <summary>
    /// Each call makes a new row with its fields at zero; what a caller writes into it is not seen
    /// by the next call.
    /// </summary>
    public StationTicketCheckInfo GetMachineLevelInfo() => new();

    public StationTicketCheckInfo GetNextMachineLevelInfo() => new();

    public StationADsInfo GetAdsLevelInfo() => new();

    public void CheckAddLineTime()
    {
    }

    public void AddLineCurrentQueueNum()
    {
    }

    public void ReduceCurrentQueueNumAndAddMoney(int lindId, bool getMoney)
    {
    }

    public void ReduceCurrentQueueNum(int lindId, int reduceNum)
    {
    }

    public void ClearTrainPassenger()
    {
    }

    public void ResetSationLineNum()
    {
    }

    public void Reset()
    {
    }

    public void ResetStationLvUpgrade()
    {
    }

    public void AdsUpgrade(int addLevel)
    {
    }

    public void ResetAdsUpgrade()
    {
    }

    public void UpdateAdsUpgradeData()
    {
    }

    public void StationMinValue()
    {
    }

    public void TicketMachineUpgrade(int addLevel)
    {
    }

    public void ResetTicketMachineUpgrade()
    {
    }

    public void UpdateTicketMachineUgradeData()
    {
    }

    public void NewLineAddPeopleMessage(int line, int count)
    {
    }

    public void SubscribeCardAddtition()
    {
    }
}
