namespace Cinderline.Events.Contest;

/// <summary>The contest's opponents by position in the table.</summary>
[ConfigStruct("MakeGoldRankAIData", GetCusAdressEnum.Entries.MakeGoldRankAIData)]
public sealed class MakeGoldRankAIDataConfig(string json) : BasicDataEntity
{
    public readonly List<MGAIDataConfig> _data = Rows<MGAIDataConfig>(json);
}
