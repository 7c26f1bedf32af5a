/*
 * Reads the booster rows once and splits them by reward type, keeping their table order.
 */
namespace Cinderline.Growth.Boosters;

/// <summary>The time jumps and the profit multiples of the shop.</summary>
[ConfigStruct("BoosterItemConfig", GetCusAdressEnum.Entries.BoosterItemData)]
public sealed class BoosterItemConfig : BasicDataEntity
{
    public BoosterItemConfig(string json)
    {
        var rows = Rows<BoosterItem>(json);
        // QuickRebirth rows are left out here and fail the next filter too, so they land in
        // neither list.
        BoosterItemsList = rows.FindAll(row => row.RewardType is not (BoosterTypes.Multiple or BoosterTypes.QuickRebirth));
        MultipleItemsList = rows.FindAll(row => row.RewardType == BoosterTypes.Multiple);
    }

    public List<BoosterItem> BoosterItemsList { get; }

    public List<BoosterItem> MultipleItemsList { get; }
}
