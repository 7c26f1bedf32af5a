/*
 * Loads the trophy table and unpacks each kept row's comma-joined conditions.
 */
namespace Cinderline.Progression.Trophies;

/// <summary>The trophies by id.</summary>
[ConfigStruct("Trophy", GetCusAdressEnum.Entries.Trophy)]
public sealed class TrophyConfig : BasicDataEntity
{
    public readonly OrderedDictionary<string, TrophyConfigInfo> _data = [];

    public TrophyConfig(string json)
    {
        foreach (var row in ExpectedRows<TrophyConfigInfo>(json, "Trophy表有误"))
        {
            // Rows without an ID are skipped, and of two with the same ID the first wins. MoreVale
            // throws if a kept row's condition lists differ in length.
            if (!string.IsNullOrEmpty(row.ID) && _data.TryAdd(row.ID, row))
            {
                row.MoreVale();
            }
        }
    }
}
