namespace Cinderline.Progression.Tutorial;

/// <summary>How far one tutorial track has got.</summary>
public sealed class GuideBase
{
    public bool IsUnlock;

    /// <summary>The next step to run.</summary>
    public int CurrentStep;

    public bool IsAlreadyDone;

    public static GuideBase Finished() => new() { IsUnlock = true, IsAlreadyDone = true };
}
