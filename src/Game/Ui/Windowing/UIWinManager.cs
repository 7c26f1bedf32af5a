using System.Diagnostics.CodeAnalysis;

namespace Cinderline.Ui.Windowing;

/// <summary>Opens and closes windows by tag, and keeps the back stack. <see cref="Win"/> has the short forms.</summary>
public sealed class UIWinManager : ManagerBasic<UIWinManager, UIViewAttribute>, IViewDispatchCommand
{
    public const string KitTag = "UISuite";

    private static readonly Vector3 KitPosition = new(0, -20, 0);

    /// <summary>How many still frames in a row let a window's first opening take its collection.</summary>
    private const int StillFrames = 3;

    /// <summary>The collections of generation 1 that a window's first opening is settled with: into generation 1, then out of it.</summary>
    private const int Settles = 2;

    /// <summary>A frame is cheap enough to settle in when drawing it costs at most this much more than the cheapest frames before the opening.</summary>
    private const double CheapDrawing = 1.5;

    private static readonly TimeSpan CheapDrawingMargin = TimeSpan.FromMilliseconds(1);

    /// <summary>How many frames drawn after its entry a window is watched for one that holds it back before any of it has shown.</summary>
    private const int WatchedForUnseen = 30;

    private static readonly ImmutableArray<string> reStartPanelStrArray =
        [Tags.UIMain, Tags.UI_Menu_Panel, Tags.UI_Navigation_Panel, Tags.UI_Production_Panel];

    private static readonly ImmutableArray<string> Toasts = [Tags.UI_CurrencyTips_Panel, Tags.UI_CommonTips_Panel, Tags.UI_FeedbackTips_Panel];

    private readonly WindowPool pool = new();
    private readonly List<string> panelStack = [];
    private readonly Dictionary<string, OpenRequest> hasLoadingUIObjList = [];
    private readonly HashSet<string> preloading = [];
    private readonly List<PanelInfos> perloadInforTag = [];
    private readonly List<(string Tag, Action<WindowLogic> Receive)> typedOpens = [];
    private readonly Subject<ExecutionStatus> assetIsLoaded = new();
    private readonly List<(PanelInfos Panel, int Drawn)> unseen = [];
    private readonly List<(PanelInfos Panel, int Drawn)> leaving = [];
    private WindowKit? kit;
    private IDisposable? settling;
    private int partsToBuild;
    private long lastPartFrame;
    private Renderer? watchedForUnseen;

    /// <summary>
    /// The tag of each window that becomes current; the HUD's when no stacked window is on top. A toast never becomes current: it
    /// goes by itself over the window the player is looking at, which stays current.
    /// </summary>
    public Subject<string> CurActivePanel { get; } = new();

    /// <summary>The tag last announced on <see cref="CurActivePanel"/>.</summary>
    private string announced = Tags.UIMain;

    /// <summary>The tag of each preloaded window, once its instance is ready.</summary>
    public Subject<string> reOpenPanelSub { get; } = new();

    /// <summary>The ends of all views' opening and closing animations, as texts that begin with the window's tag.</summary>
    public Subject<string> animationStateBroadcasting { get; } = new();

    /// <summary>The collection that a window's first opening takes once the frames are still.</summary>
    internal Action SettleCollections { get; set; } = QuietCollections.Settle;

    /// <summary>
    /// How many collections of generation 1 the collector has taken: a settle still waiting is pointless once it has taken one. One
    /// of generation 0 alone is not enough, as it leaves what the window kept in generation 1 for the next of those to move again.
    /// </summary>
    internal Func<int> YoungCollections { get; set; } = static () => GC.CollectionCount(1);

    public WindowKit uiSuiteTran => kit ?? throw new InvalidOperationException("The window kit has not been built yet.");

    /// <summary>The back stack, top last.</summary>
    public IReadOnlyList<string> Stack => panelStack;

    public IEnumerable<PanelInfos> OpenPanels => pool.All.Where(panel => panel.IsOpen);

    /// <summary>The window most recently asked to close.</summary>
    public PanelInfos? PrePanel { get; private set; }

    public int PanelCount => pool.Count;

    public string CurPanelName => pool.Find(panelStack.LastOrDefault(tag => !IsToast(tag), ""))?.name ?? Tags.UIMain;

