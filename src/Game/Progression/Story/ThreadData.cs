namespace Cinderline.Progression.Story;

/// <summary>Whether a chapter's condition has been met.</summary>
public sealed class ThreadData
{
    public bool isComplete;
    public int ThreadID;
    public double progress;
}
