/*
 * Passes wallet changes on once the balances have moved, so the totals read here already include
 * them. UserDataServices calls the credited method first and the changed method last; a debit
 * reaches only the latter. Quests, guide, trophies and event standing are looked up on each call
 * and skipped when absent.
 */
namespace Cinderline.Framework.Currency;

/// <summary>Tells the quests, the feature unlocks, the trophies and the event ranking what has happened in the wallet.</summary>
internal static class WalletReports
{
    private const string EarningsTrophy = "9";
    private const double Billion = 1e9;

    private static MissionService? Quests => TrainGameManager.Inst.GetGameService<MissionService>();

    /// <summary>The player's standing in the event, which the main world keeps; null outside an event world.</summary>
    private static ActivityBaseUserData? EventStanding =>
        InMainWorld ? null : PlayerDataManager.Inst.Find<ActivityUserData>(WorldCount.normal)?.data;

    public static void MoneyCredited(double money, bool countsForQuests, bool countsForTrophy)
    {
        if (countsForQuests)
        {
            Quests?.OnCashCollectListener(money);
        }

        // Debits leave lifetime earnings alone, whereas the two checks below compare the money
        // held now.
        UnlockIf(Player.LifetimeEarnings >= Billion, UnlockFunction.Enough1B);
        Wallet.enoughUnlockMoney(UnlockFunction.Enough1000, PlayerGuideService.StaffLessonMoney);
        Wallet.enoughUnlockMoney(UnlockFunction.Enough4, PlayerGuideService.UpgradeLessonMoney);
        if (countsForTrophy && InMainWorld)
        {
            // Sends the running total, not the amount credited; CreditMoney returns that total to
            // 0 at its maximum.
            PlayerDataManager.Inst.Find<TrophyDataSystem>(WorldCount.normal)?.OnTrophyProgressChange(
                EarningsTrophy, nameof(E_TrophyEvemt.trophy_text9), Player.TotalMoney, E_TrophyBoolType.greaterThan,
                _Save: false, _NotRecord: true);
        }
    }

    /// <summary>
    /// After a debit this rewrites the same figure.
    /// </summary>
    public static void MoneyChanged() => EventStanding?.activityPlayerLTE = Player.LifetimeEarnings;

    public static void FameCredited()
    {
        Quests?.SetMisstionProgress(MissionType.fameCount, MissionService.NoTarget, 0);
        Wallet.enoughUnlockFame(UnlockFunction.FameNotEnough, PlayerGuideService.FamePageFame);
        Wallet.enoughUnlockFame(UnlockFunction.FameEnough1000, PlayerGuideService.FameUpgradesFame);
    }

    /// <summary>
    /// Spending lowers this figure. Two huge finite balances could add up to infinity, hence the
    /// saturation.
    /// </summary>
    public static void FameChanged() =>
        EventStanding?.activityPlayerPrestige = MathfDouble.Saturate(Player.ExtraPrestige + Player.CurrentPrestige);

    /// <summary>
    /// Keeps no memory: SetUnlock is called again on every report while the condition holds.
    /// </summary>
    public static void UnlockIf(bool isReached, UnlockFunction feature)
    {
        if (isReached)
        {
            TrainGameManager.Inst.GetGameService<PlayerGuideService>()?.SetUnlock(feature);
        }
    }
}
