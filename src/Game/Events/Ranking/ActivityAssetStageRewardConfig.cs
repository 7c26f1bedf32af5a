namespace Cinderline.Events.Ranking;

/// <summary>The stage rewards of the asset event.</summary>
[ConfigStruct("ActivityAssetStageRewardConfig", GetCusAdressEnum.Entries.StageReward_ActivityAsset)]
public sealed class ActivityAssetStageRewardConfig(string json) : StageRewardTable(json);
