namespace Cinderline.Economy.Stops;

/// <summary>The cycle of station stops that opens the trade market. Nothing in the game sets it going.</summary>
[Observer("StationService")]
public sealed class StationService : BasicGameService
{
    /// <summary>Raised after every change of stage.</summary>
    public readonly Subject<StationStage> StationState = new();

    public StationStage CurrentStationStage;
    public StationSiteConfig? currentSiteConfig;

    public void SetStationStage(StationStage targetStage)
    {
        // TODO
    }

    public void DepartureRightNow()
    {
        // TODO
    }

    /// <summary>Seconds until the departure check begins.</summary>
    public int OutputStopTime()
    {
        // TODO
        return 0;
    }
}
