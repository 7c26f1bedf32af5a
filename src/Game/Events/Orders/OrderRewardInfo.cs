using System.Text.Json.Serialization;

namespace Cinderline.Events.Orders;

/// <summary>One reward level of the order activity. Its kinds and amounts are joined by "|".</summary>
public sealed class OrderRewardInfo
{
    public int ID;
    public int ScoreMin;

    /// <summary>The points needed to claim the level's chest.</summary>
    public int ScoreMax;

    public string RewardType = "";
    public string RewardNum = "";

    [JsonIgnore]
    public string[] rewardTypes = [];

    [JsonIgnore]
    public string[] rewardNums = [];
}
