namespace Cinderline.Events.Orders;

/// <summary>An order that can be drawn: goods to collect in a region, for points.</summary>
public sealed class OrderQuestInfo
{
    public int ID;

    /// <summary>Only rows with 1 take part in the draw.</summary>
    public int UnlockMapId;

    public int CollectMap;
    public int CollectNum;
    public int RewardScore;
    public string CollectItem = "";
    public string CollectIcon = "";
}
