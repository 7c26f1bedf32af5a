namespace Cinderline.Shop.Packs;

/// <summary>The timed packs, by pack id.</summary>
[ConfigStruct("DiscountPack", GetCusAdressEnum.Entries.DiscountPack)]
public sealed class DiscountPackConfig : BasicDataEntity
{
    public const int FirstFreePlayerPack = 10000;
    public const int FirstPayPlayerPack = 20000;
    public const int FirstEventPack = 30000;

    public DiscountPackConfig(string json)
    {
        foreach (var pack in Rows<DiscountPackConfigInfo>(json))
        {
            pack.rewardList = RewardTriple.ParseList(pack.Rewards);
            pack.rewardsIcon = RewardTriple.SplitList(pack.RewardsIcon);
            pack.rewardsLanguage = RewardTriple.SplitList(pack.RewardsLanguage);
            Data.Add(pack.PackID, pack);
        }
    }

    public OrderedDictionary<int, DiscountPackConfigInfo> Data { get; } = [];
}

/// <summary>One timed pack of at most four rewards, each with an icon and a name.</summary>
public sealed class DiscountPackConfigInfo
{
    public int PackID;
    public float PackCost;
    public string PackPrefab = "";

    /// <summary>The seconds that it stays on offer.</summary>
    public int PackTime;

    public string PackImg = "";
    public string Rewards = "";
    public string RewardsIcon = "";
    public string RewardsLanguage = "";

    /// <summary>The struck-out price beside the real one.</summary>
    public float FakePrice;

    public int DiamondPrice;

    public string NameKey => $"pack_{PackID}";

    public List<RewardTriple> rewardList { get; set; } = [];

    public List<string> rewardsIcon { get; set; } = [];

    public List<string> rewardsLanguage { get; set; } = [];
}
