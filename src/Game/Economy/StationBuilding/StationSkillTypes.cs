namespace Cinderline.Economy.StationBuilding;

/// <summary>The kinds of skill that a station level can carry, as the table spells them.</summary>
public static class StationSkillTypes
{
    public const string AllProfit = "AllProfit";
    public const string AllSpeed = "AllSpeed";
    public const string OfflineTimeLimited = "OfflineTimeLimited";
    public const string UfoProfit = "UfoProfit";
}
