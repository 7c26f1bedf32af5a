/*
 * Starts the analytics service when the component is created, and turns advert happenings into
 * event names for Track. OnCreate registers the component for the running game, which is how
 * Instance finds it; Instance can be null, so callers must allow for that.
 */
namespace Cinderline.Framework.Analytics;

/// <summary>Starts the analytics, and names the advert reports.</summary>
public sealed class BeaconAnalystic : Component
{
    /// <summary>
    /// The member names go into the event names, as in "Load_Ads_Fail:Video", so renaming one
    /// changes what is reported.
    /// </summary>
    public enum AdsType
    {
        Video,
        Inter,
        Banner,
    }

    /// <summary>
    /// ShowRewardAt sends these names as they are spelled, as in "RewardPos:GiftBox".
    /// </summary>
    public enum RewardPos
    {
        Default,
        SlotMachine,
        GiftBox,
        BuileScene,
        GetDifferentWings,
        GameOver,
        TriggerGod,
    }

    public static BeaconAnalystic? Instance => PerGame.Find<BeaconAnalystic>();

    public void ClickAds() => Track("Click_Inter");

    public void ShowAdsSuccess(AdsType adsType)
    {
        // A shown Video or Banner sends nothing.
        if (adsType == AdsType.Inter)
        {
            Track("Show_Inter");
        }
    }

    public void LoadAdsFail(AdsType adsType) => Track("Load_Ads_Fail:" + adsType);

    public void DontShowAds() => Track("Not_Show_Ads");

    public void ShowRewardAt(RewardPos pos) => Track("RewardPos:" + pos);

    // The game has no levels, so the three level reports send nothing.
    public void PlayLevel(int level)
    {
    }

    public void WinLevel(int level)
    {
    }

    public void LoseLevel(int level)
    {
    }

    protected override void OnCreate()
    {
        PerGame.Set(this);
        var analytics = PerGame.Require<IAnalytics>();
        analytics.Initialise();
        analytics.SubscribeToAdvertRevenue();
    }
}
