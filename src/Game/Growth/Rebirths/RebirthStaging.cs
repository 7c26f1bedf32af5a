namespace Cinderline.Growth.Rebirths;

/// <summary>Clears the screen for a rebirth that the player has agreed to, and performs it.</summary>
internal static class RebirthStaging
{
    private const double BlackSeconds = 4;
    internal const int BuildPoints = 3;
    internal const long CooldownSeconds = 7200;

    /// <summary>
    /// Performs it now or, when it reaches a new region, has the map travel there first. <paramref name="price"/> is what the player
    /// paid for it, owed back until it is performed: a kill during the travel takes the rebirth away, never its price.
    /// </summary>
    public static void Request(bool isReset, bool getExtra, OwedReward? price = null)
    {
        getExtra |= Player.rebirthAdvertWatched;
        var region = Service<RebirthService>().GetNextRegionIndex(getExtra);
        if (InMainWorld && region > (int)Player.MaxRegion)
        {
            if (getExtra)
            {
                // The advert is watched: a kill during the travel must not take its extra away.
                Player.rebirthAdvertWatched = true;
                PlayerDataManager.Inst.SaveAllAtEndOfFrame();
            }

            TrainMessenger.Broadcast(TrainCmd.OPENNEWMAPHANDLE, new ResetInfo(isReset, getExtra, region, price));
        }
        else
        {
            Perform(isReset, getExtra, price);
        }
    }

    public static void Perform(bool isReset, bool getExtra, OwedReward? price = null)
    {
        OwedRewards.Settle(price);
        if (isReset)
        {
            // Not at the confirmation: quitting during the map's travel would leave these without their rebirth.
            Player.BuildPointValue += BuildPoints;
            Player.CurrentRebirthTimeCD = CooldownSeconds;
        }

        PerpearReset();
        if (InMainWorld)
        {
            Service<RebirthService>().Rebirth(isReset, getExtra);
        }
        else
        {
            Service<RebirthService>().EventRebirth(isReset, getExtra);
        }

        Service<RedDotService>().CloseRebirthTips();
        if (isReset)
        {
            // The main world's count, so that an event's smaller one never winds the trophy back.
            MainRecord<TrophyDataSystem>().OnTrophyProgressChange(
                "13", "trophy_text13", MainRecord<PlayerSaveData>().ReSetCount, E_TrophyBoolType.greaterThan, _Save: true, _NotRecord: true);
        }
    }

    private static void PerpearReset()
    {
        TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, true);
        SetBlack(true);

        // In no window's bag: the HUD must come back whatever closes meanwhile.
        After.Seconds(BlackSeconds).Subscribe(_ => SetBlack(false));
    }

    private static void SetBlack(bool isBlack)
    {
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, isBlack);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, !isBlack);
        Service<PlayerGuideService>().RebirthIsInBlack = isBlack;
    }
}
