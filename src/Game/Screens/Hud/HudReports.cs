/*
 * Passes the HUD's progress to the trophies and its milestones to the analytics. RunningTotals and
 * AutomaticRate go through Report, which hands over whole totals, and do so just in the main
 * world; Login, FlagChanged and WheelUnlocked send tracking events. HudBalances calls
 * AutomaticRate at each refresh of the rate.
 */
namespace Cinderline.Screens.Hud;

/// <summary>What the HUD tells the trophies and the analytics.</summary>
internal static class HudReports
{
    private const string RateTrophy = "14";

    private static TrophyDataSystem Trophies => MainRecord<TrophyDataSystem>();

    /// <summary>Lets the trophies catch up with the totals in the player record.</summary>
    public static void RunningTotals()
    {
        if (InMainWorld)
        {
            Report("12", E_TrophyEvemt.trophy_text12, Player.totalBuyCounselorCount, save: true);
            Report("13", E_TrophyEvemt.trophy_text13, Player.ReSetCount, save: true);
            Report("9", E_TrophyEvemt.trophy_text9, Player.TotalMoney, save: true);
        }

        // Outside the check above, so the dot on the collection menu is refreshed in an event's
        // world as well.
        var dots = Service<RedDotService>();
        dots.SetRedPointCtrlDic(PointType.Menu_Collect, dots.SetTrophyRedPoint());
    }

    public static void AutomaticRate(double rate)
    {
        // Called about twice a second, so a completed trophy is passed over, and progress is
        // reported with save off.
        if (InMainWorld && !Trophies.GetTrophyIsComplet(RateTrophy))
        {
            Report(RateTrophy, E_TrophyEvemt.trophy_text14, rate, save: false);
        }
    }

    public static void Login()
    {
        // DefaultIfEmpty supplies 0 when there are no assets, where Max alone would throw, and 0
        // is not tracked. Levels 3, 7 and 5 give asset_login_highLevel_7.
        var highest = Service<AssetsService>().tempUserData.Select(asset => asset.Level).DefaultIfEmpty().Max();
        if (highest > 0)
        {
            Track($"asset_login_highLevel_{highest}");
        }

        if (Player.totalMoneyUnit > 0)
        {
            Track("sign_lteTooMuch");
        }
    }

    public static void FlagChanged(UnlockFunction flag)
    {
        if (flag is UnlockFunction.Unlock4Line or UnlockFunction.GetFirstBooster)
        {
            Track("newPlayer_booster_unlock");
        }
        else if (flag == UnlockFunction.Enough1B)
        {
            WheelUnlocked();
        }
    }

    public static void WheelUnlocked() => Track("newPlayer_slot_unlock");

    // These are totals, not gains, so they must not be added to what the trophy has counted.
    private static void Report(string trophy, E_TrophyEvemt key, double total, bool save) =>
        Trophies.OnTrophyProgressChange(trophy, key.ToString(), total, E_TrophyBoolType.greaterThan, save, _NotRecord: true);
}