    /// <summary>
    /// While a window asked for is loading, nothing of it is drawn, yet a tap then must not reach what the window is about to cover
    /// or replace, as a second tap on the button that asked for it would. A mask over the whole screen dropped every such tap, also
    /// on what the player saw uncovered; the pointer's input waits instead, and each tap goes on to what it would have reached once
    /// the window is in, unless that has changed. A tap that has waited for a load waits on while a window is held unseen, taking
    /// no pointer: let go then, it would reach what that window is about to cover.
    /// </summary>
    public override void Init()
    {
        var input = GameProcess.Current.Get<InputQueue>();
        input.HoldsPointer = () => hasLoadingUIObjList.Count > 0
            || (input.HasWaitingPress && unseen.Exists(entered => entered.Panel.IsOpen && !entered.Panel.window.Node.BlocksPointer));
    }

    public override Observable<ExecutionStatus> BroadcastingStation() => assetIsLoaded;

    public void CreateUISuite() => ResManager.Inst.LoadAssetAsync<Template>(
        GetCusAdressEnum.Entries.UISuite,
        (template, handle) =>
        {
            kit = template.Instantiate(KitPosition).Require<WindowKit>();
            ResManager.Inst.Release(handle);
            assetIsLoaded.OnNext(new UIExecutionStatus(null, KitTag));
        });

    /// <summary>Whether the window is one of the tip toasts, which go by themselves and cover nothing for long.</summary>
    public static bool IsToast(string tag) => Toasts.Contains(tag);

    public void OpenWindow(string tag, bool withAnim, OpenPanelType openType, string parentTag)
    {
        if (PeekStack() == tag)
        {
            return;
        }

        // A toast is about to go by itself, so it is the window under it that a new one replaces.
        var covered = panelStack.LastOrDefault(below => !IsToast(below), "");
        var request = new OpenRequest(withAnim, openType, covered, parentTag == "" ? tag : parentTag);
        var declaration = GetUIAttrribute(tag);
        if (declaration.Stacks)
        {
            PushStack(tag);
            if (!IsToast(tag))
            {
                Announce(tag);
            }
        }

        if (pool.Find(tag) is { } panel)
        {
            Enter(panel, request);
        }
        else
        {
            hasLoadingUIObjList[tag] = request;
            HoldWhileBuilding();
            Load(declaration);
        }
    }

    /// <summary>Subscribing opens the window; the stream yields its logic just before the view enters.</summary>
    public Observable<U> OpenWindow<U>(string tag, bool withAnim, OpenPanelType openType, string parentTag) where U : WindowLogic =>
        Observable.Create<U>(observer =>
        {
            typedOpens.Add((tag, logic => observer.OnNext((U)logic)));
            OpenWindow(tag, withAnim, openType, parentTag);
            return Disposable.Empty;
        });

    public void CloseWindow(string tag, bool withAnim, ClosePanelType closeType)
    {
        if (hasLoadingUIObjList.ContainsKey(tag))
        {
            CancelOpen(tag);
        }
        else if (pool.Find(tag) is { IsOpen: true } panel)
        {
            PrePanel = panel;
            if (closeType == ClosePanelType.WithParentNode && panel.ParentPanelInfos is { } parent)
            {
                // The parent goes first and this window after it, each announced as it closes.
                Log.Error($"============================infor.parentPanelInfor.name {parent.name}");
                Close(parent, withAnim, keep: panel);
            }

            Close(panel, withAnim);
        }
    }

    public void CloseCurrentWindow(bool withAnim, ClosePanelType closeType) => CloseWindow(PeekStack(), withAnim, closeType);

    public void CloseAllPanel()
    {
        while (panelStack is [.., var top])
        {
            CloseWindow(top, false, ClosePanelType.OnlySelfNode);
            PopStack(top);
        }
    }

    /// <summary>Loads the windows that are always at hand, and the tutorial overlay while there is something left to teach.</summary>
    public void PerloadUISuiteProcessing()
    {
        perloadInforTag.Clear();
        PreloadResidents();
        if (!Service<PlayerGuideService>().IsAllGuideFinish)
        {
            PerloadUISuite(Tags.PlayerGuideController);
        }
    }

    /// <summary>Reads the drawings of the windows that are always at hand ahead, so that they are ready when the network's clock lets the game in.</summary>
    public void ReadResidentsAhead() =>
        GameProcess.Current.Assets.ReadAhead<Template>(reStartPanelStrArray.Select(tag => ResManager.GetEnumStr(GetUIAttrribute(tag).entries)));

    public void PerloadUISuite(string tag)
    {
        if (PeekStack() == tag)
        {
            return;
        }

        var declaration = GetUIAttrribute(tag);
        if (pool.Find(tag) is not null)
        {
            Log.Error($"错误 检查是否重复预加载了统一个 面板{tag}");
            return;
        }

        preloading.Add(tag);
        Load(declaration);
    }

