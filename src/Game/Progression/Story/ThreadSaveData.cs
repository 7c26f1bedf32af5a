namespace Cinderline.Progression.Story;

/// <summary>The current chapter, and the state of every chapter of the table.</summary>
[DataStruct("ThreadSaveData", "ThreadSaveData")]
public sealed class ThreadSaveData : BasicUserDataEntity
{
    public OrderedDictionary<int, ThreadData> dicData = [];
    public List<ThreadConfigInfo> currentThreadList = [];

    /// <summary>The record was created in this run. Not saved.</summary>
    public bool isNewPlayer;

    public override void OnLoadNewData()
    {
        isNewPlayer = true;
        Load(new threadSaveDataSerizlizable());
    }

    public override void OnLoadOldData(string playerJsonStr) => Load(Json.ReadStored<threadSaveDataSerizlizable>(playerJsonStr));

    public override object OnSaveData() =>
        new threadSaveDataSerizlizable { dicData = new(dicData), _currentThreadList = [.. currentThreadList] };

    private void Load(threadSaveDataSerizlizable stored)
    {
        var chapters = Table<ThreadConfig>()._data;

        // The table's row wins, so that changed texts, targets and rewards reach the running chapter; a chapter of no row is
        // dropped, since the story looks each one up.
        var waiting = stored._currentThreadList.Where(chapter => chapters.ContainsKey(chapter.ID)).ToList();
        currentThreadList = [.. waiting.Select(chapter => chapters[WaitingRow(chapter, chapters)])];
        dicData = new(stored.dicData.ToDic().Where(entry => chapters.ContainsKey(entry.Key)));

        foreach (var id in chapters.Keys)
        {
            dicData.TryAdd(id, new ThreadData());
        }

        // A chapter whose row now asks for something else was saved against the old condition, so neither it nor a chapter after
        // it counts as met until the story has judged it again. A save that went back a row had claimed the chapter before it,
        // which has swapped places with the one it waited at: that row stays met, so the story passes over it instead of granting
        // its reward twice.
        foreach (var (saved, now) in waiting.Zip(currentThreadList).Where(pair => !SameCondition(pair.First, pair.Second)))
        {
            foreach (var id in chapters.Keys.Where(id => id >= now.ID))
            {
                dicData[id].isComplete = id == saved.ID && now.ID < saved.ID;
            }
        }

        SendLoadingCompletedMsg();
    }

    /// <summary>
    /// The row that a saved chapter now waits at: its own, unless its condition has moved to the row before it, which the save then
    /// goes back to, so that a condition it was still waiting for is neither passed over nor taken as met.
    /// </summary>
    private static int WaitingRow(ThreadConfigInfo saved, OrderedDictionary<int, ThreadConfigInfo> chapters) =>
        !SameCondition(saved, chapters[saved.ID]) && chapters.TryGetValue(saved.ID - 1, out var before)
            && before.Condition_Type == saved.Condition_Type
            ? before.ID
            : saved.ID;

    private static bool SameCondition(ThreadConfigInfo one, ThreadConfigInfo other) =>
        one.Condition_Type == other.Condition_Type && one.Target() == other.Target();

    private sealed class threadSaveDataSerizlizable
    {
        public SerializationDictionary<int, ThreadData> dicData = new();
        public List<ThreadConfigInfo> _currentThreadList = [];
    }
}
