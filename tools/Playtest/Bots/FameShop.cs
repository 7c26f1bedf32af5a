namespace Cinderline.Playtest.Bots;

/// <summary>What fame and gold tickets buy: the fame upgrades that cost a hundredth of the fame held, and consultants.</summary>
internal static class FameShop
{
    /// <summary>The fame at which the fame upgrades open.</summary>
    public const double FameToOpen = 1000;

    public static void Spend()
    {
        var upgrades = Service<UpgradeService>();
        if (IsUnlocked(UnlockFunction.FameEnough1000) && upgrades.CheckQuickBuyFameCost() > 0)
        {
            upgrades.BuyQuickBuyFameUpgrade();
        }

        if (IsUnlocked(UnlockFunction.UnlockCounselor))
        {
            HireConsultant();
        }
    }

    /// <summary>The next level of the consultant of the line that earns most, while the tickets last.</summary>
    private static void HireConsultant()
    {
        var levels = Service<BuffsDataService>().CounselorCurrentLevelList;
        var rows = Table<ConsultantConfigs>().configs;
        var line = Offers.Engine.lineDataList.Where(line => line.Active && levels[line.ID] < ConsultantPurchases.MaxLevel)
            .MaxBy(line => line.CurrentProfit / line.OutTime);
        if (line is not null && rows[levels[line.ID]].price <= Player.GoldTicket)
        {
            TrainMessenger.Broadcast(TrainCmd.BUY_CONSULTANT_UPGRADE, line.ID);
        }
    }
}
