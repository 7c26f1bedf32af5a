namespace Cinderline.Progression.Story;

/// <summary>The chapters by number, from 1; the last row is the ending.</summary>
[ConfigStruct("Thread", GetCusAdressEnum.Entries.Thread)]
public sealed class ThreadConfig(string json) : BasicDataEntity
{
    public readonly OrderedDictionary<int, ThreadConfigInfo> _data =
        ExpectedRows<ThreadConfigInfo>(json, "Thread表有误").IndexBy(row => row.ID);
}
