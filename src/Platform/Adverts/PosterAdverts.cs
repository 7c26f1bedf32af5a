namespace Cinderline.Platform.Adverts;

/// <summary>Stands in for an advert network: a rewarded advert is a railway poster, and an interstitial is nothing at all.</summary>
public sealed class PosterAdverts : IAdverts
{
    private int shown;

    public bool IsRewardedReady => true;

    public bool IsInterstitialReady => true;

    public bool IsShowing { get; private set; }

    public bool ShowRewarded(Action<bool> finished)
    {
        if (IsShowing)
        {
            return false;
        }

        Sheet.Open<AdvertPoster>(AdvertPoster.TemplateKey, watched =>
        {
            IsShowing = false;
            finished(watched);
        }).Show(shown++ % AdvertPoster.Designs);
        IsShowing = true;
        return true;
    }

    public void ShowInterstitial(Action? closed = null) => After.Frames(1).Subscribe(_ => closed?.Invoke());

    public void ReportLevelStarted(int level) => Log.Info($"adverts: level {level} started");

    public void ReportLevelFinished() => Log.Info("adverts: level finished");
}
