/*
 * Reacts to two events, levels bought and a line unlocked, by setting guide flags, moving quests
 * on, offering packs and sending analytics. An unlock is handled twice over, once by how many
 * lines are active and once by which line it was, because some rewards depend on the count and
 * others on the id. What has already been offered is remembered in the player's and the event's
 * saved records, so those flags are what stops an offer from being repeated.
 */
namespace Cinderline.Economy.Lines;

/// <summary>What a growing train sets off elsewhere: feature flags, quests, timed offers and analytics.</summary>
public static class LineAchievements
{
    /// <summary>The level of the last line that opens the contest.</summary>
    public const int Unlock10LineTarget_LV = 400;

    /// <summary>The cars owned that open the shop (`UnlockFunction.Unlock4Line`), which its locked button says in words.</summary>
    public const int CarsToOpenShop = 4;

    /// <summary>The cars owned that open rebirths (`UnlockFunction.Unlock7Line`), which the rebirth button says in words.</summary>
    public const int CarsToOpenRebirth = 7;

    /// <summary>
    /// Both limits are inclusive, so the 50th rebirth is still tracked and the 51st is not.
    /// </summary>
    private const int RebirthsTracked = 50;
    private const int RebirthsTrackedAbroad = 20;
    private const string FreePlayerPack = "FreePlayerPack";
    private const string PayPlayerPack = "PayPlayerPack";

    /// <summary>The levels of the last line at which a pack is offered.</summary>
    private static readonly ImmutableArray<int> Unlock10Line_LV = [10, 200, 500, 1000, 2000, 3000, 5000, 8000];

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    private static MissionService Quests => Service<MissionService>();

    /// <summary>
    /// A call with 0 levels, as when a line is unlocked by a free grant, still marks the first
    /// level-up but adds nothing to the quest.
    /// </summary>
    public static void LevelsBought(SingleProductionLine line, int levels)
    {
        Guide.SetFirstLevelUp();
        if (levels > 0)
        {
            Quests.SetMisstionProgress(MissionType.upgradeCount, MissionService.NoTarget, levels);
        }

        if (line.ID != LineIds.Last || !InMainWorld)
        {
            return;
        }

        // Lv_10LineRewardCount is the index of the next threshold, and the length check ends the
        // offers after the last one. A call offers one pack at most: with the index at 0 and a
        // jump to level 600, the pack for level 10 comes now, and those for 200 and 500 follow on
        // the next two purchases.
        if (Player.Lv_10LineRewardCount < Unlock10Line_LV.Length && line.Level >= Unlock10Line_LV[Player.Lv_10LineRewardCount])
        {
            Offer(PayGiftTriggerEnum.FirstWorld10LineLV, PayPlayerPack);
            Player.Lv_10LineRewardCount++;
        }

        // The flag is only ever raised here, so a later drop in the line's level does not take it
        // back.
        Player.isUnMakeGoldContent |= line.Level >= Unlock10LineTarget_LV;
    }

    /// <summary>
    /// The count must already include the new line, which is why the caller marks it active first.
    /// </summary>
    public static void Unlocked(int lineId, int activeLines)
    {
        // Smaller counts are gone through again on each unlock. With 4 active lines the loop runs
        // for 2, 3 and 4, and 3 has no reward of its own.
        for (var count = 2; count <= activeLines; count++)
        {
            setGuideUnlockLine(count);
        }

        OpenFeaturesOf(lineId);
        Quests.SetMisstionProgress(MissionType.unlockProduction, lineId, 0);
        ReportUnlock(lineId);
    }

