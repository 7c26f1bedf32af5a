namespace Cinderline.Events.Ranking;

/// <summary>The opponents of the UFO event.</summary>
[ConfigStruct("ActivityUFORankAIConfig", GetCusAdressEnum.Entries.AIData_ActivityUFO, TiedToTheGame = true)]
public sealed class ActivityUFORankAIConfig(string json) : RankOpponentTable(json);
