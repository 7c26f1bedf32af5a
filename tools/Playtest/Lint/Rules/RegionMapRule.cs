/*
 * Reads the unlock table as plain rows to check the ids and through MapUnlockData to check the
 * values, then looks for two sprites for each row.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>The regions ascend from nothing, the first rebirth reaches the second, and each has its pictures.</summary>
public sealed class RegionMapRule : ILintRule
{
    private const double FirstRebirthFame = RebirthService.NewPlayerFame;

    public IEnumerable<string> Check(LintContext lint)
    {
        var rows = lint.Rows<MapUnlockJsonData>("MapUnlockData");
        if (!rows.Select(row => row.id).SequenceEqual(Enumerable.Range(0, MapUnlockData.RegionCount)))
        {
            yield return $"MapUnlockData needs {MapUnlockData.RegionCount} rows, numbered from 0";
        }

        var values = new MapUnlockData(lint.Content.Get<TextAsset>("MapUnlockData").Text).unlockConfigs.ConvertAll(region => region.UnlockValue);
        // The pattern needs at least two values, so a shorter list fails as well. Neighbours are
        // then paired: 0, 5, 5 gives (0, 5) and (5, 5), and the equal pair is a fault.
        if (values is not [0, < FirstRebirthFame, ..] || values.Zip(values.Skip(1)).Any(pair => pair.First >= pair.Second))
        {
            yield return $"MapUnlockData must ascend from 0, with the second region below {FirstRebirthFame}";
        }

        // Sprite names count from 1 and ids from 0, so region 0 needs the pictures ending in 1.
        var pictures = rows.SelectMany(row => new[] { $"Reincarnation_ditutubiao{row.id + 1}", $"Reincarnation_weijiesuo_{row.id + 1}" });
        foreach (var key in pictures.Where(key => !lint.Content.Has<Sprite>(key)))
        {
            yield return $"MapUnlockData: the sprite {key} is missing";
        }
    }
}
