using System.Globalization;
using System.Text.Json.Serialization;

namespace Cinderline.Framework.Saving;

/// <summary>A world's main record: the balances, running totals, counters and first-time flags that every feature shares.</summary>
[DataStruct("UserSaveData", "PlayerSaveData")]
public sealed class PlayerSaveData : PlainRecord
{
    // The player and their settings.
    public string? version;
    public string fbName = "";
    [JsonIgnore] public LanguageTypeEnum currentLanguageTypeEnum;
    public bool IsScientificCount;
    public ExpandType ExpandNextNum;
    public int MultipleColorIndex;
    public long GameTime;
    public long offlineTime;

    // Money, which the wallet keeps finite and above nothing. The total rolls over, and totalMoneyUnit counts how often it has.
    [Amount] public double CurrentMoney;
    [Amount(Below = MathfDouble.doubleMaxValue)] public double TotalMoney;
    [Amount] public double totalMoneyUnit;
    [Amount] public double LifetimeEarnings;
    [Amount] public double CurrentEraMoney;
    [Amount] public double CurrentRebirthMoney;

    // Fame: earned, extra, and spent. The wallet spends no more of either balance than it holds.
    [Amount] public double CurrentPrestige;
    public double oldPrestige;
    [Amount] public double ExtraPrestige;
    [Amount(MayBeNegative = true)] public double UseEndPrestige;
    [Amount(MayBeNegative = true)] public double usedPrestigeAfterReset;
    public double NextPrestige;
    public double PrestigeConversionProfitMul = RebirthSteps.BaseConversion;

    // The other balances. Only the main world's diamonds count.
    [JsonIgnore] public int GoldTicket;
    [JsonIgnore] public int Diamond;
    public int TotalDiamonds;
    public int CurrentEventLottery;
    public int BuildPointValue;
    [Amount] public double TradeToken;

    // Regions, rebirths and the lines.
    public eRegionType CurrentRegion = eRegionType.Map1_Suburbs;
    [JsonIgnore] public eRegionType MaxRegion = eRegionType.Map1_Suburbs;
    public int CurrentWorld;
    public int ReSetCount;

    // An advert watched for more fame on a rebirth that the map's travel has yet to perform: the next rebirth takes the extra.
    [AddedLater] public bool rebirthAdvertWatched;
    public long newRebirthTime;
    /// <summary>Counts down past zero, as the coal's and the deluxe chest's waits do.</summary>
    [Signed] public long CurrentRebirthTimeCD;
    public int ResetOnceCollectNum;
    public int CurrentMilestoneCount;
    public int AllLineMilestone;
    public long TotalLevelCount;
    public int Lv_10LineRewardCount;
    public int unLineNum;
    [JsonPropertyName("buyCounselorCount")] public int totalBuyCounselorCount;

    // Boosts.
    public float Lastx3BuffMaxValue;
    public float UpgradeOfflineTime;
    public float stationUFOBonus;
    public float stationOfflineTimeLimited;
    [Signed] public long coalCDTime;
    [JsonIgnore] public bool isCoalCD;

    // The day, and what is counted afresh on each.
    public long UserSaveDateTime;
    public long NextDayUniversalTime;
    public int Watchx3ADSCount;
    public bool CanGetx3BuffExtraBonus = true;
    public int ufoShaerCount;
    public int ufoShaerChestCount;
    public int ufoChest1Count;
    public int ufoChest2Count;
    public int ufoChest3Count;
    public int FreeChestAdsCount;
    public int InterstitialCount;
    public int RebirthFreeCount;

    // The ends of days that were had while the clock ran ahead, and that it was then set back from.
    [AddedLater] public List<long> daysHadAhead = [];

    // Rewards that a window shows and the player has not taken yet; the next start pays them.
    [AddedLater] public List<OwedReward> owedRewards = [];

    // The daily check-in, and the days of check-ins made while the clock ran ahead, which it was then set back from.
    public int daySign;
    public int daySignLast;
    [AddedLater] public List<int> checkInsAhead = [];

    // The shop.
    public bool IsPurchas;
    public bool IsAlreadyBuyNewPlayerGift;
    public bool IsAleardyGetFreeDiamond;
    public bool IsAleardyGetFreeGoldTicket;
    public bool IsSkinVedioAds;
    public float TotalRechargeAmount;
    public bool isFirstOpenFreeChest;
    public bool isFirstDeluxeTime;
    [Signed] public long currentDeluxeTime;
    public string GuideChestState = "";

    // The market.
    public long TokenStoreUpdateTime;
    public int ExtraMaxStoreHouse;
    public int ExtraCurrentStoreHouse;
    public int ExtraStoreHouseBuyCount;
    public int TokenGuarantee;

    // Timed events.
    public long entryActiveTime;
    public long endActiveTime;
    public int AssetEventShopCashUseCount;
    public string? ActivityPlayerName;
    public bool isHavePlayerName;
    public bool isEndFirstActivity;
    public bool isFirstOpenActivity;
    public bool isFirstActivityReward;
    public bool isClickActivityIcon;
    public int activityUpgradeNum;
    public int activityUnLockNum;
    public int activityID;
    public int FirstActivityID;

