namespace Cinderline.Ui.Motion;

/// <summary>Runs a callback once when a clip of its node next passes its end, and another at its start.</summary>
public sealed class AnimtionEvent : Component
{
    /// <summary>For an opening, which is over at the clip's end.</summary>
    public Callback? StartCB;

    /// <summary>For a closing, which plays backwards and is over at the clip's start.</summary>
    public Callback? EndCB;

    public void initUiRootAnimtionEvent(ClipPlayer anim) =>
        anim.AddEventsToAllClips(nameof(AnimationStartingEvent), nameof(AnimationEndingEvent));

    public void AnimationStartingEvent(string clipName)
    {
        EndCB?.Invoke();
        EndCB = null;
    }

    public void AnimationEndingEvent(string clipName)
    {
        StartCB?.Invoke();
        StartCB = null;
    }

    public void ResetCB() => StartCB = EndCB = null;
}
