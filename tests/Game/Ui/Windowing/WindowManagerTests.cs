namespace Cinderline.Tests.Game.Ui.Windowing;

public sealed class WindowManagerTests : IDisposable
{
    private const string First = "First";
    private const string Second = "Second";
    private const string Sliding = "Sliding";
    private const string Broken = "Broken";
    private const string Cover = "Cover";
    private const string Leaving = "Leaving";
    private const string PageLeft = "PageLeft";
    private const string PageNext = "PageNext";

    private static readonly AssetCatalog Content = new(
        [
            .. GameContent.Shipped.Files.Where(file => file.Name.Contains("kit") || file.Name.Contains("platform", StringComparison.OrdinalIgnoreCase)),
            AssetFile.InMemory("windows.xml", """
                <Assets>
                  <Window name="UI_Coal_Popup" view="CountingView" style="popup"><Button name="Frame"><Label literal="Go"/></Button></Window>
                  <Window name="UI_CoalCD_Popup" view="CountingView"/>
                  <Window name="UI_CurrencyTips_Panel" view="CountingView"/>
                  <Window name="UI_NoCrystal_Popup" view="CountingView"><Image name="Shade" inset="0" color="#00000080"/></Window>
                  <Window name="UI_Shop_Panel" view="CountingView" style="popup">
                    <Image name="Shade" inset="0" color="#00000080"/><Button name="Frame"><Label literal="Buy"/></Button>
                  </Window>
                  <Window name="UI_Asset_Panel" view="CountingView"><Button name="Frame"><Label literal="Left"/></Button></Window>
                  <Window name="UI_Manager_Panel" view="CountingView"><Label literal="Next"/></Window>
                  <Window name="UI_Prop_Panel" view="CountingView" viewAnimType="CustomEaseAnimation">
                    <With.VxTweenLocalPosition Form="0,-900" To="0,30" MoveTime="0.5"/>
                  </Window>
                </Assets>
                """),
        ],
        typeof(GameStart).Assembly,
        typeof(WindowManagerTests).Assembly);

    private readonly GameDriver game = new(new() { Launch = false, Content = Content, AllowFaults = true });
    private readonly List<string> announced = [];

