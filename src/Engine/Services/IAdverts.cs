namespace Cinderline.Engine.Services;

/// <summary>Rewarded and interstitial adverts. An answer never comes inside the call that asks for it.</summary>
public interface IAdverts
{
    bool IsRewardedReady { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Returns whether the display started; if it did, <paramref name="finished"/> is told if it was watched to the end.</summary>
    bool ShowRewarded(Action<bool> finished);

    void ShowInterstitial(Action? closed = null);

    void ReportLevelStarted(int level);

    void ReportLevelFinished();
}
