namespace Cinderline.Growth.Rebirths;

/// <summary>
/// Turns lifetime earnings into fame, starts the run over and moves the train to the region that the fame reaches. It checks nothing:
/// the windows decide when a rebirth is offered.
/// </summary>
[Observer("RebirthService")]
public sealed class RebirthService : BasicGameService
{
    /// <summary>What an advert multiplies the gain by.</summary>
    public const double AdvertFactor = 1.2f;

    /// <summary>The fame that the first rebirth adds, once the seventh car is bought; it reaches the second region.</summary>
    public const double NewPlayerFame = 100;

    /// <summary>Earnings of <see cref="ten15"/> are worth this much fame, which grows with their square root.</summary>
    private const double FameAtTen15 = 150;
    private const double ten15 = 1e15;
    public const double WorthwhileRatio = 2;
    private const double ChestDelay = 3;
    private const double FamePopupDelay = 1;

    /// <summary>Raised at every rebirth; true when the run starts over.</summary>
    public readonly Subject<bool> RebirthSubject = new();

    public readonly ReactiveProperty<bool> reactiveSuggestRebirth = new();

    public double curFameBoost = 1;
    public double curFameBonus;

    /// <summary>The extra fame that an advert added to the last rebirth, until its popup closes.</summary>
    public double curMorePrestige;

    /// <summary>The last rebirth started the run over; the train clears it.</summary>
    public bool theRoundIsReset;

    /// <summary>How many times the last rebirth multiplied the profit, an advert's extra fame included, for the burst after it.</summary>
    public string rebirthMul = "";

    private IDisposable? pendingFamePopup;

    /// <summary>The fame that counts for the multiplier and the regions.</summary>
    public static double FameHeld => Player.CurrentPrestige + Player.ExtraPrestige;

    public bool IsMorePrestigeRebirth => curMorePrestige > 0;

    /// <summary>The last answer of <see cref="GetNextPrestigeMul"/>.</summary>
    public double PrestigeMul { get; private set; }

    private static bool InEvent => Service<GameEventService>().IsInEventMap;

    public override void OnInit()
    {
        reactiveSuggestRebirth.Value = false;
        (curFameBoost, curFameBonus, curMorePrestige) = (1, 0, 0);
        Subscriptions.Every(1, () => reactiveSuggestRebirth.Value = GetNextPrestigeMul() >= WorthwhileRatio);
        Subscriptions.On(Service<AssetsService>().SubscribeAssetsGlobalEntryService(), FollowLivery);
        Subscriptions.On(Every.Seconds(1).Where(_ => Player.CurrentRebirthTimeCD > 0), () => ComputeRebirthTime(1));
        Subscriptions.On(Service<OfflineService>().DvalueBroadcast, OffRebirthTime);
    }

    /// <summary>
    /// The fame that a rebirth would give now: what the earnings are worth, less what is held or spent, with the extra of an advert
    /// already watched for it (a game killed during the map's travel), which the rebirth pays whatever the player then chooses.
    /// </summary>
    public double GetNextPrestige() => Earned() * (Player.rebirthAdvertWatched ? AdvertFactor : 1);

    /// <summary>A rebirth now would bring less than the whole point that every window counts fame in, and read "+0".</summary>
    public bool BringsNoFame => GetNextPrestige() < 1;

    /// <summary>What a rebirth with nothing left to wait for or earn opens: its preview, or the word that it brings no fame yet.</summary>
    public void OfferDue() => Win.Open(BringsNoFame ? Tags.UI_Reincarnation_NoFame_Popup : Tags.UI_RefoemPanel);

    /// <summary>The profit that each point of fame adds.</summary>
    public double GetGetPrestigeConversionProfitMul() => Player.PrestigeConversionProfitMul + curFameBonus;

    /// <summary>Applies the fame multiplier to all lines.</summary>
    public void CalculationPrestigeAndAddIt() =>
        Service<ProduceLineService>().opeartion.AddMultipProfitCover(LineIds.All, MultiplierKeys.PrestigeProfit, MultiplierOf(FameHeld));

    /// <summary>How many times the fame multiplier would grow by a rebirth now.</summary>
    public double GetNextPrestigeMul() => PrestigeMul = MultiplierOf(GetMaxPrestige(isGetExtra: false)) / MultiplierOf(FameHeld);

    /// <summary>Whether a rebirth would at least double the multiplier: now, and at every change.</summary>
    public Observable<bool> SubscribeSuggestRebirth() => reactiveSuggestRebirth;

    /// <summary>The money still to earn in this run before a rebirth doubles the multiplier.</summary>
    public double GetRebirthRemain()
    {
        var targetFame = (MultiplierOf(Player.CurrentPrestige) * WorthwhileRatio - 1) / GetGetPrestigeConversionProfitMul();
        return EarningsWorth(targetFame) - Player.CurrentRebirthMoney;
    }

    /// <summary>The lifetime earnings that are worth this much fame, before the first rebirth's gift and any boost.</summary>
    public static double EarningsWorth(double fame) => Math.Pow(fame / FameAtTen15, 2) * ten15;

    /// <summary>The region that a rebirth would reach now.</summary>
    public int GetNextRegionIndex(bool isGetExtra) => InEvent ? 0 : Table<MapUnlockData>().RegionReachedBy(GetMaxPrestige(isGetExtra));

    /// <summary>The fame that the player would hold after a rebirth now.</summary>
    public double GetMaxPrestige(bool isGetExtra) => FameHeld + Earned() * (isGetExtra || Player.rebirthAdvertWatched ? AdvertFactor : 1);

