namespace Cinderline.Events.Orders;

/// <summary>The player's points and goods in the current period of the order activity.</summary>
public sealed class OrderUserData
{
    private const long FirstPeriodTime = 1609506000;

    public int totalScore;
    public int completeOrderNum;
    public bool isStartTask;
    public bool isFirstEntry;
    public bool isEndActive;
    [Signed] public long remainingTime;
    public long startTime;

    /// <summary>The moment from which periods are numbered, in Unix seconds.</summary>
    public long HoldActivitiesTime = FirstPeriodTime;

    public int currentRewardLV;

    /// <summary>Chests claimed in this period.</summary>
    public int receivedNum;

    public int activityNum;
    public int participateActivityNum;

    /// <summary>The position of the highest level whose points are reached.</summary>
    public int getReceivedLV;

    public List<CollectItemData> collectItemDatas = [];
}