    // First times that are still to come: each is cleared when it happens.
    public bool isFirstLoginFb = true;
    public bool isFirstOpenRebirthPanel = true;
    public bool isFirstUpgradeProductionLine = true;
    public bool isFirstUnLockLine2 = true;
    public bool isFirstUnLockLine3 = true;
    public bool isFirstUnLockLine4 = true;
    public bool isFirstGame = true;
    public bool isFirstBuyCounselor = true;
    public bool isFirstAsset = true;
    public bool isFirstHunt = true;
    public bool FirstPlayHunt = true;

    // Things that have happened or been unlocked: each is set when it does.
    public bool isUnOrderActive;
    public bool isRecordAssets;
    public bool IsUnlock5LineGift;
    public bool IsRebirth_1_8;
    public bool threadFirstBuild;
    public bool FirstClickOnTrainCash;
    public bool FirstClickStationBuild;
    public bool FirstClickStationBuildBtn;
    public bool FirstClickBtnReset;
    public bool FirstClickEnhanceMotivation;
    public bool isFirsActivityGuideArrow;
    public bool isFirstOpenX3;
    public bool isUnMakeGoldContent;
    public bool isUnBuildContent;
    public bool isUnAllLine;

    /// <summary>How many levels one purchase buys.</summary>
    public enum ExpandType
    {
        x1,
        Next,
        Max,
    }

    // Four fields are stored as text.
    [JsonInclude, Amount]
    private string GoldTicketStr
    {
        get => GoldTicket.ToString(CultureInfo.InvariantCulture);
        set => GoldTicket = int.Parse(value, CultureInfo.InvariantCulture);
    }

    [JsonInclude, Amount]
    private string DiamondStr
    {
        get => Diamond.ToString(CultureInfo.InvariantCulture);
        set => Diamond = int.Parse(value, CultureInfo.InvariantCulture);
    }

    [JsonInclude]
    private string CurrentLanguageType
    {
        get => currentLanguageTypeEnum.ToString();
        set => currentLanguageTypeEnum = EnumStatic.EnumParseByStr<LanguageTypeEnum>(value);
    }

    [JsonInclude, JsonPropertyName(nameof(MaxRegion))]
    private string MaxRegionName
    {
        get => MaxRegion.ToString();
        set => MaxRegion = EnumStatic.EnumParseByStr<eRegionType>(value);
    }

    /// <summary>Enough for a clock set back every day for months; the earliest is forgotten first.</summary>
    private const int MostDaysAhead = 100;

    // The stored shape has three members that the record has no use for.
    [JsonInclude] private bool UnLockStationBuild => false;
    [JsonInclude] private bool UnLockMakeGold => false;
    [JsonInclude] private bool FirstClickAutomaticProduction => false;

    /// <summary>
    /// Brings the day up to a clock whose coming midnight is <paramref name="nextMidnight"/>, and says whether a new day has begun.
    /// A clock set back brings the day's end back with it, and the day it leaves comes round again without fresh uses: it was had
    /// while the clock was ahead. Without that, setting the clock back and forth would give the same day again and again.
    /// </summary>
    internal bool TurnDay(long now, long nextMidnight)
    {
        if (NextDayUniversalTime > nextMidnight)
        {
            RememberDayAhead(daysHadAhead, NextDayUniversalTime);
            NextDayUniversalTime = nextMidnight;
        }

        if (now < NextDayUniversalTime)
        {
            return false;
        }

        if (daysHadAhead.Contains(nextMidnight))
        {
            NextDayUniversalTime = nextMidnight;
            return false;
        }

        StartDay(nextMidnight);
        return true;
    }

    /// <summary>Keeps a day among those had ahead of the clock; once there are many, the earliest is forgotten first.</summary>
    internal static void RememberDayAhead<T>(List<T> days, T day)
    {
        if (!days.Contains(day))
        {
            days.Add(day);
            if (days.Count > MostDaysAhead)
            {
                days.Remove(days.Min()!);
            }
        }
    }

    /// <summary>Clears the daily counters for the day that ends at <paramref name="nextMidnight"/>.</summary>
    private void StartDay(long nextMidnight)
    {
        NextDayUniversalTime = nextMidnight;
        ufoShaerCount = ufoShaerChestCount = ufoChest1Count = ufoChest2Count = ufoChest3Count = 0;
        FreeChestAdsCount = InterstitialCount = RebirthFreeCount = Watchx3ADSCount = 0;
        CanGetx3BuffExtraBonus = true;
    }

    protected override void FillNew() => currentLanguageTypeEnum = LanguageCodes.Parse(PerGame.Find<IDevice>()?.SystemLanguage);

    protected override void AfterLoad()
    {
        PerGame.Set<IInterfaceLanguage>(new LanguageCodes());

        // Each synchronisation with the clock leaves the day's end after the moment it was made at, which is the record's time.
        // A day's end at or before it was not written by the game, and would start a new day with every daily use afresh: the
        // day that the record was written in ends at the midnight after it.
        if (UserSaveDateTime > 0 && NextDayUniversalTime <= UserSaveDateTime)
        {
            NextDayUniversalTime = TimeHelper.NextMidnightAfter(UserSaveDateTime);
        }
    }
}
