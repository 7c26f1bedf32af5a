namespace Cinderline.Playtest.Bots;

/// <summary>The adverts that a bot is willing to watch: so many a day, on triple profit and on the rebirth's wait and gain.</summary>
internal sealed class Adverts(GameDriver game, int perDay)
{
    /// <summary>Another advert is watched once the stock of triple profit falls below so much.</summary>
    private const int RefillBelowSeconds = UI_3xprofit_Popup_Logic.MaxStock - UI_3xprofit_Popup_Logic.SecondsPerAdvert;

    /// <summary>Kept for the rebirth: one to end its wait, one for its extra fame.</summary>
    public const int KeptForRebirth = 2;

    private int watched;
    private DateTime today = game.Machine.Clock.UtcNow.Date;

    /// <summary>The adverts that the daily wheel's spin asks for.</summary>
    public Func<int> KeptForWheel { get; set; } = () => 0;

    /// <summary>
    /// The visits still to come today. Each keeps an advert for six times the earnings of its absence, which pays more than anything
    /// else an advert buys, so nothing spends those.
    /// </summary>
    public int LaterVisits { get; set; }

    /// <summary>Whether one more may be watched today, leaving so many for later and one for each later visit's absence.</summary>
    public bool CanWatch(int keep = 0) => watched + keep + LaterVisits < perDay;

    /// <summary>
    /// Whether one more may be watched for something that a player puts after the daily wheel's spin, leaving so many for later and
    /// the one the wheel asks for: a spin a visit comes before triple profit, a prize's advert and the extra digs (after the six times
    /// the absence's earnings and the rebirth's two).
    /// </summary>
    public bool CanWatchBesidesWheel(int keep = 0) => CanWatch(keep + KeptForWheel());

    public void NewVisit(int laterVisits)
    {
        LaterVisits = laterVisits;
        if (game.Machine.Clock.UtcNow.Date != today)
        {
            (today, watched) = (game.Machine.Clock.UtcNow.Date, 0);
        }
    }

    /// <summary>
    /// Taps the target and sits through the advert that it starts. Given the popups, it first answers a window that has come over the
    /// target's window by itself, as the check-in does once the welcome-back coins have landed.
    /// </summary>
    public void Watch(string target, Popups? popups = null)
    {
        game.WaitUntil(() => RewardedAdvert.IsReady, within: 60, "an advert to be ready");
        var window = target[..target.IndexOf('/')];
        game.WaitForWindow(window);
        popups?.ClearOver(window);
        game.TapWhenReady(target);
        game.WatchAdvert();
        watched++;
    }

    public void KeepProfitTripled(Popups popups)
    {
        const string Button = "UIMain/X3buff";
        if (UI_3xprofit_Popup_Logic.Stock < RefillBelowSeconds && CanWatchBesidesWheel(KeptForRebirth) && popups.AtHome
            && game.CanTap(Button))
        {
            game.Tap(Button);
            game.Wait(1);

            // A chest may have popped up over the button at the same moment; the advert can wait for the next second.
            if (Win.IsOpen(Tags.UI_3xprofit_Popup) && !Win.IsOpen(Tags.UI_OpenChest_Panel))
            {
                Watch($"{Tags.UI_3xprofit_Popup}/Btn_Yes", popups);

                // A window that opens by itself may come over it meanwhile, as a flyer's chest or the check-in once the welcome-back
                // coins have landed; the popup is then closed with the others.
                const string Close = $"{Tags.UI_3xprofit_Popup}/Btn_Close";
                game.WaitUntil(() => game.CanTap(Close) || game.Windows()[^1] != Tags.UI_3xprofit_Popup, within: 10, "the triple profit's close button");
                if (game.CanTap(Close))
                {
                    game.Tap(Close);
                }
            }
        }
    }
}
