namespace Cinderline.Framework.Startup;

/// <summary>What follows the loading window: the prologue for a new player, the earnings of the time away, or simply the game.</summary>
internal static class FirstScreens
{
    private const double AfterLaunchWindowSeconds = 1;
    private const double HomeCheckSeconds = 0.25;

    public static void Open(TrainLauncher launcher)
    {
        var offline = Service<OfflineService>();
        if (!Record<GuideUnlockData>().isFinishBeginAnim)
        {
            offline.PayUnclaimed();
            Win.Open<WindowLogic>(Tags.PrologueAnimPanel, _ =>
            {
                CloseLoadingWindow(launcher);
                OpenMainWindows(launcher);
                OfferResults();
                launcher.HasGreeted = true;
            });
        }
        else if (offline.IsShowStartOfflinePanel)
        {
            Win.Open<UI_Start_Panel_Logic>(Tags.UI_Start_Panel, window =>
            {
                CloseLoadingWindow(launcher);
                window.SetOfflineValue(
                    offline.CalculatedOfflineMoney,
                    offline.CalculatedOfflineDvalue,
                    () => launcher.Lifetime.After(AfterLaunchWindowSeconds, () => WelcomeBack(launcher, window.Absence.Value.CoinSeconds)));
                window.Hold(offline.TakeUnclaimed());
            });
        }
        else
        {
            offline.PayUnclaimed();
            CloseLoadingWindow(launcher);
            WelcomeBack(launcher);
        }
    }

    private static void CloseLoadingWindow(TrainLauncher launcher)
    {
        Win.Close(Tags.UIStartLoadingPanel, withAnim: false);
        launcher.ready2ShowGUI = true;
    }

    /// <summary>
    /// Opens the game, then the results of events and contests that ended while the player was away, the check-in and the queued
    /// chests; after the welcome-back window these wait until its coins, which set off once the HUD has opened, have reached the
    /// counter, so that none of them opens under the coins, nor shows alone for a moment before the check-in comes over it.
    /// </summary>
    private static void WelcomeBack(TrainLauncher launcher, float coinSeconds = 0)
    {
        OpenMainWindows(launcher);
        if (coinSeconds > 0)
        {
            launcher.Lifetime.On(Win.Opened(Tags.UIMain).Take(1), () => launcher.Lifetime.After(coinSeconds, () => OfferAtHome(launcher)));
        }
        else
        {
            OfferTheDay(launcher);
        }
    }

    /// <summary>
    /// Waits, once the coins have landed, for the HUD to be on top: the welcome-back's extension opens the shop as it closes, and
    /// what greets the player would otherwise come over the shop and take the taps meant for it.
    /// </summary>
    private static void OfferAtHome(TrainLauncher launcher) =>
        launcher.Lifetime.On(Every.Seconds(HomeCheckSeconds).Prepend(Unit.Default).Where(_ => IsHome).Take(1), () => OfferTheDay(launcher));

    private static bool IsHome => (Win.Current is Tags.UIMain or Tags.PlayerGuideController) && !Win.Manager.IsLoadingAny;

    private static void OfferTheDay(TrainLauncher launcher)
    {
        OfferResults();
        Service<DailyCheckService>().ShowWindow();
        Service<ChestService>().OpenLeftQueued();
        launcher.HasGreeted = true;
    }

    private static void OpenMainWindows(TrainLauncher launcher)
    {
        Win.Open<WindowLogic>(Tags.UIMain, _ => launcher.isFinishLogicLoading = true);
        Win.Open(Tags.UI_Menu_Panel);
    }

    private static void OfferResults()
    {
        OfflineOffer.CheckEventRewards();
        Service<MakeGoldService>().CheckMakeGoldActivityState();
    }
}
