namespace Cinderline.Growth.Rebirths;

/// <summary>What a rebirth changes outside the fame itself.</summary>
internal static class RebirthSteps
{
    /// <summary>The share of profit that a point of fame adds in a new game and after every rebirth, before upgrades.</summary>
    public const double BaseConversion = 0.02;

    /// <summary>The region before it has no chest of its own: the tutorial's gift stands in.</summary>
    private const int FirstRegionWithChest = 2;

    /// <summary>Counts the rebirth and opens what that unlocks, whether or not the run starts over.</summary>
    public static void UsuallyResetData()
    {
        var guide = Service<PlayerGuideService>();
        if (Player.ReSetCount <= 0)
        {
            Service<ArrowService>().CloseArrow(ArrowTypeEnum.ReincarnationBtn);
            Player.GuideChestState = GuideGifts.ChestReady;
        }

        Player.ExpandNextNum = PlayerSaveData.ExpandType.x1;
        var isFirst = ++Player.ReSetCount == 1;
        if (isFirst)
        {
            Service<GiftService>().TriggerGiftTypeSub.OnNext(GiftTriggerEnum.Rebirth_1_0);
            guide.SetUnlock(UnlockFunction.Reset1);
        }

        guide.SetUnlock(UnlockFunction.FirstResetToPanel);
        guide.SetUnlock(UnlockFunction.Unlock2LineID);
        if (isFirst)
        {
            Track("newPlayer_reset_resetFirst");
        }
        else
        {
            guide.SetUnlock(UnlockFunction.Reset2);
            Player.isUnBuildContent = true;
        }
    }

    /// <summary>Starts the run over: its money, its lines and what was bought for them.</summary>
    public static void ResetUserData()
    {
        Player.TotalLevelCount = 0;
        Player.CurrentMoney = Player.CurrentEraMoney = Player.CurrentRebirthMoney = 0;
        Player.CurrentMilestoneCount = Player.AllLineMilestone = 0;
        Player.PrestigeConversionProfitMul = BaseConversion;
        Service<ProduceLineService>().opeartion.ReSetAllProductionData();
        Service<BuffsDataService>().ResetUpgradeSaveData();
        Service<RedDotService>().ResetRedPointStage();
    }

    /// <summary>Queues a chest for each new region and tells the quests.</summary>
    public static void RewardRegions(int oldMax, int reached)
    {
        if (oldMax < FirstRegionWithChest && reached >= FirstRegionWithChest)
        {
            Track("newPlayer_map3_unlock");
        }

        for (var region = Math.Max(oldMax + 1, FirstRegionWithChest); region <= reached; region++)
        {
            Service<ChestService>().AddChestInPool(ChestTypeEnum.map, region);
        }

        var quests = Service<MissionService>();
        quests.GetMoreMission();
        quests.SetMisstionProgress(MissionType.unlockMapID, MissionService.NoTarget, 0);
    }
}