    /// <summary>Replaces the resident windows by fresh ones for the world just entered, and opens the HUD again.</summary>
    public void ChangeWorldPerloadUISuiteProcessing()
    {
        uiSuiteTran.ReclaimUnderMenu();
        var residents = perloadInforTag.ToList();
        perloadInforTag.Clear();
        foreach (var panel in residents.Where(panel => panel.IsOpen))
        {
            Exit(panel, withAnim: false);
        }

        residents.ForEach(pool.Destroy);
        PreloadResidents();
        reOpenPanelSub.Where(tag => tag == Tags.UIMain).Take(1).Subscribe(tag => OpenWindow(tag, true, OpenPanelType.Overlap, ""));
    }

    public T? GetLogic<T>() where T : WindowLogic => (T?)pool.LogicOf(typeof(T));

    public bool HasKey<T>() where T : WindowLogic => GetLogic<T>() is not null;

    public string PeekStack() => panelStack is [.., var top] ? top : "";

    /// <summary>True while some window that was asked for is still loading, so that it is not yet the current one.</summary>
    public bool IsLoadingAny => hasLoadingUIObjList.Count > 0;

    public void PushStack(string tag) => panelStack.Add(tag);

    public void PopStack() => panelStack.RemoveAt(panelStack.Count - 1);

    /// <summary>Takes every occurrence of a tag off the back stack, and gives the new top.</summary>
    public string PopStack(string tag)
    {
        panelStack.RemoveAll(stacked => stacked == tag);
        return PeekStack();
    }

    public bool StackHasPanel(string tag) => panelStack.Contains(tag);

    public PanelInfos? GetCurPanel() => pool.Find(PeekStack());

    public PanelInfos? PeekCurPanel() => GetCurPanel();

    public bool IsPanelInWinowPool(string tag) => pool.Find(tag) is not null;

    public bool TryGetPanelInfor(string tag, [NotNullWhen(true)] out PanelInfos? panel) => (panel = pool.Find(tag)) is not null;

    public UIViewAttribute GetUIAttrribute(string tag)
    {
        if (GetClassData(tag) is { } registered)
        {
            return AttributeOf(registered);
        }

        var fault = new KeyNotFoundException($"No window has the tag \"{tag}\".");
        Log.Error($" 没有找到该 UITag: {tag}  {fault.Message}");
        throw fault;
    }

    public Node SetUpPanelLayer(UIViewAttribute declaration) => uiSuiteTran.LayerOf(declaration.panelType);

    public Observable<string> CurrentUiTag() => CurActivePanel;

    public Observable<string> PanelAinimtionStateBroadcasting() => animationStateBroadcasting;

    public bool PanelAnimationIsPlayingState(string tag) => pool.Find(tag)?.window.CurAnimation?.IsPlaying ?? false;

    public void SetFullMaskWork(bool isUp) => kit?.EventFullMaskObj.SetActive(isUp);

    public void SetResFullMaskWork(bool isUp) => kit?.EventFullMaskObjRes.SetActive(isUp);

    /// <summary>Switches pointer input for the HUD's and the popups' layers.</summary>
    public void SetActiveEventSystem(bool isOn) => uiSuiteTran.BackIndexTran.BlocksPointer = uiSuiteTran.OverlayMenuTran.BlocksPointer = isOn;

    public void CallClassVoidMethod(object target, string methodName)
    {
        if (target.GetType().GetMethod(methodName, Type.EmptyTypes) is { } method)
        {
            InstanceMethodBuilder.CreateInstanceMethod(target, method)();
        }
        else
        {
            Log.Error($"获取不到 {methodName} 该方法/函数 请检查名称是否正确");
        }
    }

    private void PreloadResidents()
    {
        foreach (var tag in reStartPanelStrArray)
        {
            PerloadUISuite(tag);
        }
    }

    private void Load(UIViewAttribute declaration) => pool.Load(
        declaration,
        SetUpPanelLayer(declaration),
        (root, handle) => Adopt(declaration, root, handle),
        () =>
        {
            preloading.Remove(declaration.StringTag);
            CancelOpen(declaration.StringTag);
        });

