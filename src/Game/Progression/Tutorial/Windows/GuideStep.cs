namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>One step on the overlay, and the two patterns that the scripts follow: a dialogue, or pointing at a target.</summary>
public sealed class GuideStep(PlayerGuideController_Mono view, string key)
{
    /// <summary>Holds touches off for twice the guide's entrance, so that the bubble gets read.</summary>
    public const float LongWait = 2;

    public PlayerGuideController_Mono View => view;

    public string Key => key;

    /// <summary>The guide speaks over a dimmed screen until a tap.</summary>
    public void DarkDialogue(Callback tapped, bool fadesIn = true)
    {
        view.SetFullMask(isBlack: true, fadesIn);
        Speak(1);
        view.clickFullCB = tapped;
    }

    /// <summary>The guide speaks over the screen as it is until a tap.</summary>
    public void ClearDialogue(Callback tapped, float wait = 1)
    {
        view.SetFullMask(isBlack: false, isPlayAnim: true);
        Speak(wait);
        view.clickFullCB = tapped;
    }

    /// <summary>The guide speaks, then the target is picked out. Without a target any tap will do, so the step can always end.</summary>
    public void Point(Callback? inside = null, Callback? outside = null, Callback? whenLit = null)
    {
        inside ??= Dismiss;
        Speak(LongWait, () =>
        {
            whenLit?.Invoke();
            if (!view.OpenCircleGuide(key, inside, outside ?? inside))
            {
                view.Finger.Hide();
                view.SetFullMask(isBlack: true, isPlayAnim: true);
                view.clickFullCB = outside ?? inside;
            }
        });
    }

    public void PointWithFinger(FingerDirection direction, Callback? tapped = null)
    {
        view.Finger.SetFingerPos(key, direction);
        Point(tapped);
    }

    public void Speak(float wait, Callback? then = null)
    {
        view.Speaker.SetGuideHuman(key, wait, then);
        view.Speaker.SetGuideTipsText(key);
    }

    /// <summary>The guide leaves and the overlay closes.</summary>
    public void Finish() => FinishThen(() => view.FinishStep(isClose: true));

    public void FinishThen(Callback end) => view.Speaker.PlayUiRootFinishAnim(key, end);

    /// <summary>As <see cref="Finish"/>, but the screen is given back at once.</summary>
    public void Dismiss()
    {
        view.CloseOtherItem();
        Finish();
    }

    public void DismissAfter(Callback action)
    {
        view.CloseOtherItem();
        action();
        Finish();
    }

    public void DismissThen(Callback action)
    {
        view.CloseOtherItem();
        FinishThen(() =>
        {
            view.FinishStep(isClose: true);
            action();
        });
    }

    /// <summary>The guide leaves, and the overlay stays for the track's next step.</summary>
    public void DismissAndStay()
    {
        view.CloseOtherItem();
        FinishThen(() => view.FinishStep(isClose: false));
    }
}
