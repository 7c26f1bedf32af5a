namespace Cinderline.Ui.Motion;

/// <summary>Runs a callback every time the default clip of its node ends.</summary>
public sealed class AnimationCBEvent : Component
{
    public Callback? AnimationEnd;

    public ClipPlayer? animation;

    public void Init(Callback callback)
    {
        animation = Node.Get<ClipPlayer>();
        if (animation?.DefaultClip is { } clip)
        {
            animation.AddEventEnding(clip.Name, nameof(AnimationEventEndCB));
        }

        AnimationEnd = callback;
    }

    public void AnimationEventEndCB(string text) => AnimationEnd?.Invoke();
}