    private void Adopt(UIViewAttribute declaration, Node root, AssetHandle handle)
    {
        var tag = declaration.StringTag;
        var wasPreloaded = preloading.Remove(tag);
        hasLoadingUIObjList.Remove(tag, out var request);
        var panel = new PanelInfos(declaration, Construct<WindowLogic>(GetClassData(tag)!), root, handle)
        {
            ParentPanelInfos = request is null ? null : pool.Find(request._parentTag),
        };
        root.Name = tag;
        root.SetParent(panel.ParentPanelInfos?.transform ?? SetUpPanelLayer(declaration));
        panel.window.SetUpWindow(animationStateBroadcasting, tag);
        pool.Add(panel);

        if (request is not null)
        {
            SettleOnceStill();
            Enter(panel, request);

            // A window that closed while this one loaded announced the HUD, as no loaded window was then on top.
            if (panelStack.LastOrDefault(below => !IsToast(below), "") == tag && announced != tag)
            {
                Announce(tag);
            }
        }
        else
        {
            panel.window.Exit();
            pool.Retire(panel);
        }

        if (wasPreloaded)
        {
            perloadInforTag.Add(panel);
            reOpenPanelSub.OnNext(tag);
        }
    }

    /// <summary>
    /// A window's first opening builds what it keeps from then on, some megabytes, which the next young collection moves wherever the
    /// budget runs out, such as the middle of the next window's opening or of a change of region (9 to 28 ms). So once the window
    /// stands open and the frames are still (no window moving, nothing loading or newly painted) and cheap, that is moved at once:
    /// moving a megabyte holds the game's thread some 4 to 5 ms, which a frame drawn about as cheaply as those of the second before the
    /// opening has time for (where none was drawn, any still frame will do), and one that draws a turning picture or a moving scene beside it has not. A window that is never cheap to draw, such as
    /// the prize wheel with its turning rays, is settled once it has closed. That collection moves what the window kept into
    /// generation 1 only, where the next window's settle found it and moved it again, beside its own (the upgrade window's settle
    /// moved 1.2 MB of the collection's and the shop's, and 0.1 MB of its own); so once the frames are still again a second one
    /// moves it on into the oldest generation, for about half the pause of the first. A collection of generation 1 that the
    /// collector takes itself counts as one of the two, as it has moved the same. The frames are watched from the entry on, not from the end of the opening,
    /// which a window without an animation of its own never announces; and windows built together (a window and one that it opens at
    /// once) share the same two. A window that covers a change of region or opens during one leaves the collections to the change,
    /// which takes its own and settles at its end: a cover settled in the middle of an event world's switch moved its half-rebuilt
    /// tables, 1.5 to 2.6 MB, for the change to move them again. A window opened while the start loads, as the loading window,
    /// leaves them to the start, whose own collection moves all that it has built: its two settles had moved 4 MB in the loading
    /// frames (15 and 7 ms) for the start's collection to move it once more.
    /// </summary>
    private void SettleOnceStill()
    {
        if (PerGame.Find<TrainLauncher>() is { CollectsItself: true })
        {
            return;
        }

        var renderer = PerGame.Find<Renderer>();
        var cheap = renderer?.LeastRecentDrawing is { } least ? least * CheapDrawing + CheapDrawingMargin : TimeSpan.MaxValue;
        var (young, left) = (YoungCollections(), Settles);
        var (rasters, stillFrames) = (-1, 0);
        settling?.Dispose();
        settling = Every.Frame.TakeWhile(_ => left > 0).Subscribe(_ =>
        {
            if (YoungCollections() != young || IsStill())
            {
                if (YoungCollections() == young)
                {
                    SettleCollections();
                }

                (young, left, stillFrames) = (YoungCollections(), left - 1, 0);
            }
        });

        bool IsStill()
        {
            var made = renderer?.RastersMade ?? 0;
            var still = made == rasters && (renderer?.LastDrawing ?? TimeSpan.Zero) <= cheap && !GameProcess.Current.Assets.IsBusy
                && BackGroupManager.ins?.changeingRegion.Value != true && !pool.All.Any(panel => panel.IsOpen && panel.window.IsMoving);
            (rasters, stillFrames) = (made, still ? stillFrames + 1 : 0);
            return stillFrames >= StillFrames;
        }
    }

