/*
 * Shows one caught chest in the bar, in a pooled view that is filled again for another chest. Init
 * gives it a slot and an entrance: a flash where it was caught, a slide from the side, a curved
 * flight or none. Store moves it to another slot later. Color and animation follow the chest's
 * wait, which is watched until it runs out, and a click hands the chest to UFOChestService.
 */
namespace Cinderline.Minigames.Flyers;

/// <summary>One chest in the HUD's bar. It hops once it can be opened.</summary>
public sealed class UFOChestItem : UFOChestItem_wire, IPoolable
{
    public Color assetChestColor;
    public Color assetCDFinshColor;
    public Color regularColor;
    public Color shaerColor;
    public Color rateColor;

    private const string Idle = "UFOChestItem_Idle";
    private const string Jitter = "UFOChestItem_Jitter";
    private const string Obtain = "UFOChestItem_Obtain";
    private const float itemStartPosX = 1340;
    private const float itemSpacing = 20;
    private const float tweenerDuration = 1;
    private const float flyTime = 0.5f;
    private const int rotateDegree = 150;

    private readonly SerialDisposable countdown = new();
    private NetWorkCD? netWorkData;
    private Tween? moveTweener;
    private float targetPosX;

    public UFOBaseUserData data { get; private set; }

    public bool IsInPool { get; set; }

    /// <summary>
    /// False as well when there is no wait entry, so a chest without one is drawn as ready to open.
    /// </summary>
    private bool curIsCountDown => netWorkData is { CurrentCD: > 0 };

    private UiRect itemRect => Node.Rect!;

    private ClipPlayer curAnim => Node.Require<ClipPlayer>();

    private BezierBase bezierAim => Node.Require<BezierBase>();

    public void Init(UFOBaseUserData data, int posIndex, bool enableTweener)
    {
        this.data = data;
        SetActive(true);
        TakeSlot(posIndex);
        curAnim.StopAtStart(Obtain);
        ProcessingChestViewState();
        var caughtAt = Node.Parent!.ScreenToLocal(data.clickPosition.Flat()).WithZ(0);
        // Placed in its slot before the entrance is chosen, because the curved flight below reads
        // Node.LocalPosition as its end point.
        itemRect.AnchoredPosition = new(targetPosX, 0);
        if (data.isMoreThenSix)
        {
            Node.LocalPosition = caughtAt;
            curAnim.Play(Obtain);
        }
        else if (enableTweener && data.isViewOutToIn)
        {
            itemRect.AnchoredPosition = new(itemStartPosX, 0);
            MoveTweener();
        }
        else if (enableTweener)
        {
            SetBgActive(false);
            bezierAim.Enabled = true;
            bezierAim.InitEmit(caughtAt, Node.LocalPosition, flyTime, rotateDegree, Land);
        }
    }

    /// <summary>Slides to another slot.</summary>
    public void Store(int posIndex)
    {
        TakeSlot(posIndex);
        MoveTweener();
    }

    /// <summary>Stops the view wherever it is going.</summary>
    public void ReSet()
    {
        moveTweener?.Kill();
        bezierAim.Enabled = false;
        SetBgActive(true);
    }

    /// <summary>
    /// Stops the watch on the wait, which would otherwise redraw a view that lies in the pool.
    /// </summary>
    public void OnRecycled() => countdown.Disposable = null;

    public void HideAimFinishPlay() => ObjectPools.RecycleMono(this);

    /// <summary>
    /// Landing plays the jitter over the idle state, so that state has to be set again afterwards.
    /// </summary>
    public void JitterAnimEndCallBack() => ShowState();

    protected override void OnCreate()
    {
        Lifetime.Add(countdown);
        // The data is read at the click, so this one subscription serves whichever chest the view
        // holds by then.
        Lifetime.On(button_BG_Btn.Clicked.Where(_ => !data.isMoreThenSix), () => Service<UFOChestService>().ClickUFOChest(data));
    }

    /// <summary>
    /// Ends the running movement first, so that an old tween cannot pull the view away from its new
    /// slot. With a width of 100, slot 2 gives (100 + 20) * 2 + 50 = 290.
    /// </summary>
    private void TakeSlot(int posIndex)
    {
        ReSet();
        targetPosX = (itemRect.Size.X + itemSpacing) * posIndex + itemRect.Size.X / 2;
    }

    /// <summary>
    /// Does not stop an earlier tween itself: call TakeSlot first, which does that and sets the
    /// target.
    /// </summary>
    private void MoveTweener() => moveTweener = itemRect.TweenAnchoredPosition(new(targetPosX, 0), tweenerDuration).Eased(Ease.Linear);

    private void Land()
    {
        SetBgActive(true);
        curAnim.Play(Jitter);
    }

    private void SetBgActive(bool isShown)
    {
        image_ColorBG.SetActive(isShown);
        image_Frame.SetActive(isShown);
    }

    private void ProcessingChestViewState()
    {
        var service = Service<UFOChestService>();
        netWorkData = service.IsNetWorkChest(data) ? service.GetUFOChestNetWorkData(data) : null;
        ShowState();
        // Looks once a second and redraws a single time when the wait is over. Setting the
        // disposable also ends the watch for the chest shown before.
        countdown.Disposable = curIsCountDown ? Every.Seconds(1).Where(_ => !curIsCountDown).Take(1).Subscribe(_ => ShowState()) : null;
    }

    private void ShowState()
    {
        var timedColor = curIsCountDown ? assetChestColor : assetCDFinshColor;
        (var picture, image_ColorBG.Color) = data.Type switch
        {
            EUFOType.VideoChest => ("icon_questReward_cashChest", regularColor),
            EUFOType.ShaerChest => ("icon_questReward_share", shaerColor),
            EUFOType.RateChest => ("icon_questReward_score", rateColor),
            EUFOType.ufo1Chest => ("icon_questReward_chestOrdinary", timedColor),
            EUFOType.ufo2Chset => ("icon_questReward_chestFree", timedColor),
            _ => ("icon_questReward_chestPrecious", timedColor),
        };
        image_Icon.Sprite = Icon(picture);
        if (curIsCountDown)
        {
            curAnim.StopAtStart(Idle);
        }
        else
        {
            curAnim.Play(Idle);
        }
    }
}
