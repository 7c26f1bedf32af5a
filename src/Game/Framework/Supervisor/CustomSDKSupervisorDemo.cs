namespace Cinderline.Framework.Supervisor;

/// <summary>The supervisor that the game runs with: it adds advert readiness, the developer switch and the player's cohort.</summary>
public sealed class CustomSDKSupervisorDemo : CustomSDKSupervisor
{
    private const string NodeName = "SDK";
    private const float AdvertPollSeconds = 3;

    /// <summary>The current game's supervisor. It is put in the scene when first asked for, unless the scene has one.</summary>
    public static CustomSDKSupervisorDemo _ins =>
        PerGame.Find<CustomSDKSupervisorDemo>() ?? new Node(NodeName).Add<CustomSDKSupervisorDemo>();

    /// <summary>Whole days since the player's first start; counted only at the first start of a day, else 0.</summary>
    public static int currentDayNum => _ins.dayNum;

    public static bool IsSkinAds
    {
        get => _ins.skipsAdverts;
        set => _ins.skipsAdverts = value;
    }

    private int dayNum;
    private bool skipsAdverts;

    public Callback<int>? CaculateDayAction { get; set; }

    /// <summary>Whether the developer marker is there, which turns on the log and the developer's settings.</summary>
    public bool l { get; private set; }

    /// <summary>Whether a rewarded advert is showing. <see cref="RewardedAdvert"/> keeps it.</summary>
    public bool ADSPlaying { get; set; }

    public ReactiveProperty<bool> reactiveHasBannerADS { get; } = new();

    public ReactiveProperty<bool> reactiveHasScreenADS { get; } = new();

    public ReactiveProperty<bool> reactiveHasVideoADS { get; } = new();

    /// <summary>Called once by the launcher.</summary>
    public override void InitSDKDemoInLoadingScreen()
    {
        InitSDK();
        Every.Seconds(AdvertPollSeconds).Subscribe(_ => PollAdverts()).AddTo(this);
        reactiveHasScreenADS.Value = true;
        InitLogCtrl();
    }

    public Observable<bool> SubscribeSDKHasVideoADS() => reactiveHasVideoADS;

    public Observable<bool> SubscribeSDKHasScreenADS() => reactiveHasScreenADS;

    public Observable<bool> SubscribeSDKHasBannerADS() => reactiveHasBannerADS;

    /// <summary>Reports the player's cohort. The launcher calls it once the clock is known.</summary>
    public void ProcessBusinessLogic()
    {
        PlayerCohort.Report();
        CaculateDayAction = days => dayNum = days;
        caculatePlayer7Day();
    }

    public void caculatePlayer7Day() => PlayerCohort.CountDays(CaculateDayAction);

    protected override void OnCreate()
    {
        PerGame.Set(this);
        base.OnCreate();
    }

    // A flag that has come on stays on.
    private void PollAdverts()
    {
        var adverts = PerGame.Require<IAdverts>();
        reactiveHasVideoADS.Value |= adverts.IsRewardedReady;
        reactiveHasScreenADS.Value |= adverts.IsInterstitialReady;
    }

    private void InitLogCtrl() => l = PerGame.Require<IDevice>().HasDeveloperMarker;
}
