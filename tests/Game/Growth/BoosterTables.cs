namespace Cinderline.Tests.Game.Growth;

/// <summary>A shop of time jumps whose lengths the tests name: the mail's half hour, the wheel's hour and two, and a day for diamonds.</summary>
internal static class BoosterTables
{
    private const string TimeJumpsText = """
        {"config": [
          {"Id": 0, "RewardType": "MailMoney", "RewardNum": 30},
          {"Id": 1, "RewardType": "TurntableMoney", "RewardNum": 60},
          {"Id": 2, "RewardType": "TurntableMoney", "RewardNum": 120},
          {"Id": 4, "RewardType": "Money", "RewardNum": 1440, "DiamondCost": 100}
        ]}
        """;

    /// <summary>The same as a file of the content, for a game that must start with it, and start again.</summary>
    public static AssetFile TimeJumpsFile { get; } = AssetFile.InMemory("tables/growth/BoosterItemData.json", TimeJumpsText);

    public static BoosterItemConfig TimeJumps() => new(TimeJumpsText);
}
