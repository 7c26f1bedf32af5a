namespace Cinderline.Events.Ranking;

/// <summary>The stage rewards of the UFO event.</summary>
[ConfigStruct("ActivityUFOStageRewardConfig", GetCusAdressEnum.Entries.StageReward_ActivityUFO)]
public sealed class ActivityUFOStageRewardConfig(string json) : StageRewardTable(json);
