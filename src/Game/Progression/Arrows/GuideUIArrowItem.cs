namespace Cinderline.Progression.Arrows;

/// <summary>A hint arrow in a window. It shows its child "ArrowImg" while its arrow is open.</summary>
public sealed class GuideUIArrowItem : Component
{
    private const string animStr = "GuideArrowUI";

    private ArrowService? arrows;
    private bool shouldActive;
    private bool panelAllows = true;
    private bool windowEntered = true;
    private bool isEnabled;

    public ArrowTypeEnum itemArrowTypeEnum { get; set; }

    /// <summary>Hides the arrow while any window other than <see cref="ShowArrowPanel"/> is on top.</summary>
    public bool IsHideByPanel { get; set; }

    public ArrowPanelType ShowArrowPanel { get; set; }

    public bool currentActive { get; private set; }

    protected override void Start() => TrainLauncher.WhenServiceExists<ArrowService>(this, Follow);

    protected override void OnEnable()
    {
        isEnabled = true;
        Apply();
    }

    protected override void OnDisable()
    {
        isEnabled = false;
        Apply();
    }

    protected override void OnDestroy()
    {
        shouldActive = false;
        arrows?.WouldShow(itemArrowTypeEnum, this, false);
        arrows?.RemoveArrowPosDic(itemArrowTypeEnum, this);
    }

    private void Follow()
    {
        isEnabled = Node.ActiveInHierarchy;
        arrows = Service<ArrowService>();
        arrows.AddArrowPosDic(itemArrowTypeEnum, this);
        Lifetime.On(arrows.ActiveArrowSub.Where(arrow => arrow == itemArrowTypeEnum), () => SetOpen(true));
        Lifetime.On(arrows.DisableArrowSub.Where(arrow => arrow == itemArrowTypeEnum), () => SetOpen(false));
        Lifetime.On(arrows.Leading, Apply);

        // A window between its openings is parked off screen, still active, and its arrow would hold the lead from the HUD's.
        if (Node.GetInParent<UIBasicView>() is { } window)
        {
            Lifetime.On(window.Entered, entered =>
            {
                windowEntered = entered;
                Apply();
            });
        }

        // The HUD and the menu bar outlive a change of world, and an event world has no arrows.
        Lifetime.On(Service<GameEventService>().ChangeWorldMapSub, ShowSavedState);
        if (IsHideByPanel)
        {
            var home = ShowArrowPanel.ToString();
            Lifetime.On(Win.CurrentChanged.Where(_ => shouldActive), tag =>
            {
                panelAllows = tag == home;
                Apply();
            });
        }

        ShowSavedState();
    }

    private void ShowSavedState() => SetOpen(arrows!.GetArrowStateIsOpen(itemArrowTypeEnum));

    private void SetOpen(bool isOpen)
    {
        shouldActive = isOpen;
        Apply();
    }

    /// <summary>Shows the arrow while it is open, its window is entered and allows it, and it leads the arrows that would show.</summary>
    private void Apply()
    {
        if (arrows is null)
        {
            return;
        }

        var would = shouldActive && panelAllows && isEnabled && windowEntered;
        arrows.WouldShow(itemArrowTypeEnum, this, would);
        OpenArrowImg(would && arrows.Leading.CurrentValue == itemArrowTypeEnum);
    }

    private void OpenArrowImg(bool isShown)
    {
        var wasShown = currentActive;
        currentActive = isShown;
        Node.Require("ArrowImg").SetActive(isShown);
        var animator = Node.Require<ClipPlayer>();
        if (isShown && !wasShown)
        {
            animator.Play(animStr);
        }
        else if (!isShown)
        {
            animator.Stop();
        }
    }
}
