namespace Cinderline.Economy.Stops;

/// <summary>The stages of the cycle of running and stopping that opens the market.</summary>
public enum StationStage
{
    Run,
    ReadyRun,
    Find,
    Create,
    ReadyStop,
    Stop,
}
