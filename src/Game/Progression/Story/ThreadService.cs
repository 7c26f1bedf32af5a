namespace Cinderline.Progression.Story;

/// <summary>Watches the current chapter's condition and moves the story on.</summary>
[Observer("ThreadService")]
public sealed class ThreadService : BasicGameService
{
    public List<ThreadConfigInfo> currentThreadList
    {
        get => Record<ThreadSaveData>().currentThreadList;
        set => Record<ThreadSaveData>().currentThreadList = value;
    }
}
