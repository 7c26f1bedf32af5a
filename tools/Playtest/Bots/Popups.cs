namespace Cinderline.Playtest.Bots;

/// <summary>What a bot does with the windows that open by themselves: it takes what is free and turns down everything else.</summary>
internal sealed class Popups(GameDriver game, Adverts adverts, Timeline timeline)
{
    /// <summary>The buttons that take a gift, in the order that a player tries them.</summary>
    private static readonly string[] Gifts =
    [
        $"{Tags.UI_DailyCheck}/Btn_Sign",
        $"{Tags.UI_OfflineGather_Popup}/Btn_Yes",
        $"{Tags.UI_RebirthReward_Popup}/Confirm_Button",
        $"{Tags.UI_OpenChest_Panel}/SkipBtn",
        $"{Tags.UI_OpenChest_Panel}/Btn_Continue",
        $"{Tags.UI_EventOver_Panel}/Btn_Ok",
        $"{Tags.UI_EventEnd_Panel}/Btn_Collect",
        $"{Tags.UI_EventStageReward_Panel}/Btn_Collect",

        // The name that the contest's first entry asks for: the one offered will do.
        $"{Tags.UI_Activity_Name}/Btn_Confirm",
    ];

    /// <summary>
    /// The names that windows give their close buttons. The menu bar's pages (the shop, the navigation panel) close through it and
    /// leave it ready for the next page; closed otherwise, the next tap on their button would only close what is already gone.
    /// </summary>
    private static readonly string[] Closers = ["Btn_Close", "Close", "btn_Close", "Btn_close", "Btn_Exit", "Navigation_Panel_Close_Btn"];

    /// <summary>What stays open at home.</summary>
    private static readonly HashSet<string> Home = [Tags.UIMain, Tags.UI_Menu_Panel];

    /// <summary>
    /// Windows that close themselves when their part is played and take no tap: the cover of a region change, which then also lowers
    /// the mask over the screen. Closed early, they would leave the mask up.
    /// </summary>
    private static readonly HashSet<string> SelfClosing = [Tags.UIReincarnatedAnimPanel_NewGuide, Tags.UIShady];

    private bool hasDoubledAbsence;

    public bool AtHome => game.Windows() is var open && open.Contains(Tags.UIMain) && open.All(Home.Contains);

    /// <summary>Answers the topmost window that stands between the player and the HUD, if any.</summary>
    public void Answer()
    {
        var windows = game.Windows();
        if (windows.All(window => Home.Contains(window) || SelfClosing.Contains(window)) || game.Platform.Adverts.IsShowing)
        {
            return;
        }

        if (windows[^1] == Tags.UI_Start_Panel && !hasDoubledAbsence && adverts.CanWatch())
        {
            // Six times the earnings of the absence: of all adverts, the one that pays most, so it comes before the rebirth's.
            adverts.Watch($"{Tags.UI_Start_Panel}/Btn_ADS");
            hasDoubledAbsence = true;
            timeline.Count("absences six times over");
        }
        else if (windows[^1] == Tags.UI_Start_Panel && game.CanTap($"{Tags.UI_Start_Panel}/Btn_Collect"))
        {
            game.TapWhenReady($"{Tags.UI_Start_Panel}/Btn_Collect");
        }
        else if (Gifts.FirstOrDefault(CanTake) is { } gift)
        {
            game.Tap(gift);
        }
        // A chest that is opening is left to its own buttons; a window that came over it, such as the check-in, is answered first.
        else if (windows.Last(window => !Home.Contains(window) && !SelfClosing.Contains(window)) is var top
            && top != Tags.UI_OpenChest_Panel)
        {
            if (Closers.Select(closer => $"{top}/{closer}").FirstOrDefault(game.CanTap) is { } closer)
            {
                game.Tap(closer);
            }
            else
            {
                Win.Close(top, withAnim: false);
                game.Frames();
            }
        }
    }

    /// <summary>Whether the button is in reach and takes taps; a greyed one may still be hit.</summary>
    private bool CanTake(string path) => game.CanTap(path) && game.Node(path).Get<Button>() is not { Interactable: false };

    public void NewVisit() => hasDoubledAbsence = false;

    /// <summary>
    /// Taps the button and waits for its window, with nothing over it. A window that opens by itself at that moment, such as a chest
    /// or a gift, may take the tap or come over the window; it is answered as a player would, and the button tapped again. False when
    /// the window does not come.
    /// </summary>
    /// <param name="from">The window that holds the button, if it is not the HUD.</param>
    public bool Open(Target button, string window, string? from = null)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            if (!Win.IsOpen(window))
            {
                if (!CanTap(button))
                {
                    // The menu bar slides in after a launch, and a window that was just answered plays its way out.
                    Clear(from);
                    game.Wait(0.5);
                    continue;
                }

                var before = game.Windows().Count;
                game.Tap(button);
                game.WaitUntil(() => Win.IsOpen(window) || game.Windows().Count > before, within: 10, $"the window {window}");
                game.Wait(0.2);
            }

            if (Win.IsOpen(window))
            {
                game.WaitForWindow(window);
                ClearOver(window);
                return true;
            }

            Clear(from);
        }

        return false;
    }

    /// <summary>
    /// Taps a button of an open window, once what opened over the window by itself is answered, and again once more has, when a
    /// window (an offer) came over it while the button waited to be ready.
    /// </summary>
    public void TapIn(string window, string button)
    {
        var path = $"{window}/{button}";
        for (var tries = 1; !IsReady(window, path) && tries < 5; tries++)
        {
            // Something came over the window while the button waited: it is answered on the next round.
        }

        game.Tap(path);
    }

    /// <summary>Answers what is over the window, then waits up to ten seconds for the button to take a tap.</summary>
    private bool IsReady(string window, string path)
    {
        ClearOver(window);
        for (var deadline = game.Process.Time.SinceStart + 10; !game.CanTap(path) && game.Process.Time.SinceStart < deadline;)
        {
            game.Wait(game.Options.FrameSeconds);
        }

        return game.CanTap(path);
    }

    /// <summary>Answers the windows that opened over this one, until it is on top again or has closed.</summary>
    public void ClearOver(string window)
    {
        for (var tries = 0; tries < 40 && game.Windows() is var open && open.Contains(window) && open[^1] != window; tries++)
        {
            Answer();
            game.Wait(0.5);
        }
    }

    private void Clear(string? from)
    {
        if (from is null)
        {
            CloseAll();
        }
        else
        {
            ClearOver(from);
        }
    }

    private bool CanTap(Target button) =>
        button.Path is { } path ? game.CanTap(path) : Reach.PointOn(button.Node ?? throw new ArgumentException("A point is no button.")) is not null;

    public void CloseAll()
    {
        for (var tries = 0; !AtHome && tries < 40; tries++)
        {
            Answer();
            game.Wait(0.5);
        }
    }
}
