/*
 * Drives two separate effects on the cars' panels from the pointer: name tags during a press, and
 * a fade after three seconds without one. Start subscribes to the window changes and to every
 * frame, and both effects act only on the home screen. Each has its own flag for the state last
 * asked for, so the cars are called on a change and not on every frame.
 */
namespace Cinderline.World.Train.Panels;

/// <summary>Shows the cars' names while the landscape is pressed, and fades their panels while the screen is left alone.</summary>
internal sealed class PanelDisplay(SteamTrainManager train)
{
    private const float IdleSeconds = 3;
    private const float RayLength = 20;
    private const int LastOpeningStep = 2;

    private IDisposable? delayHideInfoDisposable;
    private bool curInfoIsShow = true;
    private bool isLoogTapTriggering;
    private bool isUIHome;

    private static bool PanelsFade => Player.ReSetCount > 0;

    public void Start()
    {
        if (PanelsFade && Service<PlayerGuideService>().GetGuideStep(GuideType.Normal) > LastOpeningStep)
        {
            ArmFade();
        }

        train.Lifetime.On(Win.CurrentChanged, tag => isUIHome = tag == Tags.UIMain);
        train.Lifetime.On(Every.Frame, () =>
        {
            FollowTags();
            FollowFade();
        });
    }

    /// <summary>
    /// True without a camera, when the ray meets nothing within its length, or when it meets a car;
    /// only a hit on something else gives false.
    /// </summary>
    private static bool PressIsOnCarOrScenery() =>
        Camera.Main is not { } camera
        || Ray.Through(camera, Pointer.Position).Cast(maxDistance: RayLength) is not { } hit
        || hit.Node.Get<SteamTrainItem>() is not null;

    private void FollowTags()
    {
        if (!isUIHome || CurrentWorld == WorldCount._World_3 || Pointer.Released)
        {
            ShowTrainInfo(false);
        }
        else if (Pointer.Pressed)
        {
            ShowTrainInfo(PressIsOnCarOrScenery());
        }
    }

    private void FollowFade()
    {
        if (isUIHome && Pointer.Pressed)
        {
            delayHideInfoDisposable?.Dispose();
            PlayHideInfoAnim(isBack: true);
        }
        else if (isUIHome && Pointer.Released && PanelsFade)
        {
            ArmFade();
        }
    }

    private void ArmFade()
    {
        // Dropping the earlier countdown leaves one running, so the three seconds count from the
        // latest release.
        delayHideInfoDisposable?.Dispose();
        delayHideInfoDisposable = train.Lifetime.After(IdleSeconds, () =>
        {
            // Checked when the time is up, as a window may have opened meanwhile; the fade is then
            // skipped until another release arms it.
            if (isUIHome)
            {
                PlayHideInfoAnim(isBack: false);
            }
        });
    }

    private void ShowTrainInfo(bool show)
    {
        if (show == isLoogTapTriggering)
        {
            return;
        }

        isLoogTapTriggering = show;
        foreach (var car in train.trainItems)
        {
            // Inactive cars are sent false, so hiding reaches every car while showing reaches only
            // the active ones.
            car.trainWorldLineInfo.ShowTheTrainInfo(show && car.Node.ActiveSelf);
        }
    }

    private void PlayHideInfoAnim(bool isBack)
    {
        if (isBack == curInfoIsShow)
        {
            return;
        }

        curInfoIsShow = isBack;
        foreach (var car in train.trainItems)
        {
            // A car that has been locked again since it faded must come back too.
            if (car.data.Active || (isBack && car.trainWorldLineInfo.sliderAlpha < 1))
            {
                car.trainWorldLineInfo.PlayHideInfoAnim(isBack);
            }
        }
    }
}
