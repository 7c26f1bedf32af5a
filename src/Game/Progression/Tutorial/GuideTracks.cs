/*
 * Moves each track from locked to unlocked to done, and lets one step run at a time across all of
 * them. PlayerGuideService calls CheckModuleUnlock on its timer; TrackConditions decides what may
 * unlock or start. A started step stays current until FinishStep advances its track, and nothing
 * else starts meanwhile.
 */
namespace Cinderline.Progression.Tutorial;

/// <summary>Unlocks the tutorial's tracks and runs their steps, one at a time.</summary>
public sealed class GuideTracks(PlayerGuideService guide)
{
    /// <summary>Holds the save record's own objects, so a change to a track is saved as it stands.</summary>
    public readonly OrderedDictionary<GuideType, GuideBase> guideDic = [];

    /// <summary>
    /// Enum.GetValues sorts by value, so the order of GuideType's members is also the priority of
    /// the tracks.
    /// </summary>
    private readonly GuideType[] inOrder = Enum.GetValues<GuideType>();

    public TrackConditions Conditions { get; } = new(guide);

    public GuideType CurrentGuideType { get; private set; }

    public GuideBase CurrentGuideData { get; private set; } = new();

    /// <summary>The name of the track whose step is running; empty when none is.</summary>
    public string CurrentStepStr { get; private set; } = "";

    public bool IsRunning => CurrentStepStr != "";

    public void Reset() => (CurrentGuideType, CurrentGuideData, CurrentStepStr) = (GuideType.Normal, new(), "");

    /// <summary>One round of all tracks. Of those whose step may start, the first wins.</summary>
    public void CheckModuleUnlock()
    {
        foreach (var type in inOrder)
        {
            if (!guideDic.TryGetValue(type, out var track))
            {
                continue;
            }

            if (track.IsUnlock)
            {
                // Comes before the start check, so that a track without steps left is marked done
                // and not started.
                checkAlreadyDone(type, track);
                CheckModuleExcute(type, track);
            }
            else
            {
                // A track unlocked here waits for the next round before its first step can start.
                track.IsUnlock = Conditions.LockToUnlock(type);
            }
        }
    }

    public void SetCurrentExcuteStep(GuideType type, GuideBase track)
    {
        if (IsRunning)
        {
            return;
        }

        (CurrentGuideType, CurrentGuideData, CurrentStepStr) = (type, track, type.ToString());
        // The current track is already set at this point, so whatever reads it while the overlay
        // opens or is notified sees the new step.
        if (Win.IsOpen(Tags.PlayerGuideController))
        {
            Win.Logic<PlayerGuideController_Logic>()!.UpdateGuideStep.OnNext(type);
        }
        else
        {
            Win.Open(Tags.PlayerGuideController);
        }
    }

    public void FinishStep()
    {
        if (IsRunning)
        {
            CurrentGuideData.CurrentStep++;
            checkAlreadyDone(CurrentGuideType, CurrentGuideData);
            // Cleared last, which frees the next round to start a step. The type and data stay
            // behind, so isRunTargetGuide has to test IsRunning as well.
            CurrentStepStr = "";
        }
    }

    public bool isRunTargetGuide(GuideType type, int step) => IsRunning && CurrentGuideType == type && CurrentGuideData.CurrentStep == step;

    private int maxStep(GuideType type) => guide.TestTypeIsA ? maxStepA(type) : maxStepB(type);

    private static int maxStepA(GuideType type) => type == GuideType.Normal ? 1 : 0;

    private static int maxStepB(GuideType type) => type switch
    {
        GuideType.Normal => 2,
        GuideType.Booster or GuideType.Rebirth or GuideType.Asset or GuideType.Counselor => 1,
        _ => 0,
    };

    /// <summary>
    /// Once set, the mark stays, even if the other variant has more steps. In the shorter variant
    /// Normal is done when its step reaches 1, and other tracks, with a maximum of 0, as soon as
    /// they are checked.
    /// </summary>
    private void checkAlreadyDone(GuideType type, GuideBase track) => track.IsAlreadyDone |= track.CurrentStep >= maxStep(type);

    private void CheckModuleExcute(GuideType type, GuideBase track)
    {
        if (!IsRunning && !track.IsAlreadyDone && Conditions.ExcuteStep(type, track.CurrentStep))
        {
            SetCurrentExcuteStep(type, track);
        }
    }
}
