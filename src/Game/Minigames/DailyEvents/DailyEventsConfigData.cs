/*
 * Turns the table's JSON into entries keyed by id, working out each row's start time and condition
 * numbers once, while the table is built.
 */
using System.Globalization;

namespace Cinderline.Minigames.DailyEvents;

/// <summary>The entries of the list of daily events, by id.</summary>
[ConfigStruct("DailyEvents", GetCusAdressEnum.Entries.DailyEvents, TiedToTheGame = true)]
public sealed class DailyEventsConfigData : BasicDataEntity
{
    private const string NoDate = "-1";

    public readonly OrderedDictionary<int, DailyEventsConfig> _data = [];

    public DailyEventsConfigData(string json)
    {
        foreach (var row in ExpectedRows<DailyEventsConfig>(json, "DailyEvents读取失败"))
        {
            row.AppearTime_true = row.AppearTime == NoDate ? DailyEventsConfig.Never : TableDate.ToUnixSeconds(row.AppearTime);
            row.limits = [.. Integers(row.Opening_Conditions)];
            _data.Add(row.DailyEventId, row);
        }
    }

    /// <summary>
    /// Parts that are not whole numbers are skipped: "1,x,2" gives 1 and 2, and an empty text gives
    /// no numbers. A row without numbers has no condition to fail when DailyEventsService tests it.
    /// </summary>
    private static IEnumerable<int> Integers(string text)
    {
        foreach (var part in text.Split(','))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var number))
            {
                yield return number;
            }
        }
    }
}
