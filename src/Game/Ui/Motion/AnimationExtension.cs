namespace Cinderline.Ui.Motion;

/// <summary>The ways windows play their clips and hang events on them.</summary>
public static class AnimationExtension
{
    public static void ForwardPlay(this ClipPlayer anim, string clipName)
    {
        if (Playable(anim, clipName) is not null)
        {
            anim.Speed = 1;
            anim.Play(clipName);
        }
    }

    /// <param name="useCurrentTime">Start from where the clip was left, unless that is its beginning.</param>
    public static void BackwardPlay(this ClipPlayer anim, string clipName, bool useCurrentTime = false)
    {
        if (Playable(anim, clipName) is { } state)
        {
            anim.Speed = 1;
            anim.PlayBackward(clipName, useCurrentTime && state.Time > 0 ? state.Time : state.Length);
        }
    }

    public static void PlayEitherWay(this ClipPlayer anim, string clipName, bool forwards)
    {
        if (forwards)
        {
            anim.ForwardPlay(clipName);
        }
        else
        {
            anim.BackwardPlay(clipName);
        }
    }

    /// <summary>Starts the clip, or else the default one, unless it is playing already.</summary>
    public static void KeepPlaying(this ClipPlayer anim, string? clipName = null)
    {
        clipName ??= anim.States[0].Name;
        if (!anim.IsPlayingClip(clipName))
        {
            anim.ForwardPlay(clipName);
        }
    }

    public static void StopAtStart(this ClipPlayer anim, string clipName)
    {
        anim.Stop();
        anim.ResetAnimToFirst(clipName);
    }

    public static void ResetAnimToFirst(this ClipPlayer anim, string clipName) => anim.Sample(clipName, 0);

    public static void ResetAnimToLast(this ClipPlayer anim, string clipName) => anim.Sample(clipName, float.MaxValue);

    public static float GetClipLength(this ClipPlayer anim, string clipName) => anim.LengthOf(clipName);

    public static void AddEventStarting(this ClipPlayer anim, string clipName, string methodName) =>
        anim.AddAnimEventInSometime(clipName, methodName, 0);

    public static void AddEventEnding(this ClipPlayer anim, string clipName, string methodName) =>
        anim.AddAnimEventInSometime(clipName, methodName, float.MaxValue);

    /// <summary>Calls the method, with the clip's name, on the components of the animated node. A clip takes each method once.</summary>
    public static void AddAnimEventInSometime(this ClipPlayer anim, string clipName, string methodName, float time)
    {
        if (anim.States.Count > 0 && anim.Find(clipName)?.IsContainAnimEvent(methodName) != true)
        {
            anim.AddEvent(clipName, new(time, methodName, clipName));
        }
    }

    public static void AddEventRuntime(this ClipPlayer anim, string clipName, string methodName, float time) =>
        anim.AddAnimEventInSometime(clipName, methodName, time);

    /// <summary>Gives every clip of the player a start and an end event.</summary>
    public static void AddEventsToAllClips(this ClipPlayer anim, string startingMethod, string endingMethod)
    {
        foreach (var state in anim.States)
        {
            anim.AddEventStarting(state.Name, startingMethod);
            anim.AddEventEnding(state.Name, endingMethod);
        }
    }

    public static bool IsContainAnimEvent(this ClipState clip, string methodName) => clip.Events.Any(each => each.Name == methodName);

    private static ClipState? Playable(ClipPlayer anim, string clipName)
    {
        var state = anim.Find(clipName);
        if (state is null)
        {
            Log.Error($"该动画没有对应的动画 {anim.Node.Name} clipName {clipName}");
        }

        return state;
    }
}