    /// <summary>
    /// Builds a part of a window's opening one frame after the part before it, where the renderer lets a new window wait until it
    /// is whole (the window, the bench): the frame that brings the window then builds only what comes first, and the renderer holds
    /// its newcomers until the last part has been built and painted, so that the window still appears whole. Elsewhere, as in a test
    /// or a picture of one frame, the part is built at once. A part not yet built ends with the opening's subscriptions.
    /// </summary>
    internal void BuildInTurn(CompositeDisposable opening, Action part)
    {
        if (!HoldWhileBuilding())
        {
            part();
            return;
        }

        lastPartFrame = Math.Max(lastPartFrame, Time.FrameCount) + 1;
        partsToBuild++;
        var isWaiting = true;
        opening.Add(Disposable.Create(Built));
        opening.On(After.Frames((int)(lastPartFrame - Time.FrameCount)), () =>
        {
            Built();
            part();
        });

        void Built()
        {
            partsToBuild -= isWaiting ? 1 : 0;
            isWaiting = false;
        }
    }

    /// <summary>
    /// Where the renderer lets a new window wait until it is whole, has it hold its newcomers while a window asked to open is still
    /// loading or a part of one is still to be built: a window opened with another inside it, as the navigation panel with its page,
    /// then appears with it rather than empty before it.
    /// </summary>
    private bool HoldWhileBuilding()
    {
        if (PerGame.Find<Renderer>() is not { NewcomersWait: true } renderer)
        {
            return false;
        }

        renderer.HoldsNewcomers = IsBuilding;
        return true;
    }

    private bool IsBuilding() => partsToBuild > 0 || hasLoadingUIObjList.Count > 0;

    /// <summary>
    /// A tap goes to what the player sees, as it does while a window plays its way in: where the renderer holds back the newcomers of
    /// a window that has just entered until it is whole (for their pixels or for the parts it builds in turn), the window takes no
    /// pointer in the frames after one that held it before any of it has shown, so that a tap then reaches what is drawn under it; it
    /// takes the pointer again from a frame that holds nothing back or shows any of it, and for good once some of it has shown (or
    /// half a second has been drawn: a window may show nothing, or grow into view). Where nothing waits (a test, a picture of one
    /// frame), no window is left out.
    /// </summary>
    private void PointerOffUntilShown(PanelInfos panel)
    {
        if (PerGame.Find<Renderer>() is not { NewcomersWait: true } renderer)
        {
            return;
        }

        WatchFrames(renderer);
        unseen.Add((panel, 0));
    }

    /// <summary>Follows, after each frame drawn, the windows held unseen and those closed that stay shown until replaced.</summary>
    private void WatchFrames(Renderer renderer)
    {
        if (watchedForUnseen == renderer)
        {
            return;
        }

        watchedForUnseen = renderer;
        renderer.Drawn += () =>
        {
            for (var i = unseen.Count - 1; i >= 0; i--)
            {
                // A window closed with its animation plays its way out where it was; one parked at once stays without the pointer.
                var (entered, drawn) = unseen[i];
                var stands = entered.IsOpen || entered.window.Node.SwallowsPointer;
                var isUnseen = stands && drawn < WatchedForUnseen && !Renderer.HasShown(entered.window.Node);
                if (stands)
                {
                    entered.window.Node.BlocksPointer = !(isUnseen && renderer.HeldNewcomers);
                }

                if (isUnseen)
                {
                    unseen[i] = (entered, drawn + 1);
                }
                else
                {
                    unseen.RemoveAt(i);
                }
            }

            var replaced = !IsBuilding() && !renderer.HeldNewcomers;
            for (var i = leaving.Count - 1; i >= 0; i--)
            {
                var (left, drawn) = leaving[i];
                if (replaced || drawn >= WatchedForUnseen)
                {
                    Park(left);
                }
                else
                {
                    leaving[i] = (left, drawn + 1);
                }
            }
        };
    }

    private void CancelOpen(string tag)
    {
        if (hasLoadingUIObjList.Remove(tag))
        {
            typedOpens.RemoveAll(waiting => waiting.Tag == tag);
            PopStack(tag);
            AnnounceCurrentAfterClosing(tag);
        }
    }

    private void Enter(PanelInfos panel, OpenRequest request)
    {
        panel.disposable.Disposable = null;
        panel.IsOpen = true;
        panel.transform.StandsInForNewcomers = false;
        if (panel.name == Tags.UI_Navigation_Panel)
        {
            uiSuiteTran.UnderMenuTran.SetParent(panel.transform);
        }

        panel.windowLogic.EndSubscriptions();
        panel.windowLogic.OnLogicEnter();
        var openers = typedOpens.FindAll(waiting => waiting.Tag == panel.name);
        typedOpens.RemoveAll(openers.Contains);
        openers.ForEach(opener => opener.Receive(panel.windowLogic));

        panel.transform.MoveToFront();
        if (request._openType == OpenPanelType.Replace && request._lastPanel != request._parentTag && request._lastPanel != panel.name)
        {
            CloseWindow(request._lastPanel, false, ClosePanelType.OnlySelfNode);
        }

        // The logic or an opener may already have closed the window again.
        if (panel.IsOpen)
        {
            panel.window.OnEnter(request._withAnimOpen);
            PointerOffUntilShown(panel);
        }

        assetIsLoaded.OnNext(new UIExecutionStatus(panel, panel.name));
    }

