namespace Cinderline.Events.Calendar;

/// <summary>A plain schedule of activities by id. The calendar runs on <see cref="GameEventConfig"/> instead.</summary>
[ConfigStruct("ActivityConfig", GetCusAdressEnum.Entries.ActivityConfig, TiedToTheGame = true)]
public sealed class ActivityConfig : BasicDataEntity
{
    public readonly OrderedDictionary<string, ActivityConfigData> activityConfigDic = [];

    public ActivityConfig(string json)
    {
        foreach (var row in ExpectedRows<ActivityConfigData>(json, "ActivityConfig读取失败"))
        {
            row.AppearTime_true = TableDate.ToUnixSeconds(row.AppearTime);
            activityConfigDic.TryAdd(row.EventId, row);
        }
    }
}
