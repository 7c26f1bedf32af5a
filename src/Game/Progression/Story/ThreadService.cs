namespace Cinderline.Progression.Story;

/// <summary>Watches the current chapter's condition and moves the story on.</summary>
[Observer("ThreadService")]
public sealed class ThreadService : BasicGameService
{
    private double progressNum;
    private string progressString = "";

    public List<ThreadConfigInfo> currentThreadList => Record<ThreadSaveData>().currentThreadList;

    /// <summary>The chapter that the player is at; null once the story has ended.</summary>
    public ThreadConfigInfo? Chapter => currentThreadList is [var first, ..] && first.ID < threadConfig.Count ? first : null;

    public bool CanReceive => Chapter is { } chapter && threadSave[chapter.ID].isComplete;

    private static OrderedDictionary<int, ThreadConfigInfo> threadConfig => Table<ThreadConfig>()._data;

    private static OrderedDictionary<int, ThreadData> threadSave => Record<ThreadSaveData>().dicData;

    public override void OnStart()
    {
        if (currentThreadList.Count == 0)
        {
            InitCurrentThread();
        }

        Subscriptions.Every(1, UpdataCheckThread);
    }

    /// <summary>Makes the first open chapter current, or the ending when there is none.</summary>
    public void InitCurrentThread()
    {
        currentThreadList.Clear();
        for (var id = 1; id <= threadConfig.Count && currentThreadList.Count == 0; id++)
        {
            AddSingleThread(id);
        }
    }

    public void CheckConditionType(int id)
    {
        threadSave[id].isComplete |= ThreadConditions.IsMet(threadConfig[id]);
        Service<RedDotService>().ThreadFinshRedPoint();
    }

    /// <summary>Grants the reward of the current chapter, if it is complete, and turns to the next.</summary>
    public void Receive()
    {
        if (CanReceive && Chapter is { } chapter)
        {
            Service<PurchaseService>().getReward(chapter.Reward_Type, chapter.Reward_ID, chapter.Reward_Number);
            Track($"Thread_reward_{chapter.ID}");
            GetNextThreadProcess(chapter.ID);
            Service<RedDotService>().SetRedPointCtrlDic(PointType.ThreadFinsh, false);
        }
    }

    /// <summary>Moves on from a chapter and returns the row that follows it.</summary>
    public ThreadConfigInfo? GetNextThreadProcess(int id)
    {
        if (id >= threadConfig.Count)
        {
            return null;
        }

        currentThreadList.Clear();
        AddSingleThread(id + 1);
        return GetSingleThread(id + 1);
    }

    /// <summary>A chapter's progress as a fraction.</summary>
    public double ThreadProgress(int id) =>
        progressNum = ThreadConditions.ValueOf(threadConfig[id].Condition_Type) / threadConfig[id].Target() ?? progressNum;

    /// <summary>A chapter's progress as "3 / 5".</summary>
    public string ThreadProgress2(int id) => progressString =
        ThreadConditions.ValueOf(threadConfig[id].Condition_Type) is { } value ? $"{value} / {threadConfig[id].Target()}" : progressString;

    public void flyItem(SimpleItemSprite icon, Destination destination, FlyItemNum cap, int count) =>
        Service<FlyingRewardService>().AddChestItemDataToFlyList(ItemType.FlySimple_Item, [icon], destination, cap, count, TriggerType.None);

    private static ThreadConfigInfo? GetSingleThread(int id) => threadSave[id].isComplete ? null : threadConfig[id];

    private void AddSingleThread(int id)
    {
        if (GetSingleThread(id) is { } chapter)
        {
            currentThreadList.Add(chapter);
        }
    }

    private void UpdataCheckThread()
    {
        if (InMainWorld && Chapter is { } chapter)
        {
            CheckConditionType(chapter.ID);
        }
    }
}
