namespace Cinderline.Events.Ranking;

/// <summary>The rank rewards of the asset event.</summary>
[ConfigStruct("ActivityAssetRankRewardConfig", GetCusAdressEnum.Entries.RankReward_ActivityAsset)]
public sealed class ActivityAssetRankRewardConfig(string json) : RankRewardTable(json);
