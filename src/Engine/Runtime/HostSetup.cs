namespace Cinderline.Engine.Runtime;

/// <summary>What a host hands to a game before its first frame. Further services are given with <see cref="GameProcess.Set"/>.</summary>
public sealed record HostSetup
{
    public required AssetCatalog Content { get; init; }

    public IClock Clock { get; init; } = new VirtualClock();

    public int Seed { get; init; }

    public Action<LogEntry>? Log { get; init; }

    /// <summary>Whether a load waits until its asset has been prepared on another thread. Off, a load always takes one frame.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>
    /// Whether a mistake that the game survives unchanged, such as a listener on the bus that unhooks another, is logged as a
    /// fault: on in development and under test, off for players.
    /// </summary>
    public bool Strict { get; init; }
}
