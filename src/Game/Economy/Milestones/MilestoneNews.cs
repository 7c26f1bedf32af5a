namespace Cinderline.Economy.Milestones;

/// <summary>Tells the train, the HUD, the windows and the quests what a change of level did to the milestones.</summary>
public sealed class MilestoneNews(ProduceLineOpeartion engine)
{
    /// <summary>The only line whose milestones may benefit another.</summary>
    public const int GenerousLine = 1;

    private static ProduceLineService Lines => Service<ProduceLineService>();

    public static void ReportReachedByAsset(bool own, bool shared)
    {
        if (own)
        {
            Service<AssetsService>().GAEvent_AssetTypeOver11("asset_ProductionLevelup_HT");
        }

        if (shared)
        {
            Service<AssetsService>().GAEvent_AssetTypeOver11("asset_ProductionLevelup_HT2");
        }
    }

    /// <summary>Takes the last row that changed on the line's own track and on the shared one. The shared one gets the banner.</summary>
    public void Announce(int lineId, MilestoneData.BasicData? own, MilestoneData.BasicData? shared, bool celebrate)
    {
        if (own is null && shared is null)
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_PLAY_TRAIN_ANIM, lineId);
            return;
        }

        Lines.CallUIUpgradePanel.OnNext(shared is null ? lineId : LineIds.All);
        if (!celebrate)
        {
            return;
        }

        TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT, shared is null ? lineId : LineIds.All);
        if (own is not null)
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_UPDATEITEM, lineId);
        }

        if (shared is not null)
        {
            ShowBanner(lineId, shared);
            Service<MissionService>().SetMisstionProgress(MissionType.productionLevel, MissionService.AllLines, 0);
            engine.AnnouncePriceChange(LineIds.All);
        }
        else if (own is not null)
        {
            TrainMessenger.Broadcast(TrainCmd.MILESTOM_LEVEL_UP, lineId);
            ShowBanner(lineId, own);
            if (lineId == GenerousLine)
            {
                engine.AnnouncePriceChange(own.BuffTarget);
            }
        }
    }

    private static void ShowBanner(int lineId, MilestoneData.BasicData row)
    {
        TrainMessenger.Broadcast(TrainCmd.MILESTOM_TEXT_UP, lineId, row);
        Lines.MilestoneTextUpSub.OnNext(lineId);
    }
}
