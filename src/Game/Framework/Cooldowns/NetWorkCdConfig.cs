namespace Cinderline.Framework.Cooldowns;

/// <summary>How often each limited feature may be used, and how long it rests in between.</summary>
[ConfigStruct("NetWorkCdConfig", GetCusAdressEnum.Entries.NetWorkCDData)]
public sealed class NetWorkCdConfig(string json) : BasicDataEntity
{
    public const string TreasureHunt = "TreasureHunt";
    public const string Turntable = "Turntable";
    public const string FreeChest = "FreeChest";
    public const string BoosterAds = "BoosterAds";
    public const string x3Buff = "x3Buff";
    public const string AssetEventLottery = "AssetEventLottery";

    /// <summary>Not a daily feature: the shop reads only the waiting time of this row.</summary>
    public const string DeluxeChest = "DeluxeChest";

    /// <summary>The features whose uses are counted by the day.</summary>
    public static readonly ImmutableArray<string> CDTypeStrArray =
        [TreasureHunt, Turntable, FreeChest, BoosterAds, x3Buff, AssetEventLottery];

    /// <summary>The rows by cooldown name, in the table's order.</summary>
    public OrderedDictionary<string, NetWorkCdConfigBaseData> dic { get; } =
        new(Rows<NetWorkCdConfigBaseData>(json).Select(row => KeyValuePair.Create(row.CDType, row)));
}

/// <summary>One feature's limits.</summary>
public sealed class NetWorkCdConfigBaseData
{
    public string CDType = "";

    /// <summary>Uses in a row before a cooldown starts.</summary>
    public int EachCDUse;
    public int DailyMaxUse;
    public int CDSecond;
    public int ResetTime;
}
