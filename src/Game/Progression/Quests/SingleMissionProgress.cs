namespace Cinderline.Progression.Quests;

/// <summary>How far one quest has got.</summary>
public sealed class SingleMissionProgress
{
    /// <summary>The quest is in the current list.</summary>
    public bool isUse;

    /// <summary>The reward has been claimed.</summary>
    public bool isFinish;

    public double progress;

    /// <summary>The goal was seen reached while the quest was current.</summary>
    public bool isReachTarger;
}
