using Cinderline.Platform.Device;

namespace Cinderline.Playtest.Driving;

/// <summary>The latest lines that a driven game logged, and all of its faults.</summary>
public sealed class GameLog(TextWriter? echo)
{
    private const int Capacity = 20_000;

    private readonly Queue<LogEntry> entries = new();
    private readonly List<Exception> faults = [];
    private int faultsThrown;

    public IReadOnlyCollection<LogEntry> Entries => entries;

    /// <summary>Exceptions in callbacks, assets that did not load and text keys that were not found.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    /// <summary>The design events that were sent, as "name" or "name = value".</summary>
    public IEnumerable<string> AnalyticsEvents => entries
        .Where(entry => entry.Message.StartsWith(LoggedAnalytics.EventPrefix, StringComparison.Ordinal))
        .Select(entry => entry.Message[LoggedAnalytics.EventPrefix.Length..]);

    public bool Contains(string text) => entries.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    internal void Add(LogEntry entry)
    {
        if (entries.Count == Capacity)
        {
            entries.Dequeue();
        }

        entries.Enqueue(entry);
        echo?.WriteLine($"{entry.Level}: {entry.Message}");
        if (entry.Exception is { } fault)
        {
            AddFault(fault);
        }
    }

    internal void AddFault(Exception fault) => faults.Add(fault);

    internal void ThrowOnNewFault()
    {
        if (faults.Count > faultsThrown)
        {
            var fresh = faults[faultsThrown..];
            faultsThrown = faults.Count;
            throw new PlaytestException($"The game faulted: {string.Join(" ", fresh.Select(fault => fault.Message).Distinct())}", fresh[0]);
        }
    }
}
