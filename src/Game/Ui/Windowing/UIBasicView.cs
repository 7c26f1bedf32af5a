namespace Cinderline.Ui.Windowing;

/// <summary>The base of every window's view: it plays the window in and out, and parks it off screen between openings.</summary>
public abstract class UIBasicView : Component, IWinMono
{
    public const string ForwardEnd = "_PlayForwardEnd_";
    public const string BackwardEnd = "_PlayBackwardEnd_";

    private const float Parked = 5000;

    private UIBasicItem[]? UIBaseItemArray;
    private Subject<string>? tempAnimationStateBroadcasting;
    private Callback? monoAnimForwardEnd;
    private Callback? monoAnimBackwardEnd;
    private Tween? tweener;
    private IDisposable? leavingWithFrame;
    private string panelClipName = "";
    private readonly ReactiveProperty<bool> entered = new(false);
    private bool hasEntered;
    private bool isFirstEntry;

    public ViewAnimType viewAnimType { get; set; }

    /// <summary>The sound of an animated opening; empty for none.</summary>
    public string openSoundKey { get; set; } = "";

    /// <summary>Whether a sliding view's resting height is corrected for the shape of the screen, by one of the three values.</summary>
    public bool isNeedFixMovingHeight { get; set; }

    public float MaxFixValue { get; set; }

    public float NormalFixValue { get; set; }

    public float MinFixValue { get; set; }

    public string _uiTag { get; private set; } = "";

    public ClipPlayer? CurAnimation { get; private set; }

    public VxTweenLocalPosition? TweenLocalPosition { get; private set; }

    /// <summary>
    /// True from the view's entry to its exit: a parked view stays active off screen, and what it holds, such as a hint arrow, must
    /// not count as on show there.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> Entered => entered;

    /// <summary>Whether the view is still on its way in or out.</summary>
    public bool IsMoving => tweener is { IsAlive: true } || (CurAnimation?.IsPlayingClip(panelClipName) ?? false);

    /// <summary>The subscriptions of this opening. They end at the exit, at the next entry, and with the view.</summary>
    protected CompositeDisposable comp { get; private set; } = [];

    private bool Slides => viewAnimType == ViewAnimType.CustomEaseAnimation;

    public void SetUpWindow(Subject<string> animationStates, string tag)
    {
        tempAnimationStateBroadcasting = animationStates;
        _uiTag = tag;
        Lifetime.Add(Disposable.Create(() => comp.Dispose()));
        Lifetime.Add(entered);
        Lifetime.Add(Disposable.Create(() => leavingWithFrame?.Dispose()));
    }

    public virtual void OnEnter(bool withAnim)
    {
        comp.Dispose();
        comp = [];
        (isFirstEntry, hasEntered) = (!hasEntered, true);
        UIBaseItemArray = CollectItems();
        AnimationInit();
        StopPlaying();
        (Node.BlocksPointer, Node.SwallowsPointer) = (true, false);
        entered.Value = true;
        if (withAnim)
        {
            ResetAnimToFirst();
            PlayAnimation(panelClipName, playForward: true);
            if (viewAnimType == ViewAnimType.Normal)
            {
                Node.LocalPosition = Vector3.Zero;
                PlayOpenSound();
            }
        }
        else
        {
            tempAnimationStateBroadcasting?.OnNext($"{_uiTag}{ForwardEnd}NULL");
            ResetAnimToLast();
        }

        Array.ForEach(UIBaseItemArray, item => item.OnEnter());
    }

    /// <summary>
    /// Plays the view out, or parks it at once. On its way out it still stands where the player sees it, so a tap there, as the
    /// second of a double tap on its close button, reaches neither the view nor what it is uncovering.
    /// </summary>
    public virtual void OnExit(bool withAnim)
    {
        (Node.BlocksPointer, Node.SwallowsPointer) = (withAnim, withAnim);
        entered.Value = false;
        if (withAnim && TweenLocalPosition is null && CurAnimation is null && Node.Parent?.GetInParent<UIBasicView>() is { } frame)
        {
            // A page without a way out of its own, as a tab of the navigation panel, goes out with the frame that holds it, which
            // closes next, rather than leave the frame empty on its way out; or at once when the frame stays or comes back.
            leavingWithFrame = Every.EndOfFrame.Where(_ => !frame.IsMoving || frame.Entered.CurrentValue).Take(1).Subscribe(_ => Exit());
        }
        else if (withAnim)
        {
            PlayAnimation(panelClipName, playForward: false, Exit);
        }
        else
        {
            Exit();
        }

        Array.ForEach(UIBaseItemArray ??= CollectItems(), item => item.OnExit());
        comp.Dispose();

        // A close without its clip is announced at once, as an opening without one is, so that what waits for the close (a lesson's
        // "panel opened", the menu's lesson circles) hears of it too.
        if (!withAnim)
        {
            tempAnimationStateBroadcasting?.OnNext($"{_uiTag}{BackwardEnd}NULL");
        }
    }

    /// <summary>
    /// Closes a view that no frame has shown yet at once, where its close would have played it out: what follows a window's close
    /// (<see cref="Win.Closed"/>) hears of its end as from any close without its clip.
    /// </summary>
    public void ExitUnseen() => OnExit(withAnim: false);

    /// <summary>
    /// Does this once a frame has shown the view, where the renderer holds a new window back until it is whole, so that what the
    /// opening gives (a present, its notice) never comes for a window that was closed before the player saw it; elsewhere at once.
    /// </summary>
    protected void OnceShown(Action act)
    {
        if (PerGame.Find<Renderer>() is not { NewcomersWait: true } renderer || !renderer.HeldNewcomers || Renderer.HasShown(Node))
        {
            act();
            return;
        }

        comp.On(Every.EndOfFrame.Where(_ => !renderer.HeldNewcomers || Renderer.HasShown(Node)).Take(1), act);
    }

