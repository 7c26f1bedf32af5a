namespace Cinderline.Growth.Upgrades;

/// <summary>What a manager or a fame upgrade does, as the tables spell it.</summary>
public static class UpgradeTypes
{
    public const string ProfitBoost = "ProfitBoost";
    public const string FameBoost = "FameBoost";
    public const string AutoCollect = "AutoCollect";
    public const string ReducePrice = "ReducePrice";
    public const string AddCount = "AddCount";
}
