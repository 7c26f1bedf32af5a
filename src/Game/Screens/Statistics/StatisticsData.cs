/*
 * Keeps one list of id strings, which is empty in a new record.
 */
namespace Cinderline.Screens.Statistics;

/// <summary>The statistics panel's record.</summary>
[DataStruct("StatisticsData", "ZoRavovUrodu.StatisticsData")]
public sealed class StatisticsData : PlainRecord
{
    public List<string> statisticsIdList = [];
}