    /// <summary>The rewards for having that many lines. Each is given once, however often it is earned.</summary>
    private static void setGuideUnlockLine(int count)
    {
        switch (count)
        {
            case 2:
                Guide.SetUnlock(UnlockFunction.Unlock2Line);
                Guide.SetUnlock(UnlockFunction.Unlock2LineThread);
                break;
            case CarsToOpenShop:
                Guide.SetUnlock(UnlockFunction.Unlock4Line);
                OfferEventPack();
                break;
            case 5:
                Guide.SetUnlock(UnlockFunction.Unlock5Line);
                ShowSocialDot();
                OfferFirstPack();
                break;
            case 6:
                Guide.SetUnlock(UnlockFunction.Unlock6Line);
                break;
            case CarsToOpenRebirth:
                Guide.SetUnlock(UnlockFunction.Unlock7Line);
                break;
            // This pack needs eight active lines in the main world during the run after the first
            // rebirth. The flag is set before the offer and keeps later unlocks from repeating it.
            case 8 when InMainWorld && Player is { ReSetCount: 1, IsRebirth_1_8: false }:
                Player.IsRebirth_1_8 = true;
                Offer(PayGiftTriggerEnum.Rebirth_1_8, FreePlayerPack);
                break;
        }
    }

    private static void OpenFeaturesOf(int lineId)
    {
        // These cases go by the line's id, which starts at 0, so case 1 is the second line
        // whatever the number of active lines.
        switch (lineId)
        {
            case 1:
                Guide.SetUnlock(UnlockFunction.JustUnlock3Line);
                break;
            // The quest icon is switched on here only before the first rebirth.
            case 2 when Player.ReSetCount == 0:
                Guide.SetUnlock(UnlockFunction.Unlock2LineID);
                Quests.SetIconActive(true);
                break;
            case 3:
                Guide.SetUnlock(UnlockFunction.Unlock3LineID);
                break;
            // The flag limits the two station and gold button broadcasts to the first time the
            // last line opens.
            case LineIds.Last when !Player.isUnAllLine:
                Player.isUnAllLine = true;
                TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
                TrainMessenger.Broadcast(TrainCmd.MAKEGOLD_UNMAKEGOLDBTN, true);
                break;
        }
    }

    /// <summary>
    /// The dot is on only while the player is logged out and isFirstLoginFb still holds.
    /// </summary>
    private static void ShowSocialDot() =>
        Service<RedDotService>().SetRedPointCtrlDic(PointType.UIMain_FB, !PerGame.Require<ISocialLogin>().IsLoggedIn && Player.isFirstLoginFb);

    private static void OfferEventPack()
    {
        // The pattern also fails when the event has no data, so nothing is offered then.
        if (!InMainWorld && Record<ActivityUserData>().data is { isActivityUnlock4Line: false } activity)
        {
            activity.isActivityUnlock4Line = true;
            Service<PaymentGiftService>().triggerPayGiftTypeSub.OnNext(PayGiftTriggerEnum.ActivityUnlock4Line);
        }
    }

    private static void OfferFirstPack()
    {
        if (InMainWorld && Player is { IsPurchas: false, IsUnlock5LineGift: false })
        {
            Player.IsUnlock5LineGift = true;
            Offer(PayGiftTriggerEnum.FirstWorldUnlock5Line, FreePlayerPack);
        }
    }

    private static void Offer(PayGiftTriggerEnum trigger, string eventPrefix)
    {
        // The offer goes out before its two events, which are told apart by the prefix, as in
        // FreePlayerPack_Condition.
        Service<PaymentGiftService>().triggerPayGiftTypeSub.OnNext(trigger);
        Track($"{eventPrefix}_Condition");
        Track($"{eventPrefix}_WinAppear");
    }

    private static void ReportUnlock(int lineId)
    {
        var rebirths = Player.ReSetCount;
        if (rebirths <= RebirthsTracked)
        {
            Track($"Reset_{rebirths}_Unlock_{lineId}");
        }

        // Outside world 0 this event is sent in addition to the one above, not in its place.
        if (rebirths <= RebirthsTrackedAbroad && Player.CurrentWorld != 0)
        {
            Track($"playerLineData_map2_reset{rebirths}_unlock{lineId}");
        }

        var adverts = PerGame.Require<IAdverts>();
        adverts.ReportLevelStarted(lineId);
        if (lineId != 0)
        {
            adverts.ReportLevelFinished();
        }

        adverts.ReportLevelStarted(lineId + 1);
    }
}