    public WindowManagerTests()
    {
        ClassScan.Run(typeof(FirstLogic), typeof(SecondLogic), typeof(SlidingLogic), typeof(BrokenLogic), typeof(CoverLogic), typeof(LeavingLogic), typeof(ToastStandIn),
            typeof(PageLeftLogic), typeof(PageNextLogic));
        Win.Manager.CreateUISuite();
        game.Frames();
        Win.CurrentChanged.Subscribe(announced.Add);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_is_parked_when_closed_and_destroyed_only_if_its_delay_runs_out()
    {
        var view = Opened(First);
        Win.Close(First);
        Assert.False(game.CanTap("First/Frame"));
        game.Wait(1.5);
        Assert.Equal(5000, view.Node.X);

        Assert.Same(view, Opened(First));
        game.Wait(3);
        Win.Close(First, withAnim: false);
        Win.Close(First, withAnim: false);
        game.Wait(2.1);

        Assert.True(view.IsDestroyed);
        Assert.Equal((2, 2), (view.Entries, view.Exits));
        Assert.Equal([First, Tags.UIMain, First, Tags.UIMain], announced);
    }

    [Fact]
    public void Opens_and_preloads_of_a_loading_window_share_one_instance()
    {
        Win.Manager.PerloadUISuite(First);
        Win.Open(First);
        Win.Open(Second);
        Win.Open(First);
        game.Wait(1);

        Assert.Equal(1, game.Component<CountingView>(First).Entries);
        Win.Manager.CloseAllPanel();
        Assert.Empty(game.Windows());
    }

    [Theory]
    [InlineData(First)]
    [InlineData(Broken)]
    public void A_cancelled_or_failed_open_leaves_no_trace(string tag)
    {
        var prepared = 0;
        Win.Open<WindowLogic>(tag, _ => prepared++);
        if (tag != Broken)
        {
            Win.Manager.CloseAllPanel();
        }

        game.Frames(3);
        Assert.Equal([tag, Tags.UIMain], announced);
        Assert.Empty(Win.Manager.Stack);
        Assert.Empty(game.Windows());
        Assert.False(Win.Manager.uiSuiteTran.EventFullMaskObjRes.ActiveSelf);

        Win.Open(tag);
        game.Frames(3);
        Assert.Equal(0, prepared);
    }

    [Fact]
    public void An_opener_can_close_the_window_before_its_view_enters()
    {
        Win.Open<FirstLogic>(First, _ => Win.Close(First, withAnim: false));
        game.Wait(1);

        Assert.Equal("", Win.Top);
        Assert.False(game.IsOnShow("First/Frame"));
    }

    [Fact]
    public void Replace_passes_over_a_toast()
    {
        Opened(First);
        Opened(Tags.UI_CurrencyTips_Panel);

        Win.Open(Second, openType: OpenPanelType.Replace);
        game.Wait(1);

        Assert.Equal([Tags.UI_CurrencyTips_Panel, Second], Win.Manager.Stack);
    }

    [Fact]
    public void A_toast_leaves_the_window_under_it_current()
    {
        Opened(First);
        Opened(Tags.UI_CurrencyTips_Panel);
        Assert.Equal(First, Win.Current);

        Win.Close(Tags.UI_CurrencyTips_Panel, withAnim: false);
        Assert.Equal([First], announced);
    }

    [Fact]
    public void A_window_drawn_inside_another_closes_with_it()
    {
        Opened(First);
        Win.Open(Second, parentTag: First);
        game.Wait(0.7);
        Opened(Tags.UI_CurrencyTips_Panel);

        Win.Close(First, withAnim: false);

        Assert.False(Win.IsOpen(Second));
        Assert.Equal([Tags.UI_CurrencyTips_Panel], Win.Manager.Stack);
    }

    [Fact]
    public void Closing_a_window_with_its_parent_closes_the_parent_first_and_announces_each()
    {
        Opened(First);
        Win.Open(Second, parentTag: First);
        game.Wait(0.7);
        announced.Clear();

        Win.Manager.CloseWindow(Second, false, ClosePanelType.WithParentNode);

        Assert.False(Win.IsOpen(First) || Win.IsOpen(Second));
        Assert.Equal([Second, Tags.UIMain], announced);
        Assert.Empty(Win.Manager.Stack);
    }

    [Fact]
    public void Entering_an_open_window_again_does_not_double_its_handlers()
    {
        var view = Opened(First);
        Opened(Second);
        Opened(First);

        game.Tap("First/Frame");

        Assert.Equal((2, 1), (view.Entries, view.Clicks));
    }

    [Theory]
    [InlineData(Sliding, true, 30)]
    [InlineData(Sliding, false, 30)]
    [InlineData(First, false, 0)]
    public void Reopening_during_the_close_keeps_the_window_on_screen(string tag, bool withAnim, float y)
    {
        var view = Opened(tag);
        var closed = 0;
        Win.Closed(tag).Subscribe(_ => closed++);

        Win.Close(tag);
        game.Wait(0.1);
        Win.Open(tag, withAnim);
        game.Wait(1);

        Assert.Equal((0, y, 0), (view.Node.X, view.Node.Y, closed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_close_of_a_window_is_announced_once_with_its_clip_or_without(bool withAnim)
    {
        Opened(Sliding);
        var closed = 0;
        using var closes = Win.Closed(Sliding).Subscribe(_ => closed++);

        Win.Close(Sliding, withAnim);
        var atOnce = closed;
        game.Wait(1);

        Assert.Equal((withAnim ? 0 : 1, 1), (atOnce, closed));
    }

    [Theory]
    [InlineData(Second)]
    [InlineData(Sliding)]
    public void A_first_opening_takes_two_collections_once_nothing_moves_and_a_reopening_none(string tag)
    {
        // The second window has no animation of its own, so the end of its opening is never announced; the toast opened with
        // it is built in the same frames and shares its collections: one into generation 1, and one out of it once the frames
        // after the first have been still again, so that the two pauses never fall in frames side by side.
        var settled = new List<long>();
        (Win.Manager.SettleCollections, Win.Manager.YoungCollections) = (() => settled.Add(Time.FrameCount), () => 0);
        var beforeOpened = 0;
        using var opened = Win.Opened(tag).Take(1).Subscribe(_ => beforeOpened = settled.Count);

        Win.Open(tag);
        Win.Open(Tags.UI_CurrencyTips_Panel);
        game.Wait(2);
        Win.Close(tag, withAnim: false);
        Win.Open(tag);
        game.Wait(2);

        Assert.Equal(2, settled.Count);
        Assert.True(settled[1] - settled[0] >= 3, $"settled in frames {string.Join(", ", settled)}");
        Assert.Equal(0, beforeOpened);
    }

    [Fact]
    public void A_first_opening_drawn_dearly_settles_only_once_its_frames_are_cheap_again_and_once_less_after_the_collector_ran()
    {
        // The frames before the opening draw in 2 ms; the window's own, as with a picture turning behind it, in 9.
        var (settled, young, dear) = (0, 0, false);
        (Win.Manager.SettleCollections, Win.Manager.YoungCollections) = (() => settled++, () => young);
        var renderer = game.Process.Get<Renderer>();
        using var drawing = Every.Frame.Subscribe(_ => renderer.Drew(TimeSpan.FromMilliseconds(dear ? 9 : 2)));
        game.Wait(1.1);

        dear = true;
        Win.Open(Second);
        game.Wait(3);
        var whileDear = settled;
        Win.Close(Second, withAnim: false);
        dear = false;
        game.Wait(0.5);
        var once = settled;

        Win.Open(First);
        dear = true;
        game.Wait(1);
        young++;
        dear = false;
        Win.Close(First, withAnim: false);
        game.Wait(1);

        Assert.Equal((0, 2, 3), (whileDear, once, settled));
    }

    [Fact]
    public void A_first_opening_while_nothing_has_been_drawn_for_a_second_is_not_held_back_by_older_frames()
    {
        // As in a minimised window: the last picture drawn was a dear one, and none has been drawn since.
        var settled = 0;
        (Win.Manager.SettleCollections, Win.Manager.YoungCollections) = (() => settled++, () => 0);
        var renderer = game.Process.Get<Renderer>();
        renderer.Drew(TimeSpan.FromMilliseconds(2));
        renderer.Drew(TimeSpan.FromMilliseconds(9));
        Thread.Sleep(TimeSpan.FromSeconds(1.1));

        Win.Open(Second);
        game.Wait(1);

        Assert.Equal(2, settled);
    }

    // Where a new window waits for its pixels, the parts of its first opening come one a frame after it and hold its newcomers
    // until the last has come; a part whose opening has ended is never built and holds nothing. Elsewhere, and when a window that
    // has been shown opens again, they come at once.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1, 2)]
    public void A_first_opening_is_built_in_turn_only_where_the_window_may_wait_to_be_whole(bool newcomersWait, int first, int second)
    {
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = newcomersWait;
        var view = Opened(First);
        var builtAfterEntry = view.Built.Select(frame => (int)(frame - view.EnteredIn)).ToList();
        Win.Close(First, withAnim: false);
        Win.Open(First);
        var reopened = view.Built.Skip(2).Select(frame => (int)(frame - view.EnteredIn)).ToList();

        var (ended, built) = (new CompositeDisposable(), 0);
        Win.Manager.BuildInTurn(ended, () => built++);
        var heldWhileBuilding = renderer.HoldsNewcomers?.Invoke() ?? false;
        ended.Dispose();
        game.Wait(0.2);

        Assert.Equal<int>([first, second], builtAfterEntry);
        Assert.Equal<int>([0, 0], reopened);
        Assert.Equal((newcomersWait, false, newcomersWait ? 0 : 1), (heldWhileBuilding, renderer.HoldsNewcomers?.Invoke() ?? false, built));
    }

    // A window opened with another inside it, as the navigation panel with its page, would show empty while the page loads.
    [Fact]
    public void Newcomers_wait_while_a_window_asked_to_open_is_still_loading()
    {
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        Win.Open(Second);
        var (loading, heldWhileLoading) = (!Win.IsOpen(Second), renderer.HoldsNewcomers?.Invoke() ?? false);
        game.Wait(0.5);

        Assert.Equal((true, true, false), (loading, heldWhileLoading, renderer.HoldsNewcomers?.Invoke() ?? false));
    }

    // A tap goes to what the player sees, as while a window plays its way in: a window that the renderer holds back until it is
    // whole is not seen yet, so after a frame that held it it takes no tap until a frame has shown it, and then takes them as usual;
    // also when it is closed and opened again while it is held, its first opening's parts dropped and the second's built at once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_held_unseen_takes_no_taps_until_a_frame_has_shown_it(bool reopens)
    {
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        renderer.Snapshot(90, 160).Dispose();
        Win.Open(First);
        var frames = new List<(bool Held, bool Tappable)>();
        for (var i = 0; i < 12; i++)
        {
            game.Frames();
            if (reopens && Win.IsOpen(First) && game.Component<CountingView>(First).Entries == 1)
            {
                Win.Close(First, withAnim: false);
                Win.Open(First);
            }

            renderer.Snapshot(90, 160).Dispose();
            if (Win.IsOpen(First))
            {
                var shown = Renderer.HasShown(game.Component<CountingView>(First).Node);
                frames.Add((renderer.HeldNewcomers && !shown, game.CanTap("First/Frame")));
            }
        }

        game.Tap("First/Frame");

        var view = game.Component<CountingView>(First);
        Assert.True(frames.Count(frame => frame.Held) >= (reopens ? 0 : 2));
        Assert.All(frames, frame => Assert.Equal(!frame.Held, frame.Tappable));
        Assert.Equal((1, 2), (view.Clicks, view.Built.Count));
    }

    // While a window loads nothing of it is drawn: the pointer waits for it rather than meet a mask over the whole screen that
    // dropped every tap, and a tap made meanwhile on what stays uncovered reaches it.
    [Fact]
    public void A_window_that_loads_holds_the_pointer_without_a_mask_and_a_tap_made_meanwhile_arrives()
    {
        var view = Opened(First);
        var input = game.Process.Get<InputQueue>();
        Win.Open(Second);
        input.Move(game.Buttons(First).Single().Point);
        input.Down(game.Buttons(First).Single().Point);
        input.Up(game.Buttons(First).Single().Point);
        var heldWhileLoading = input.HoldsPointer?.Invoke() ?? false;
        game.Frames();
        var masked = Win.Manager.uiSuiteTran.EventFullMaskObjRes.ActiveSelf;
        game.Wait(0.5);

        Assert.Equal((true, false, false, 1), (heldWhileLoading, masked, input.HoldsPointer?.Invoke() ?? false, view.Clicks));
        Assert.True(Win.IsOpen(Second));
    }

    // A tap made while a window loads waits until the window shows, not only until it has loaded: let go in the frames that still
    // held the window unseen, it reached the button that the window covers, as a second press on the button that asked for it would.
    // A window that covers nothing lets it through.
    [Theory]
    [InlineData(Cover, 0)]
    [InlineData(Second, 1)]
    public void A_tap_made_while_a_window_loads_waits_for_the_window_to_show(string opened, int clicks)
    {
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        var view = Opened(First);
        renderer.Snapshot(90, 160).Dispose();
        var input = game.Process.Get<InputQueue>();
        var point = game.Buttons(First).Single().Point;
        Win.Open(opened);
        input.Down(point);
        input.Up(point);
        var heldUnseen = 0;
        for (var i = 0; i < 20; i++)
        {
            game.Frames();
            renderer.Snapshot(90, 160).Dispose();
            heldUnseen += Win.IsOpen(opened) && !Renderer.HasShown(game.Component<CountingView>(opened).Node) ? 1 : 0;
        }

        Assert.True(heldUnseen > 0);
        Assert.Equal((clicks, clicks == 1, false), (view.Clicks, game.CanTap("First/Frame"), input.HasPending));
    }

    // A window on its way out still stands where the player sees it: the second tap of a double tap on its close button reaches
    // neither its own button there nor the button that it is uncovering, and a tap once it has gone does.
    [Fact]
    public void A_tap_on_a_window_playing_its_way_out_reaches_nothing_under_it()
    {
        var below = Opened(First);
        var point = game.Buttons(First).Single().Point;
        var leavingClicks = 0;
        Opened(Leaving).Node.GetInChildren<Button>()!.Clicked.Subscribe(_ => leavingClicks++);
        var input = game.Process.Get<InputQueue>();

        Win.Close(Leaving);
        game.Frames();
        input.Down(point);
        input.Up(point);
        game.Frames(3);
        var whileLeaving = (below.Clicks, leavingClicks, GameAccess.IsMoving(Leaving));
        game.Wait(1.5);
        game.Tap("First/Frame");

        Assert.Equal(((0, 0, true), 1), (whileLeaving, below.Clicks));
    }

    // A window closed while the renderer still holds it back to be whole goes at once, the parts of its opening not yet built
    // dropped: it played its way out once a frame showed it, without them. No frame draws it, a tap at once reaches what is under
    // it, and its close is announced as its clip's end would be. Closed once it has shown, it plays its way out as any window does.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_closed_before_it_has_shown_goes_at_once_and_once_shown_plays_its_way_out(bool shownFirst)
    {
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        var below = Opened(First);
        var (point, input) = (game.Buttons(First).Single().Point, game.Process.Get<InputQueue>());
        renderer.Snapshot(90, 160).Dispose();
        Win.Open(Leaving);
        bool Ready() => Win.IsOpen(Leaving) && (shownFirst ? Renderer.HasShown(Node(Leaving)) : renderer.HeldNewcomers && !Renderer.HasShown(Node(Leaving)));
        for (var i = 0; i < 40 && !Ready(); i++)
        {
            game.Frames();
            renderer.Snapshot(90, 160).Dispose();
        }

        Assert.True(Ready());
        var view = game.Component<CountingView>(Leaving);
        var closes = 0;
        using var closed = Win.Closed(Leaving).Subscribe(_ => closes++);
        Win.Close(Leaving);
        var (moving, built) = (GameAccess.IsMoving(Leaving), view.Built.Count);
        game.Frames();
        renderer.Snapshot(90, 160).Dispose();
        input.Down(point);
        input.Up(point);
        game.Frames(2);

        Assert.Equal(shownFirst, Renderer.HasShown(view.Node));
        Assert.Equal((shownFirst, shownFirst ? 0 : 1), (moving, below.Clicks));
        Assert.True(shownFirst ? built == 2 : built < 2);
        game.Wait(1);
        Assert.Equal(1, closes);
    }

    // Two tab taps before the first page has shown: the page left, closed at once for the next, stays where it was until the next
    // shows, and takes no tap meanwhile, though the watch for windows held unseen still has it on its list; a tap there reaches what
    // is under it.
    [Fact]
    public void A_page_left_before_it_has_shown_takes_no_tap_while_it_stays_for_the_next()
    {
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        renderer.Snapshot(90, 160).Dispose();
        Win.Open(PageLeft);
        for (var i = 0; i < 40 && !(Win.IsOpen(PageLeft) && renderer.HeldNewcomers); i++)
        {
            game.Frames();
            renderer.Snapshot(90, 160).Dispose();
        }

        var left = Node(PageLeft);
        var heldWhenLeft = !Renderer.HasShown(left);
        Win.Open(PageNext, openType: OpenPanelType.Replace);
        var staying = new List<bool>();
        for (var i = 0; i < 20; i++)
        {
            game.Frames();
            renderer.Snapshot(90, 160).Dispose();
            if (!Win.IsOpen(PageLeft) && left.X != 5000)
            {
                staying.Add(game.CanTap("PageLeft/Frame"));
            }
        }

        Assert.True(heldWhenLeft);
        Assert.NotEmpty(staying);
        Assert.DoesNotContain(true, staying);
        Assert.True(Win.IsOpen(PageNext));
    }

    private Node Node(string tag) => game.Component<CountingView>(tag).Node;

    private CountingView Opened(string tag)
    {
        Win.Open(tag);
        game.Wait(0.7);
        return game.Component<CountingView>(tag);
    }

    private sealed class CountingView : UIBasicView
    {
        public int Entries { get; private set; }

        public int Exits { get; private set; }

        public int Clicks { get; private set; }

        public long EnteredIn { get; private set; }

        /// <summary>The frames in which the parts of each opening were built.</summary>
        public List<long> Built { get; } = [];

        public override void OnEnter(bool withAnim)
        {
            base.OnEnter(withAnim);
            Entries++;
            EnteredIn = Time.FrameCount;
            InTurn(() => Built.Add(Time.FrameCount));
            InTurn(() => Built.Add(Time.FrameCount));
            comp.On(Node.GetInChildren<Button>()?.Clicked ?? Observable.Never<Unit>(), () => Clicks++);
        }

        public override void OnExit(bool withAnim)
        {
            base.OnExit(withAnim);
            Exits++;
        }
    }

    [UIView(First, 2, GetCusAdressEnum.Entries.UI_Coal_Popup, PanelType.UINormal)]
    private sealed class FirstLogic : WindowLogic;

    [UIView(Second, 2, GetCusAdressEnum.Entries.UI_CoalCD_Popup, PanelType.UIDialog)]
    private sealed class SecondLogic : WindowLogic;

    [UIView(Sliding, -1, GetCusAdressEnum.Entries.UI_Prop_Panel, PanelType.UINormal)]
    private sealed class SlidingLogic : WindowLogic;

    [UIView(Broken, 2, GetCusAdressEnum.Entries.UI_Gift_Panel, PanelType.UINormal)]
    private sealed class BrokenLogic : WindowLogic;

    [UIView(Cover, 3, GetCusAdressEnum.Entries.UI_NoCrystal_Popup, PanelType.UIDialog)]
    private sealed class CoverLogic : WindowLogic;

    [UIView(Leaving, 3, GetCusAdressEnum.Entries.UI_Shop_Panel, PanelType.UIDialog)]
    private sealed class LeavingLogic : WindowLogic;

    [UIView(PageLeft, 2, GetCusAdressEnum.Entries.UI_Asset_Panel, PanelType.UnderMenu)]
    private sealed class PageLeftLogic : WindowLogic;

    [UIView(PageNext, 2, GetCusAdressEnum.Entries.UI_Manager_Panel, PanelType.UnderMenu)]
    private sealed class PageNextLogic : WindowLogic;

    [UIView(Tags.UI_CurrencyTips_Panel, 2, GetCusAdressEnum.Entries.UI_CurrencyTips_Panel, PanelType.UINormal)]
    private sealed class ToastStandIn : WindowLogic;
}
