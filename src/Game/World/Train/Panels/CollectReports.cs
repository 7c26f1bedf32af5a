namespace Cinderline.World.Train.Panels;

/// <summary>What the taps on one purse mean to the tutorial and the analytics.</summary>
internal sealed class CollectReports
{
    /// <summary>The collects after the first rebirth that open the guide's reward and the liveries' lesson; counting stops past it.</summary>
    public const int CollectsForGuideReward = 10;

    private const int ReportedCollects = 5;
    private const int TapsPerReport = 10;

    /// <summary>
    /// Taken from the recorded count on creation, so a player already past the reported collects is
    /// not counted again.
    /// </summary>
    private bool isNeedCountCollectCoin = Firsts.CollectTime <= ReportedCollects;
    private int mainClickCount;
    private int panelClickCount;

    private static DesignEventData Firsts => MainRecord<DesignEventData>();

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    public static void CycleFinished()
    {
        if (Firsts.isFirstProductFinish)
        {
            Firsts.isFirstProductFinish = false;
            Track("newPlayer_firstProduct_finish");
        }
    }

    public void Tapped(int lineId)
    {
        guideOpenUpgrade();
        StartTheJourney();
        CollectCoinsTime();
        if (lineId == 0 && !Guide.IsFinishNormalGuideTemp)
        {
            Service<ArrowService>().CloseArrow(ArrowTypeEnum.TrainCollect);
            Guide.IsFinishNormalGuideTemp = true;
        }

        if (Win.Current == Tags.UIMain)
        {
            Tally(ref mainClickCount, "collectCash_atMain");
        }
        else
        {
            Tally(ref panelClickCount, "collectCash_atUgrade");
        }
    }

    private static void guideOpenUpgrade()
    {
        // Passes only after the upgrade screen has been entered and before this step has run.
        // Setting isFirstClickUpgrade below closes it for good.
        if (Firsts is not { isFirstClickUpgrade: false, isFirstEnterUpgrade: true } firsts)
        {
            return;
        }

        Track("newPlayer_carriage_Click");
        firsts.isFirstClickUpgrade = true;
        // Zero means not yet stamped, so a time that is already set is kept.
        if (firsts.newUnLockTime == 0)
        {
            firsts.newUnLockTime = Player.GameTime;
        }

        if (Player.newRebirthTime == 0)
        {
            Player.newRebirthTime = Player.GameTime;
        }

        PerGame.Require<IAdverts>().ReportLevelStarted(1);
    }

    /// <summary>The very first profit sets the train moving and brings in the HUD.</summary>
    private static void StartTheJourney()
    {
        if (!Guide.GetUnlock(UnlockFunction.GetFirstProfit))
        {
            Guide.SetUnlock(UnlockFunction.GetFirstProfit);
            TrainMessenger.Broadcast(TrainCmd.BACKGROUP_TRAINSTART);
            TrainMessenger.Broadcast(TrainCmd.HIDE_UIMAIN_CASH, false);
            TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, false);
        }
    }

    private static void Tally(ref int taps, string report)
    {
        // The tenth tap sends one report and restarts the count, so 25 taps on one screen send two
        // and leave five counted.
        if (++taps == TapsPerReport)
        {
            taps = 0;
            Track(report);
        }
    }

    private void CollectCoinsTime()
    {
        if (isNeedCountCollectCoin)
        {
            var count = ++Firsts.CollectTime;
            // Collects 1 to 5 are each reported. The sixth is still counted but exceeds the limit,
            // so it sends nothing and ends the counting.
            isNeedCountCollectCoin = count <= ReportedCollects;
            if (isNeedCountCollectCoin)
            {
                Track($"newPlayer_goldCollect{count}");
            }

            Player.FirstClickOnTrainCash = true;
        }

        // The count is raised only after a rebirth and while it is at most 10. Going from 9 to 10
        // opens the reward; the next collect makes it 11 without opening it again, and there it
        // rests.
        if (Player is { ReSetCount: > 0, ResetOnceCollectNum: <= CollectsForGuideReward }
            && ++Player.ResetOnceCollectNum == CollectsForGuideReward)
        {
            Guide.OpenGetGuideReward();
        }
    }
}