    /// <summary>
    /// Builds a part of the window's first opening in a later frame, where a new window may wait until it is whole; a later opening,
    /// which shows at once what the window kept, builds it at once, as everywhere else.
    /// </summary>
    protected void InTurn(Action part)
    {
        if (isFirstEntry)
        {
            Win.Manager.BuildInTurn(comp, part);
        }
        else
        {
            part();
        }
    }

    public virtual void PanelOpenAnimEnd()
    {
    }

    /// <summary>Closes this view's window.</summary>
    public void Close(bool withAnim = true) => Win.Close(_uiTag, withAnim);

    /// <summary>Stops any opening or closing and parks the view off screen.</summary>
    public void Exit()
    {
        StopPlaying();
        (Node.BlocksPointer, Node.SwallowsPointer) = (false, false);
        entered.Value = false;
        Node.LocalPosition = Node.LocalPosition with { X = Parked, Y = Parked };
    }

    /// <summary>Plays the view in or out, then calls back and publishes the end. A view without animation calls back at once.</summary>
    public void PlayAnimation(string clipName, bool playForward, Callback? callback = null)
    {
        StopPlaying();
        if (TweenLocalPosition is null && CurAnimation is null)
        {
            callback?.Invoke();
            return;
        }

        void Ended()
        {
            callback?.Invoke();
            tempAnimationStateBroadcasting?.OnNext(_uiTag + (playForward ? ForwardEnd : BackwardEnd) + clipName);
        }

        monoAnimForwardEnd = playForward ? Ended : null;
        monoAnimBackwardEnd = playForward ? null : Ended;
        if (TweenLocalPosition is not null)
        {
            if (playForward)
            {
                CurvePlayForward();
            }
            else
            {
                CurvePlayBackward();
            }
        }
        else if (playForward)
        {
            CurAnimation!.ForwardPlay(clipName);
        }
        else
        {
            CurAnimation!.BackwardPlay(clipName, useCurrentTime: false);
        }
    }

    /// <summary>Slides the view in, and runs the forward handler when it is there.</summary>
    public void CurvePlayForward()
    {
        if (TweenLocalPosition is { } slide)
        {
            tweener?.Kill();
            slide.OnComplete = () => monoAnimForwardEnd?.Invoke();
            tweener = slide.PlayForward_New();
        }
    }

    /// <summary>Slides the view out, and runs the backward handler when it is gone.</summary>
    public void CurvePlayBackward()
    {
        if (TweenLocalPosition is { } slide)
        {
            tweener?.Kill();
            slide.OnComplete = () => monoAnimBackwardEnd?.Invoke();
            tweener = slide.PlayReverse_New();
        }
    }

    /// <summary>The clip event at time 0, which ends a backward play.</summary>
    public void AnimationStartingEvent(string clipName) => monoAnimBackwardEnd?.Invoke();

    /// <summary>The clip event at the clip's length, which ends a forward play.</summary>
    public void AnimationEndingEvent(string clipName) => monoAnimForwardEnd?.Invoke();

    /// <summary>This window's logic; it exists from just after the view's creation.</summary>
    protected static T LogicOf<T>() where T : WindowLogic =>
        Win.Logic<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} does not exist yet.");

    private UIBasicItem[] CollectItems() => [.. Node.AllInChildren<UIBasicItem>(includeInactive: false)];

    private void PlayOpenSound()
    {
        if (openSoundKey != "")
        {
            PlaySound(openSoundKey);
        }
    }

    private void StopPlaying()
    {
        leavingWithFrame?.Dispose();
        leavingWithFrame = null;
        monoAnimForwardEnd = monoAnimBackwardEnd = null;
        tweener?.Kill();
        CurAnimation?.Stop();
    }

    private void AnimationInit()
    {
        if (Slides && TweenLocalPosition is null)
        {
            TweenLocalPosition = Node.Require<VxTweenLocalPosition>();
            if (isNeedFixMovingHeight)
            {
                TweenLocalPosition.To = new(0, TweenLocalPosition.To.Y + ScreenShape.Pick(MaxFixValue, NormalFixValue, MinFixValue), 0);
            }
        }
        else if (!Slides && CurAnimation is null && Node.Get<ClipPlayer>() is { } player)
        {
            AdoptClips(player);
        }
    }

    private void AdoptClips(ClipPlayer player)
    {
        if (player.DefaultClip is not { } clip)
        {
            Log.Error($"{Node.Name}该界面有动画组件但无动画可播放 默认动画丢失");
            return;
        }

        CurAnimation = player;
        panelClipName = clip.Name;
        player.AddEventsToAllClips(nameof(AnimationStartingEvent), nameof(AnimationEndingEvent));
    }

    private void ResetAnimToFirst()
    {
        CurAnimation?.ResetAnimToFirst(panelClipName);
        Node.LocalPosition = TweenLocalPosition?.Form ?? Node.LocalPosition;
    }

    private void ResetAnimToLast()
    {
        CurAnimation?.ResetAnimToLast(panelClipName);
        Node.LocalPosition = TweenLocalPosition?.To ?? Vector3.Zero;
    }
}

public enum ViewAnimType
{
    /// <summary>The view stands at the centre, and its clip, if it has one, animates what is in it.</summary>
    Normal,

    /// <summary>The view's clip also places the view, by keying its x and y.</summary>
    WithPosCtrlAnim,

    /// <summary>The view slides between the two positions of its <see cref="VxTweenLocalPosition"/>.</summary>
    CustomEaseAnimation,
}
