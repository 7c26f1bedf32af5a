namespace Cinderline.Tests.Game.Screens;

public sealed class MenuTests
{
    private static UI_Menu_Panel_Logic Menu => Win.Logic<UI_Menu_Panel_Logic>()!;

    /// <summary>A tap on a row's asset button while the list still slides in opens nothing, and must hide nothing either.</summary>
    [Fact]
    public void The_frames_close_button_is_hidden_exactly_while_the_asset_list_is_open()
    {
        using var game = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Middle, new());
        game.TapWhenReady("Btn_Upgrade");
        game.TapWhenReady("Line_0/AssetBtn");
        game.Wait(1);
        Assert.Equal(!Win.IsOpen(Tags.ProductionAsset_Panel), game.CanTap("Navigation_Panel_Close_Btn"));

        game.TapWhenReady("Line_0/AssetBtn");
        game.WaitForWindow(Tags.ProductionAsset_Panel);
        Assert.False(game.IsOnShow("Navigation_Panel_Close_Btn"));

        Win.Close(Tags.ProductionAsset_Panel);
        game.Wait(1);
        Assert.True(game.CanTap("Navigation_Panel_Close_Btn"));
    }

    [Fact]
    public void One_panel_is_open_at_a_time_and_its_button_closes_it_again()
    {
        using var game = Start();
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.UnlockAssetToUpgrade);
        var buttons = game.Buttons(Tags.UIMain).Select(button => button.Path).ToList();
        var switches = new List<(string, bool)>();
        Menu.SubscribeMenuSwtichResult().Subscribe(result => switches.Add((result.panelName, result.isClose)));

        Press(game, "Btn_Collect");
        Assert.Equal([Tags.UI_Collect_AllMilestone_Panel], Win.Manager.Stack);
        Press(game, "UI_Menu_Panel/Btn_Upgrade");
        Assert.Equal([Tags.UpgradePanel], Win.Manager.Stack);
        Press(game, "UI_Menu_Panel/Btn_Upgrade");

        Assert.Empty(Win.Manager.Stack);
        Assert.Equal([(NavStates.Collect, false), (NavStates.UpgradeOld, false), (NavStates.UpgradeOld, true)], switches);
        Assert.Equal(buttons, game.Buttons(Tags.UIMain).Select(button => button.Path));
    }

    [Fact]
    public void A_tab_that_is_still_on_opens_its_window_again_and_a_second_close_reopens_nothing()
    {
        using var game = Start();
        for (var opening = 0; opening < 2; opening++)
        {
            Press(game, "UI_Menu_Panel/Btn_Upgrade");
            Assert.Equal(Tags.UpgradePanel, Win.Top);
            Press(game, "Navigation_Panel_Close_Btn");
        }

        TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, true);
        game.Wait(1);

        Assert.False(Win.IsOpen(Tags.UI_Navigation_Panel));
        Assert.Empty(Win.Manager.Stack);
    }

    [Fact]
    public void Pressing_a_tab_switches_the_others_off_and_reports_its_name()
    {
        using var game = Start();
        Press(game, "Btn_Employee");

        Press(game, "Navigation_Panel_Child_3");

        Assert.Equal(NavTabs.Consultant, Win.Logic<UI_Navigation_Panel_Logic>()!.ToogleValueChange.Value);
        Assert.False(game.Component<Toggle>("Navigation_Panel_Child_1").IsOn);
    }

    // The fame lesson points into the navigation panel only once it has slid all the way in; a close without its clip ends that
    // too, or the next opening would be pointed into on its way in.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_navigation_panel_counts_as_slid_in_until_any_close(bool withAnim)
    {
        using var game = Start();
        var guide = Service<PlayerGuideService>();
        Press(game, "Btn_Employee");
        var slidIn = guide.isFinishPanelOpenAnim;

        Win.Close(Tags.UI_Navigation_Panel, withAnim);
        game.Wait(1);

        Assert.Equal((true, false), (slidIn, guide.isFinishPanelOpenAnim));
    }

    [Theory]
    [InlineData(true, true, NavTabs.Fame)]
    [InlineData(false, true, NavTabs.Consultant)]
    [InlineData(false, false, NavTabs.Manager)]
    public void The_staff_panel_jumps_only_to_a_tab_that_is_unlocked(bool hasFame, bool hasConsultants, string expected)
    {
        using var game = Start();
        var guide = Service<PlayerGuideService>();
        guide.SetUnlockFalse(hasFame ? UnlockFunction.NULL : UnlockFunction.FameNotEnough);
        guide.SetUnlockFalse(hasConsultants ? UnlockFunction.NULL : UnlockFunction.UnlockCounselor);
        Record<GuideUnlockData>().ManagerJumpToFame = Record<GuideUnlockData>().ManagerJumpToCounselor = true;

        var tabs = NavTabs.OfferedBy(NavStates.Employee + NavStates.Open, 0)!;

        Assert.Equal(expected, tabs.titleNames[tabs.defInOn]);
    }

    public enum Ordering
    {
        NewTabClosedWhileItLoads,
        PopupOnTopWhenTabsSwitch,
        PanelReopenedWhileOpen,
    }

    [Theory]
    [InlineData(Ordering.NewTabClosedWhileItLoads)]
    [InlineData(Ordering.PopupOnTopWhenTabsSwitch)]
    [InlineData(Ordering.PanelReopenedWhileOpen)]
    public void Closing_the_panel_leaves_no_tab_window_open_behind_it(Ordering ordering)
    {
        using var game = Start();
        Press(game, "Btn_Collect");
        Assert.Equal(Tags.UI_Asset_Panel, Win.Top);

        var navigation = Win.Logic<UI_Navigation_Panel_Logic>()!;
        switch (ordering)
        {
            case Ordering.NewTabClosedWhileItLoads:
                // Both within one frame, before the milestone window's template has arrived.
                navigation.ToogleValueChange.Value = NavTabs.Milestone;
                Assert.False(Win.IsOpen(Tags.UI_Collect_AllMilestone_Panel));
                break;
            case Ordering.PopupOnTopWhenTabsSwitch:
                Win.Open(Tags.UI_Setting_Popup);
                game.Wait(1);
                navigation.ToogleValueChange.Value = NavTabs.Milestone;
                game.Wait(1);
                break;
            case Ordering.PanelReopenedWhileOpen:
                Win.Open(Tags.UI_Navigation_Panel);
                game.Wait(1);
                break;
        }

        Menu.OpenNavBgPanel(NavStates.Collect, 0);
        game.Wait(2);

        Assert.DoesNotContain(Win.Manager.OpenPanels, panel => panel.transform.Parent == Win.Manager.uiSuiteTran.UnderMenuTran);
        Assert.Empty(Win.Manager.Stack);
        Assert.True(game.IsAtHome(), $"Open are: {string.Join(", ", game.Windows())}");
    }

    /// <summary>
    /// The welcome-back window's offer opens the diamond shop over the shop. Another page of the menu then opened stands in for the
    /// shop, which must close although it is not the top of the back stack, or its exit would be left closing nothing.
    /// </summary>
    [Theory]
    [InlineData(NavStates.UpgradeOld)]
    [InlineData(NavStates.Reset)]
    public void The_shop_left_for_another_page_closes_under_a_popup(string page)
    {
        using var game = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Middle, new());
        game.TapWhenReady("UI_Menu_Panel/Btn_Shop");
        game.WaitForWindow(Tags.UI_Shop_Panel);
        Win.Open(Tags.UI_Shop_Crystal_Panel);
        game.WaitForWindow(Tags.UI_Shop_Crystal_Panel);

        Menu.OpenNavBgPanel(page, 0);
        game.Wait(1);

        Assert.False(Win.IsOpen(Tags.UI_Shop_Panel), $"Open are: {string.Join(", ", game.Windows())}");
        Menu.OpenNavBgPanel(page, 0);
        game.Wait(1);
        Assert.True(game.IsAtHome(), $"Open are: {string.Join(", ", game.Windows())}");
    }

    // Every hint is the same notice, which the window manager leaves alone when it is asked for while on top: the second tab's hint
    // must take the first's place and speak for its whole length, not be lost under it nor closed when the first would have ended.
    [Fact]
    public void A_second_locked_buttons_hint_soon_after_the_first_takes_its_place()
    {
        using var game = Start();
        var guide = Service<PlayerGuideService>();
        guide.SetUnlockFalse(UnlockFunction.Unlock7Line);
        guide.SetUnlockFalse(UnlockFunction.Unlock4Line);
        guide.SetUnlockFalse(UnlockFunction.GetFirstBooster);
        game.Wait(0.5);
        Vector2 Lock(string button) =>
            game.Buttons(Tags.UI_Menu_Panel).Single(found => found.Path.EndsWith($"{button}/Lock", StringComparison.Ordinal)).Point;

        game.Tap(Lock("Btn_Shop"));
        game.Wait(0.2);
        Assert.True(game.Shows(Tr("menu_locked_shop")));
        var notice = game.Node(Tags.UI_CurrencyTips_Panel).GetInChildren<ClipPlayer>()!.DefaultClip!.Length;
        game.Wait((notice / 2) - 0.2);
        game.Tap(Lock("Btn_Reset"));
        game.Wait(notice - 0.3);
        Assert.True(game.Shows(Tr("menu_locked_rebirth")));
        Assert.False(game.Shows(Tr("menu_locked_shop")));
        game.Wait(0.6);
        Assert.False(Win.IsOpen(Tags.UI_CurrencyTips_Panel));
    }

    [Fact]
    public void A_locked_button_says_what_opens_it_and_tells_when_it_opens()
    {
        using var game = Start();
        var guide = Service<PlayerGuideService>();
        guide.SetUnlockFalse(UnlockFunction.Unlock7Line);
        game.Wait(0.5);
        Assert.False(game.CanTap("UI_Menu_Panel/Btn_Reset"));

        game.Tap(game.Buttons(Tags.UI_Menu_Panel).Single(button => button.Path.EndsWith("Btn_Reset/Lock", StringComparison.Ordinal)).Point);
        game.Wait(0.5);
        Assert.True(game.Shows(Tr("menu_locked_rebirth")));
        Win.Manager.CloseAllPanel();
        game.Wait(3);

        guide.SetUnlock(UnlockFunction.Unlock7Line);
        game.Wait(0.5);
        Assert.True(game.Shows(Tr("menu_open_rebirth")));
        Assert.True(game.CanTap("UI_Menu_Panel/Btn_Reset"));
    }

    // Where a window waits to be whole, a switch to a page that is still loading or held for its build kept the navigation panel
    // empty for the frames it took; the page left now stays until the new one shows, and is not drawn with it.
    [Theory]
    [InlineData("Btn_Collect", "Btn_Employee", Tags.ManagerPanel)]
    [InlineData("Btn_Employee", "Btn_Collect", Tags.UI_Asset_Panel)]
    [InlineData("UI_Menu_Panel/Btn_Upgrade", "Btn_Employee", Tags.ManagerPanel)]
    [InlineData("Btn_Collect", "Navigation_Panel_Child_2", Tags.UI_Collect_AllMilestone_Panel)]
    public void A_switch_to_a_page_not_yet_built_keeps_a_page_in_every_frame(string first, string second, string page)
    {
        using var game = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Middle, new() { FrameSeconds = 1.0 / 60 });
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        game.Tap(first);
        for (var i = 0; i < 60; i++)
        {
            game.Frames();
            renderer.Snapshot(90, 160).Dispose();
        }

        game.Tap(second);
        var drawn = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            game.Frames();
            renderer.Snapshot(90, 160).Dispose();
            var frame = LastDrawn(Win.Manager.uiSuiteTran.mUICanvas.Node);
            drawn.Add(string.Join(",", Win.Manager.uiSuiteTran.UnderMenuTran.Children
                .Where(shown => shown.ActiveInHierarchy && LastDrawn(shown) == frame)
                .Select(shown => shown.Name)));
        }

        Assert.All(drawn, pages => Assert.Single(pages.Split(',', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(page, drawn[^1]);
        Assert.Equal(page, Win.Top);
    }

    /// <summary>A page has no way out of its own: closing the panel takes it out with the frame, never leaving the frame empty.</summary>
    [Theory]
    [InlineData("Btn_Employee", Tags.ManagerPanel)]
    [InlineData("Btn_Collect", Tags.UI_Asset_Panel)]
    [InlineData("TrainItem_0", Tags.UI_Production_Panel)]
    public void A_page_goes_out_with_its_frame_when_the_panel_closes(string button, string page)
    {
        using var game = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Middle, new() { FrameSeconds = 1.0 / 60 });
        game.TapWhenReady(button);
        game.WaitForWindow(page);
        game.Wait(1);

        game.Tap("Navigation_Panel_Close_Btn");
        var framesOut = 0;
        for (var i = 0; i < 60; i++)
        {
            game.Frames();
            if (game.IsOnShow(Tags.UI_Navigation_Panel))
            {
                framesOut++;
                Assert.True(game.IsOnShow(page), $"frame {i}");
            }
        }

        Assert.InRange(framesOut, 5, 59);
        Assert.False(game.IsOnShow(page));
        Assert.True(game.IsAtHome(), $"Open are: {string.Join(", ", game.Windows())}");
    }

    /// <summary>
    /// The panel called back while it slides out: the page that comes again stays on show throughout, and a page that another
    /// button replaces is gone at once, not carried in with the panel.
    /// </summary>
    [Theory]
    [InlineData("Btn_Employee", Tags.ManagerPanel, Tags.ManagerPanel)]
    [InlineData("Btn_Collect", Tags.ManagerPanel, Tags.UI_Asset_Panel)]
    public void A_panel_called_back_on_its_way_out_shows_the_page_asked_for(string again, string left, string page)
    {
        using var game = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Middle, new() { FrameSeconds = 1.0 / 60 });
        game.TapWhenReady("Btn_Employee");
        game.WaitForWindow(Tags.ManagerPanel);
        game.Wait(1);

        game.Tap("Navigation_Panel_Close_Btn");
        game.Frames(4);
        Assert.True(game.IsOnShow(left));
        game.Tap(again);
        for (var i = 0; i < 90; i++)
        {
            game.Frames();
            Assert.True(game.IsOnShow(left) == (left == page), $"frame {i}");
        }

        Assert.Equal(page, Win.Top);
        Assert.True(game.IsOnShow(page));
    }

    /// <summary>
    /// A page whose first opening builds parts in the frames after it, closed by its menu button again before any of it has shown,
    /// goes at once: it played its way out without what it had not built yet (the shop's banners and prices, "+{0} hours, for good").
    /// </summary>
    [Theory]
    [InlineData("UI_Menu_Panel/Btn_Shop", Tags.UI_Shop_Panel)]
    [InlineData("Btn_Collect", Tags.UI_Asset_Panel)]
    public void A_page_closed_before_it_has_shown_goes_without_a_frame_of_it(string button, string page)
    {
        using var game = Cinderline.Playtest.Monkeys.Stages.Start(Cinderline.Playtest.Monkeys.Stage.Middle, new() { FrameSeconds = 1.0 / 60 });
        var renderer = game.Process.Get<Renderer>();
        renderer.NewcomersWait = true;
        DrawFrames(game, 30);
        game.Tap(button);
        for (var i = 0; i < 60 && !Win.IsOpen(page); i++)
        {
            DrawFrames(game, 1);
        }

        var node = game.Node(page);
        var heldWhenClosed = !Renderer.HasShown(node);
        game.Tap(button);
        DrawFrames(game, 40);

        Assert.True(heldWhenClosed);
        Assert.False(Win.IsOpen(page));
        Assert.False(Renderer.HasShown(node));
        Assert.True(game.IsAtHome(), $"Open are: {string.Join(", ", game.Windows())}");
    }

    private static void DrawFrames(GameDriver game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Frames();
            game.Process.Get<Renderer>().Snapshot(90, 160).Dispose();
        }
    }

    private static long LastDrawn(Node node) => node.AllInChildren<Drawable>(includeInactive: false).Max(drawing => drawing.ShownInFrame);

    private static GameDriver Start()
    {
        var game = GameDriver.Start(new() { SkipTutorial = true });
        game.Wait(1);
        Win.Manager.CloseAllPanel();
        game.Wait(1);
        return game;
    }

    private static void Press(GameDriver game, string path)
    {
        game.Tap(path);
        game.Wait(1);
    }
}
