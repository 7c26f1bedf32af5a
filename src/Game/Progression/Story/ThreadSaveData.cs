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
        currentThreadList = [.. stored._currentThreadList.Where(chapter => chapters.ContainsKey(chapter.ID)).Select(chapter => chapters[chapter.ID])];
        dicData = new(stored.dicData.ToDic().Where(entry => chapters.ContainsKey(entry.Key)));

        foreach (var id in chapters.Keys)
        {
            dicData.TryAdd(id, new ThreadData());
        }

        SendLoadingCompletedMsg();
    }

    private sealed class threadSaveDataSerizlizable
    {
        public SerializationDictionary<int, ThreadData> dicData = new();
        public List<ThreadConfigInfo> _currentThreadList = [];
    }
}
