/*
 * Reads the ticket machine levels from JSON into a list of rows.
 */
namespace Cinderline.Economy.Stops;

/// <summary>The levels of the station's ticket machines.</summary>
[ConfigStruct("StationTicketUpgradeConfig", GetCusAdressEnum.Entries.StationTicketCheck)]
public sealed class StationTicketUpgradeConfig(string json) : BasicDataEntity
{
    public List<StationTicketCheckInfo> Data { get; } = Rows<StationTicketCheckInfo>(json);
}

/// <summary>One level of ticket machine.</summary>
public sealed class StationTicketCheckInfo
{
    public int lv;
    public float TicketCheckCostNum;
    public int TicketCheckCostUnit;
    public float TicketCheckTime;
    public int HandleSameTime;

    /// <summary>
    /// Combines TicketCheckCostNum with TicketCheckCostUnit on every read; nothing is cached, so
    /// the two fields remain the only place to change a price.
    /// </summary>
    public double cost => MathfDouble.GetDoubleByUnit(TicketCheckCostNum, TicketCheckCostUnit);
}
