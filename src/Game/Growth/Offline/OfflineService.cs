namespace Cinderline.Growth.Offline;

/// <summary>Measures the time away, pays what the lines earned in it, and tells the timers how long it was.</summary>
[Observer("OfflineProcessingService")]
public sealed class OfflineService : BasicGameService
{
    /// <summary>The seconds away, uncapped, at every settlement.</summary>
    public readonly Subject<long> DvalueBroadcast = new();

    /// <summary>Whether the settlement at start-up is worth the launch window.</summary>
    public bool IsShowStartOfflinePanel { get; private set; }

    /// <summary>The money of the last settlement that was worth showing.</summary>
    public double CalculatedOfflineMoney { get; private set; }

    /// <summary>The seconds that it paid for.</summary>
    public long CalculatedOfflineDvalue { get; private set; }

    public override void OnInit()
    {
        // TODO
    }

    /// <summary>Settles the time since the game was last played, once every service has started.</summary>
    public void CallOnStartAfterMission()
    {
        // TODO
    }

    /// <summary>The longest absence that is paid, in hours.</summary>
    public float GetUpgradeOfflineTime()
    {
        // TODO
        return 2;
    }
}