    private void Close(PanelInfos panel, bool withAnim, PanelInfos? keep = null)
    {
        if (!panel.IsOpen)
        {
            return;
        }

        // A window drawn inside this one (the navigation panel's tab windows, or a child opened with this parent) would stay
        // open off screen, holding its place on the back stack; it closes first, unless the caller closes it next.
        var inside = pool.All.Where(other => other.IsOpen && other != panel && other != keep && IsInside(other.transform, panel.transform));
        foreach (var inner in inside.ToList())
        {
            Close(inner, withAnim: false);
        }

        Exit(panel, withAnim);
        if (!panel.IsOpen)
        {
            pool.Retire(panel);
        }

        AnnounceCurrentAfterClosing(panel.name);
    }

    /// <summary>Announces the window that is current once the one with this tag has closed; a toast's closing changes nothing.</summary>
    private void AnnounceCurrentAfterClosing(string closed)
    {
        if (!IsToast(closed))
        {
            Announce(CurPanelName);
        }
    }

    private void Announce(string tag)
    {
        announced = tag;
        CurActivePanel.OnNext(tag);
    }

    private static bool IsInside(Node node, Node outer)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == outer)
            {
                return true;
            }
        }

        return false;
    }

    private void Exit(PanelInfos panel, bool withAnim)
    {
        panel.IsOpen = false;
        PopStack(panel.name);
        panel.windowLogic.OnLogicExit();
        panel.windowLogic.EndSubscriptions();
        var place = panel.transform.LocalPosition;
        if (withAnim && NeverShown(panel))
        {
            panel.window.ExitUnseen();
        }
        else
        {
            panel.window.OnExit(withAnim);
        }

        if (!withAnim)
        {
            ShownUntilReplaced(panel, place);
        }
    }

    /// <summary>
    /// Whether the renderer has held back every frame of the window so far, waiting for it to be whole. Closed then, it goes at once:
    /// the player has seen nothing of it come in, and played out it would show what its first opening had not built yet (the shop
    /// without its banners, an empty price, "+{0} hours" unfilled), since the parts still to come end with the opening.
    /// </summary>
    private static bool NeverShown(PanelInfos panel) =>
        PerGame.Find<Renderer>() is { NewcomersWait: true } && !Renderer.HasShown(panel.window.Node);

    /// <summary>
    /// A page of the navigation panel closed at once for another that is still on its way in (a tab switched to a page that is
    /// loading or held until it is whole) would leave the panel empty for the frames that the other takes to show. Where the renderer
    /// holds newcomers, the page left stays where it is, taking no pointer (a tap on it meets the panel behind it) and left out of a
    /// frame that shows newcomers, so that the frame that shows the new page draws it alone, until a frame has been drawn that
    /// holds nothing back while nothing is loading or still to be built (at most half a second of frames); it is parked at the end of
    /// its frame when no window is loading, still to be built or entered unseen then. Reopened meanwhile, it stays. A window elsewhere has no panel of its own behind it, and a tap on it would reach what lies under it unseen.
    /// </summary>
    private void ShownUntilReplaced(PanelInfos panel, Vector3 place)
    {
        if (PerGame.Find<Renderer>() is not { NewcomersWait: true } renderer || panel.transform.LocalPosition == place
            || GetUIAttrribute(panel.name).panelType != PanelType.UnderMenu)
        {
            return;
        }

        (panel.transform.LocalPosition, panel.transform.StandsInForNewcomers) = (place, true);
        leaving.RemoveAll(left => left.Panel == panel);
        leaving.Add((panel, 0));
        WatchFrames(renderer);
        After.EndOfFrame.Subscribe(_ =>
        {
            if (!IsBuilding() && unseen.Count == 0)
            {
                Park(panel);
            }
        });
    }

    private void Park(PanelInfos panel)
    {
        if (leaving.RemoveAll(left => left.Panel == panel) > 0 && !panel.IsOpen && !panel.transform.IsDestroyed)
        {
            panel.transform.StandsInForNewcomers = false;
            panel.window.Exit();
        }
    }
}
