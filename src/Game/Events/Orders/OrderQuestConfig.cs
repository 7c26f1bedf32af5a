/*
 * Parses the quest table into a list whose positions the saved orders keep as taskID.
 */
namespace Cinderline.Events.Orders;

/// <summary>The orders, addressed by position.</summary>
[ConfigStruct("OrderQuest", GetCusAdressEnum.Entries.OrderQuest)]
public sealed class OrderQuestConfig(string json) : BasicDataEntity
{
    public readonly List<OrderQuestInfo> _data = Rows<OrderQuestInfo>(json);
}