    public bool NextResetIsChangeRegion() => GetNextRegionIndex(false) > (int)Player.MaxRegion;

    /// <param name="isReset">False takes the fame and the region, but lets the run go on.</param>
    /// <param name="getExtra">An advert was watched for more fame.</param>
    public void Rebirth(bool isReset, bool getExtra)
    {
        RebirthAnalytics.GA_Rebirth(GetNextPrestigeMul());
        var oldMax = (int)Player.MaxRegion;
        PayAndReset(isReset, getExtra);
        Wallet.GAEvent_PrestigeWarning(isReset ? 0 : 1);
        if (isReset)
        {
            RebirthAnalytics.GA_RebirthSuccessEvent();
            (Player.newRebirthTime, Player.oldPrestige) = (Player.GameTime, Player.CurrentPrestige);
        }

        Announce(isReset);
        RebirthSteps.RewardRegions(oldMax, GetNextRegionIndex(false));
    }

    /// <summary>The rebirth of an event world, which has one region and no chests.</summary>
    public void EventRebirth(bool isReset, bool getExtra)
    {
        PayAndReset(isReset, getExtra);
        Announce(isReset);
        var scenery = (int)CurrentWorld == 2 ? eRegionType.Activity_Asset : eRegionType.Activity_UFO;
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE_TEMP, scenery, false);
    }

    /// <summary>Sends the train to the region that the fame reaches, even if it is there already.</summary>
    public void SetRegion(bool isReset)
    {
        theRoundIsReset = isReset;
        var region = GetNextRegionIndex(false);
        Player.MaxRegion = (eRegionType)Math.Max(region, (int)Player.MaxRegion);
        if (!InEvent)
        {
            TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_INT, region, false);
        }
    }

    /// <summary>Once the train has arrived, opens the chests of the regions just reached.</summary>
    public void ChageRegionAutoOpenChest()
    {
        var hasChests = Service<ChestService>().GetChestPoolCount() > 0;
        if (hasChests && IsMorePrestigeRebirth)
        {
            OpenQueuedChest();
        }
        else if (hasChests)
        {
            After.Seconds(ChestDelay).Subscribe(_ => OpenQueuedChest());
        }
        else if (IsMorePrestigeRebirth)
        {
            pendingFamePopup?.Dispose();
            pendingFamePopup = Subscriptions.After(FamePopupDelay, () => Win.Open(Tags.UI_Reincarnation_GetFame_Popup));
        }
        else
        {
            MainRecord<GuideUnlockData>().isFirstResetFinish = true;
        }
    }

    public void ComputeRebirthTime(long t) => Player.CurrentRebirthTimeCD -= t;

    public string GetRebirthMul() => FameTexts.Ratio(GetNextPrestigeMul());

    /// <summary>The multiplier that the fame held gives all profit: "1" without fame.</summary>
    public string GetProceedsMul() => FameTexts.Multiplier(MultiplierOf(FameHeld));

    public string GetProceeds() => FameTexts.Amount(FameHeld);

    private static void OpenQueuedChest() => Service<ChestService>().InChestPoolOpenChest();

    // At most the largest amount: fame worth more would make a rebirth's growth infinity over infinity.
    private double MultiplierOf(double fame) => MathfDouble.Saturate(fame * GetGetPrestigeConversionProfitMul() + 1);

    /// <summary>The fame that a rebirth would give now before any advert's extra.</summary>
    private double Earned()
    {
        var earned = FameAtTen15 * Math.Sqrt(Player.LifetimeEarnings / ten15);
        if (!InEvent && Player.ReSetCount < 1 && IsUnlocked(UnlockFunction.Unlock7Line))
        {
            earned += NewPlayerFame;
        }

        return Math.Max(0, earned * curFameBoost - Player.CurrentPrestige - Player.UseEndPrestige);
    }

    private void PayAndReset(bool isReset, bool getExtra)
    {
        var gain = Earned();
        getExtra |= Player.rebirthAdvertWatched;
        Player.rebirthAdvertWatched = false;
        if (getExtra)
        {
            curMorePrestige = gain * AdvertFactor - gain;
            gain *= AdvertFactor;
        }

        rebirthMul = FameTexts.Ratio(MultiplierOf(FameHeld + gain) / MultiplierOf(FameHeld));
        (Player.NextPrestige, Player.usedPrestigeAfterReset) = (gain, 0);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_PRESTIGE, gain, true);
        RebirthSteps.UsuallyResetData();
        if (isReset)
        {
            RebirthSteps.ResetUserData();
        }

        // The fame is the player's from now on, with an advert's extra, so a kill before the next auto-save must not take it back.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
    }

    private void Announce(bool isReset)
    {
        CalculationPrestigeAndAddIt();
        RebirthSubject.OnNext(isReset);
        SetRegion(isReset);
    }

    private void OffRebirthTime(long secondsAway)
    {
        if (secondsAway > 0 && Player.CurrentRebirthTimeCD >= 0)
        {
            ComputeRebirthTime(secondsAway);
        }
    }

    private void FollowLivery(AssetsGlobalEntryResult effect)
    {
        if (effect.EquipTypeEnum == AssetsEntryTypeEnum.FameBoost)
        {
            curFameBoost = effect.EquipValue + 1;
        }
        else if (effect.EquipTypeEnum == AssetsEntryTypeEnum.FameBonus)
        {
            curFameBonus = effect.EquipValue;
            CalculationPrestigeAndAddIt();
        }
    }
}
