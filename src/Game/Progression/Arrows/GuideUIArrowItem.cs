namespace Cinderline.Progression.Arrows;

/// <summary>A hint arrow in a window. It shows its child "ArrowImg" while its arrow is open.</summary>
public sealed class GuideUIArrowItem : Component
{
    private const string animStr = "GuideArrowUI";

    private ArrowService? arrows;
    private bool shouldActive;

    public ArrowTypeEnum itemArrowTypeEnum { get; set; }

    /// <summary>Hides the arrow while any window other than <see cref="ShowArrowPanel"/> is on top.</summary>
    public bool IsHideByPanel { get; set; }

    public ArrowPanelType ShowArrowPanel { get; set; }

    public bool currentActive { get; private set; }

    protected override void Start() => TrainLauncher.WhenServiceExists<ArrowService>(this, Follow);

    protected override void OnDestroy() => arrows?.RemoveArrowPosDic(itemArrowTypeEnum, this);

    private void Follow()
    {
        arrows = Service<ArrowService>();
        arrows.AddArrowPosDic(itemArrowTypeEnum, this);
        Lifetime.On(arrows.ActiveArrowSub.Where(arrow => arrow == itemArrowTypeEnum), () => SetOpen(true));
        Lifetime.On(arrows.DisableArrowSub.Where(arrow => arrow == itemArrowTypeEnum), () => SetOpen(false));

        // The HUD and the menu bar outlive a change of world, and an event world has no arrows.
        Lifetime.On(Service<GameEventService>().ChangeWorldMapSub, ShowSavedState);
        if (IsHideByPanel)
        {
            var home = ShowArrowPanel.ToString();
            Lifetime.On(Win.CurrentChanged.Where(_ => shouldActive), tag => OpenArrowImg(tag == home));
        }

        ShowSavedState();
    }

    private void ShowSavedState() => SetOpen(arrows!.GetArrowStateIsOpen(itemArrowTypeEnum));

    private void SetOpen(bool isOpen)
    {
        shouldActive = isOpen;
        OpenArrowImg(isOpen);
    }

    private void OpenArrowImg(bool isShown)
    {
        currentActive = isShown;
        Node.Require("ArrowImg").SetActive(isShown);
        var animator = Node.Require<ClipPlayer>();
        if (isShown)
        {
            animator.Play(animStr);
        }
        else
        {
            animator.Stop();
        }
    }
}
