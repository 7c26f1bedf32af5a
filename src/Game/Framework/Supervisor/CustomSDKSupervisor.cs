namespace Cinderline.Framework.Supervisor;

/// <summary>Owns the game's clock, and answers for the platform: analytics, sharing and the player's test groups.</summary>
public class CustomSDKSupervisor : Component
{
    /// <summary>The value of a design event that has none.</summary>
    public const float NoValue = -1000;

    private const float ShareSeconds = 5;

    /// <summary>No computer's clock can rightly read a time before the game was made, nor one a lifetime ahead.</summary>
    private static readonly DateTimeOffset EarliestTrueTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly DateTimeOffset LatestTrueTime = new(2100, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly long LastUnixSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private readonly NetworkClock networkClock = new();
    private bool needFetchNetWorkTimeAgain;

    public Callback? closeMusicOnAdsPlay { get; set; }

    public Callback? OpenMusicEndAdsPlay { get; set; }

    /// <summary>
    /// Whether the clock is the device's, which it is when the settings name no time host. It holds from the first moment, before
    /// this component is made, so that the launcher can judge the clock before it loads anything.
    /// </summary>
    public bool useLocalTime => Settings.TimeHosts.Count == 0;

    private static GameSettings Settings => PerGame.Require<GameSettings>();

    /// <summary>The one entry for analytics design events.</summary>
    public static void GADesignEvent_NoKey(string strArgs, float value = NoValue) =>
        PerGame.Require<IAnalytics>().DesignEvent(strArgs, value == NoValue ? null : value);

    public virtual void InitSDKDemoInLoadingScreen() => InitSDK();

    public virtual void InitSDK()
    {
    }

    /// <summary>Now, in Unix seconds; 0 while the network clock has had no answer.</summary>
    public long GetLocalRemainTimeStamp() => useLocalTime ? TimeHelper.ConvertDateTimeInt(Time.UtcNow.UtcDateTime) : networkClock.TimeStamp;

    /// <summary>What the clock reads, when that cannot be right; null while it reads a likely time or has had no answer.</summary>
    public DateTimeOffset? WrongReading
    {
        get
        {
            var stamp = networkClock.TimeStamp;
            if (!useLocalTime && stamp == 0)
            {
                return null;
            }

            var now = useLocalTime ? Time.UtcNow : DateTimeOffset.FromUnixTimeSeconds(Math.Min(stamp, LastUnixSecond));
            return now >= EarliestTrueTime && now < LatestTrueTime ? null : now;
        }
    }

    /// <summary>Asks the time hosts until one answers, unless that is already under way.</summary>
    public void ProcessFetchNetWorkTimeStamp() => networkClock.StartFetching(Settings.TimeHosts);

    public void StartTimeStampLoop() => networkClock.StartTicking();

    public void StopTimeStampLoop() => networkClock.Stop();

    public void SyncTimeStamp(long networkTimeStamp) => networkClock.Set(networkTimeStamp);

    /// <summary>
    /// Offers a text for sharing. The platform does not tell what came of it, so the callback runs after a wait either way.
    /// </summary>
    public void Share(string title, string content, Callback? callback)
    {
        PerGame.Require<ISharing>().Share(title, content);
        Lifetime.After(ShareSeconds, () =>
        {
            callback?.Invoke();
            Log.Info("Share Callback");
        });
    }

    public int GetNotchHeight() => 0;

    public CustomABTest GetABTestVersionMap() => GroupIn("map");

    public CustomABTest GetABTestVersionNumberical() => GroupIn("numerical");

    public CustomABTest GetABTestVersionReset() => GroupIn("reset");

    public CustomABTest GetABTestVersionOfflineTime() => GroupIn("offlineTime");

    public CustomABTest GetABTestVersionEvents() => GroupIn("events");

    public CustomABTest GetABTestVersionStation() => GroupIn("station");

    protected override void OnCreate()
    {
        if (useLocalTime)
        {
            return;
        }

        ProcessFetchNetWorkTimeStamp();
        StartTimeStampLoop();
        var lifecycle = GameProcess.Current.Lifecycle;
        Lifetime.On(lifecycle.Paused, paused => needFetchNetWorkTimeAgain |= paused);
        Lifetime.On(lifecycle.Focused.Where(focused => focused && needFetchNetWorkTimeAgain), ProcessFetchNetWorkTimeStamp);
    }

    protected override void OnDestroy() => StopTimeStampLoop();

    private static CustomABTest GroupIn(string test) =>
        Settings.Groups.TryGetValue(test, out var group) && EnumStatic.IsMemberName<CustomABTest>(group)
            ? EnumStatic.EnumParseByStr<CustomABTest>(group)
            : CustomABTest.Ver_None;
}
