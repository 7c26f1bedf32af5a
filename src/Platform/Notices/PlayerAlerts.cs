namespace Cinderline.Platform.Notices;

/// <summary>Tells the player of trouble in a message box of the desktop, each kind once until it is resolved.</summary>
public sealed class PlayerAlerts(IDesktopShell shell, PlatformTexts texts, StoredSettings? saved = null) : IPlayerAlerts
{
    private readonly OrderedDictionary<Alert, string> told = [];

    /// <summary>What the player has been told, with its detail.</summary>
    public IReadOnlyDictionary<Alert, string> Told => told;

    /// <summary>Whether the host should end the game, without the quit notice that would make it save.</summary>
    public bool MustStop => Stopping is not null;

    /// <summary>The alert that stopped the game, with its detail.</summary>
    public KeyValuePair<Alert, string>? Stopping { get; private set; }

    public void Tell(Alert alert, string detail = "")
    {
        if (Stops(alert))
        {
            saved?.Freeze();
            Stopping ??= new(alert, detail);
        }

        if (told.TryAdd(alert, detail))
        {
            shell.ShowMessage($"{texts[$"alert_{alert}"]}\n\n{detail}".TrimEnd());
        }
    }

    public void Resolve(Alert alert) => told.Remove(alert);

    private static bool Stops(Alert alert) => alert is Alert.LoadFailed or Alert.ClockWrong;
}
