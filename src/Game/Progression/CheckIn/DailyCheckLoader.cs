namespace Cinderline.Progression.CheckIn;

/// <summary>The check-in rewards by day of the streak.</summary>
[ConfigStruct("DailyCheck", GetCusAdressEnum.Entries.DailyCheck)]
public sealed class DailyCheckLoader(string json) : BasicDataEntity
{
    public readonly OrderedDictionary<int, SignDate> _data = Rows<SignDate>(json).IndexBy(row => row.day);
}
