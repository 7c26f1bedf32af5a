namespace Cinderline.Events.Ranking;

/// <summary>The opponents of the asset event.</summary>
[ConfigStruct("ActivityAssetRankAIConfig", GetCusAdressEnum.Entries.AIData_ActivityAsset, TiedToTheGame = true)]
public sealed class ActivityAssetRankAIConfig(string json) : RankOpponentTable(json);
