namespace Cinderline.Events.Ranking;

/// <summary>The rank rewards of the UFO event.</summary>
[ConfigStruct("ActivityUFORankRewardConfig", GetCusAdressEnum.Entries.RankReward_ActivityUFO)]
public sealed class ActivityUFORankRewardConfig(string json) : RankRewardTable(json);
