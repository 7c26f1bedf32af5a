/*
 * Parses the table once, in the constructor, and keeps both the raw rows and a converted list in
 * the same order.
 */
namespace Cinderline.Progression.MilestoneBook;

/// <summary>The areas' unlock conditions.</summary>
[ConfigStruct("MilestoneUnlockArea", GetCusAdressEnum.Entries.MilestonUnlockArea)]
public sealed class MilestoneUnlockArea : BasicDataEntity
{
    public readonly List<UnlockAreaOriginData> _data;
    public readonly List<UnlockAreaData> UnlockAreaDataList;

    public MilestoneUnlockArea(string json)
    {
        _data = Rows<UnlockAreaOriginData>(json);
        // The unit is folded into the number here: unlockNum 5 with unlockEXP 2 becomes 5,000,000.
        UnlockAreaDataList = _data.ConvertAll(row =>
            new UnlockAreaData(row.id, row.unlockType, MathfDouble.GetDoubleByUnit(row.unlockNum, row.unlockEXP), row.Rarity));
    }
}
