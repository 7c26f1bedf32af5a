/*
 * Cuts the main world's trophies, in record order, into shelves: seven trophies give shelves of 3,
 * 3 and 1.
 */
namespace Cinderline.Progression.Trophies.Windows;

/// <summary>The trophies, three to a shelf.</summary>
public sealed class AllTrophyMissionController : BasicScrollController<TrophyData[]>
{
    private const int PerShelf = 3;

    public void UpdateItem() => SetCellDataNotCreate([.. MainRecord<TrophyDataSystem>().trophyDatas.Values.Chunk(PerShelf)]);
}
