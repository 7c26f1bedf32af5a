namespace Cinderline.Events.Contest;

/// <summary>The contest's rewards, the best bracket first.</summary>
[ConfigStruct("MakeGoldReward", GetCusAdressEnum.Entries.MakeGoldReward)]
public sealed class MakeGoldRewardConfig(string json) : BasicDataEntity
{
    public readonly List<MGRewardConfig> _data = Rows<MGRewardConfig>(json);
}
