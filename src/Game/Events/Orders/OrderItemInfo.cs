namespace Cinderline.Events.Orders;

/// <summary>One open order.</summary>
public sealed class OrderItemInfo
{
    /// <summary>The order's slot.</summary>
    public int itemID;

    /// <summary>Its position in <see cref="OrderQuestConfig"/>.</summary>
    public int taskID;

    /// <summary>The key of the goods it asks for.</summary>
    public string taskType = "";

    public bool isFinish;
}
