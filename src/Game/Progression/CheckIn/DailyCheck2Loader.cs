namespace Cinderline.Progression.CheckIn;

/// <summary>The streak bonuses by day of the streak.</summary>
[ConfigStruct("DailyCheck2", GetCusAdressEnum.Entries.DailyCheck2)]
public sealed class DailyCheck2Loader(string json) : BasicDataEntity
{
    public readonly OrderedDictionary<int, ContinuitySignDate> _data = Rows<ContinuitySignDate>(json).IndexBy(row => row.Conditions);
}
