namespace Cinderline.Events.Orders;

/// <summary>
/// Hands out orders for goods found along the track and pays chests for the points. Nothing starts it: that takes
/// <see cref="RegisterMessenger"/>, <see cref="SubscribeDataUpdate"/> and <see cref="SubscribeOfflineUpdate"/>.
/// </summary>
[Observer("OrderService")]
public sealed class OrderService : BasicGameService
{
    public const long activeTime = 259200;

    private const long CountingDay = 103680;

    /// <summary>The counting days (of <see cref="CountingDay"/> seconds, not the round's calendar days) to one period's number.</summary>
    private const int DaysInPeriod = 3;
    private const int OrderSlots = 4;

    private readonly Subject<string> activeTimeStr = new();

    public OrderGoods Goods { get; } = new();

    public OrderChests Chests { get; } = new();

    public List<OrderItemInfo> Orders => Record<OrderSaveData>().orderItemInfos;

    private static OrderUserData Data => Record<OrderSaveData>()._data;

    private static List<OrderQuestInfo> Quests => Table<OrderQuestConfig>()._data;

    public static OrderQuestInfo GetOrderQuest(int position) => Quests[position];

    public static long CalculationDay(long seconds) => seconds / CountingDay;

    /// <summary>Draws the position of a quest.</summary>
    public static int GetOrderQuestID()
    {
        var candidates = Quests.FindAll(quest => quest.UnlockMapId == 1);
        return Dice.Range(candidates[0].ID, candidates.Count);
    }

    /// <summary>Draws a quest.</summary>
    public static OrderQuestInfo InitOrderQuest() => GetOrderQuest(GetOrderQuestID());

    public static string GetItemText(OrderItemInfo order)
    {
        var quest = GetOrderQuest(order.taskID);
        var place = quest.CollectMap switch { 1 => 7, 7 => 1, var other => other };
        // Where the goods come from is a phrase of its own in each language, as Portuguese joins its "de" to the region's article.
        return TrFormat("order_questDscri", Tr($"order_from_map{place}"), Tr($"order_item_map{quest.CollectMap}_{quest.CollectItem[^1]}"));
    }

    public static void StartActive()
    {
        (Data.isStartTask, Data.isEndActive, Data.startTime, Data.remainingTime) = (true, false, TimeHelper.GetTimeStamp(), activeTime);
        Data.participateActivityNum++;
    }

    public void RegisterMessenger()
    {
        TrainMessenger.AddListener<string>(TrainCmd.ORDER_ADDCOLLECTITEM, key => OrderGoods.AddCollectItem(key));
        if (!Player.isUnOrderActive)
        {
            TrainMessenger.AddListener(TrainCmd.ORDER_UNORDERACTIVE, UnOrderActive);
        }
    }

    public void SubscribeDataUpdate() =>
        Subscriptions.On(Every.Seconds(1).Where(_ => Data is { isStartTask: true, isEndActive: false }), () => DataUpdateProcess(1));

    public void SubscribeOfflineUpdate() =>
        Subscriptions.On(Service<OfflineService>().DvalueBroadcast.Where(seconds => seconds > 0 && Data.isStartTask), DataUpdateProcess);

    public Observable<string> SubscribeOrderTimeMsg() => activeTimeStr.Prepend(Countdown);

    public void UnOrderActive()
    {
        ResetData();
        StartOrderItemTask();
        StartActive();
    }

    /// <summary>Opens the first orders, one in each slot.</summary>
    public void StartOrderItemTask() => Orders.AddRange(Enumerable.Range(0, OrderSlots).Select(DrawOrder));

    public void ResetActivity() => DataUpdateProcess(activeTime);

    public void EndActionUpdateData()
    {
        ResetData();
        StartActive();
    }

    /// <summary>Hands in the goods of an order for its points, and draws another in its place.</summary>
    public void Fill(int slot)
    {
        var quest = GetOrderQuest(Orders[slot].taskID);
        if (OrderGoods.GetTargetCollectNum(quest.CollectItem) >= quest.CollectNum)
        {
            OrderGoods.ReduceTargetCollectNum(quest.CollectItem, quest.CollectNum);
            Chests.AddScore(quest.RewardScore);
            ChangeOrderItemTask(slot);
            TrainMessenger.Broadcast(TrainCmd.ORDER_UPDATESCROE);
        }
    }

    public void ChangeOrderItemTask(int slot) => Orders[slot] = DrawOrder(slot);

    /// <summary>Puts an order in place of the one at a position.</summary>
    public void SetItemTask(int position, OrderItemInfo order) => Orders[position] = order;

    private static string Countdown() => TrFormat("order_countdown", TimeHelper.NumToDHMS(Data.remainingTime, autoConversion: true));

    private static OrderItemInfo DrawOrder(int slot)
    {
        var position = GetOrderQuestID();
        return new() { itemID = slot, taskID = position, taskType = GetOrderQuest(position).CollectItem };
    }

    private static void CalculationActivityTitleNum() => Data.activityNum = Math.Max(
        Data.activityNum, (int)((CalculationDay(TimeHelper.GetTimeStamp()) - CalculationDay(Data.HoldActivitiesTime)) / DaysInPeriod));

    private static void ResetData()
    {
        (Data.remainingTime, Data.isEndActive) = (0, true);
        (Data.totalScore, Data.getReceivedLV, Data.receivedNum, Data.currentRewardLV) = (0, 0, 0, 0);
        TrainMessenger.Broadcast(TrainCmd.ORDER_UPDATESCROE);
    }

    private void DataUpdateProcess(long seconds)
    {
        if ((Data.remainingTime -= seconds) <= 0)
        {
            CalculationActivityTitleNum();
            EndActionUpdateData();
        }

        activeTimeStr.OnNext(Countdown());
    }
}
