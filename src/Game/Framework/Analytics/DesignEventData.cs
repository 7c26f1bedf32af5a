/*
 * Holds only plain fields and no logic, so the code that sends an event must test and change its
 * mark itself. The values given here are those of a new record, and they decide which way round
 * each flag is read.
 */
namespace Cinderline.Framework.Analytics;

/// <summary>
/// The marks that make first-time analytics events go out once. A flag that starts true is cleared when its event is sent;
/// one that starts false is set.
/// </summary>
[DataStruct("DesignEventData", "DesignEventData")]
public sealed class DesignEventData : PlainRecord
{
    public bool isFirstOpenX3 = true;
    public bool isFirstOpenShop = true;
    /// <summary>
    /// This flag and the three after it start false, so despite the name false means that the event
    /// is still to be sent, and true that it has gone out.
    /// </summary>
    public bool isFirstClickUpgrade;
    public bool isFirstEnterUpgrade;
    public bool isFirstEnterEmploye;
    public bool isFirstBuyEmploye;
    public bool isFirstOpenAssetTurntable = true;
    public int CollectTime;
    public bool AlreadyOpenMissionPanel;
    public bool AlreadyGetMissionReward;
    public bool guideOpenChest;
    public bool AlreadyGetMissionFinish;
    public bool isFirst_newPlayer_unlockLine2_Event = true;
    /// <summary>
    /// This time and the two after it are 0 in a new record, as is newUnLockTime.
    /// </summary>
    public long newPlayer_line2Toline3_time;
    public long newPlayer_line5Toline6_time;
    public long newPlayer_line6Toline7_time;
    public bool isFirstClickAssetButton = true;
    public bool isFirstShowAssetPanel = true;
    public bool isFirstClickAsset = true;
    public bool isFirstClickAssetEquipButton = true;
    public bool isFirstAssetEquipFinish = true;
    public bool isFirstProductFinish = true;
    public bool isFirstEnterLoading = true;
    public bool isNoFirstShowLine2Guide;
    public bool isFirstOpenChestInGuide = true;
    public bool isFirstShowShopButton = true;
    public int replaceOrUnLockAssetCount;
    public int triggerAssetBuriedCount;
    public bool isFirstShowTurntable = true;
    public long newUnLockTime;
    public bool isUnBuildContent;
    public bool isUnMakeGoldContent;
    /// <summary>
    /// From here to the end the flags start false, unlike isFirstShowTurntable above, so a test
    /// copied from that one has to be turned round.
    /// </summary>
    public bool isFirstShowTrade;
    public bool isFirstEnterTrade;
    public bool isFirstEnterTradeBuy;
    public bool isFirstTradeBuyFinsh;
    public bool isFirstCarryGoodsToNextStation;
    public bool isFirstTradeSellFinsh;
    public bool isFirstSellWin;
    public bool isFirstSellLose;
}
