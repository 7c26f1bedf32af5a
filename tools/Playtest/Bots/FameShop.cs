namespace Cinderline.Playtest.Bots;

/// <summary>What fame and gold tickets buy: the fame upgrades that cost a hundredth of the fame held, and consultants.</summary>
internal static class FameShop
{
    /// <summary>The fame at which the fame upgrades open.</summary>
    public const double FameToOpen = PlayerGuideService.FameUpgradesFame;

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
        if (NextConsultant() is { } line && Table<ConsultantConfigs>().configs[Levels[line.ID]].price <= Player.GoldTicket)
        {
            TrainMessenger.Broadcast(TrainCmd.BUY_CONSULTANT_UPGRADE, line.ID);

            // As the consultant's popup does when its hire button is pressed.
            Service<MissionService>().SetMisstionProgress(MissionType.advisorCount, MissionService.NoTarget, 0);
        }
    }

    /// <summary>The gold tickets that the next consultant costs; 0 when there is none to hire.</summary>
    public static int NextConsultantPrice() =>
        IsUnlocked(UnlockFunction.UnlockCounselor) && NextConsultant() is { } line ? (int)Table<ConsultantConfigs>().configs[Levels[line.ID]].price : 0;

    private static List<int> Levels => Service<BuffsDataService>().CounselorCurrentLevelList;

    /// <summary>
    /// The line that earns most; while a quest asks for more consultants, which counts every level alike, the cheapest level
    /// instead, as a player who follows the quest would hire.
    /// </summary>
    private static SingleProductionLine? NextConsultant()
    {
        var open = Offers.Engine.lineDataList.Where(line => line.Active && Levels[line.ID] < ConsultantPurchases.MaxLevel);
        return QuestPlay.Asks(MissionType.advisorCount)
            ? open.OrderBy(line => Levels[line.ID]).ThenByDescending(line => line.CurrentProfit / line.OutTime).FirstOrDefault()
            : open.MaxBy(line => line.CurrentProfit / line.OutTime);
    }
}
