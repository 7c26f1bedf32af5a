/*
 * Parses the reward levels and splits each one's joined kinds and amounts into arrays that match
 * by index.
 */
namespace Cinderline.Events.Orders;

/// <summary>The reward levels of the order activity, addressed by position.</summary>
[ConfigStruct("OrderReward", GetCusAdressEnum.Entries.OrderReward)]
public sealed class OrderRewardConfig : BasicDataEntity
{
    public readonly List<OrderRewardInfo> _data;

    public OrderRewardConfig(string json)
    {
        _data = Rows<OrderRewardInfo>(json);
        foreach (var row in _data)
        {
            // "Gem|TimeJump" with "20|60" pairs Gem with 20.
            row.rewardTypes = row.RewardType.Split('|');
            row.rewardNums = row.RewardNum.Split('|');
        }
    }
}
