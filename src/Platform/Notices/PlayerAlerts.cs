namespace Cinderline.Platform.Notices;

/// <summary>Tells the player of trouble in a message box of the desktop, each kind once until it is resolved.</summary>
public sealed class PlayerAlerts(IDesktopShell shell, PlatformTexts texts, StoredSettings? saved = null) : IPlayerAlerts
{
    private readonly OrderedDictionary<Alert, string> told = [];

    /// <summary>What the player has been told, with its detail.</summary>
    public IReadOnlyDictionary<Alert, string> Told => told;

    /// <summary>Whether the host should end the game, without the quit notice that would make it save.</summary>
    public bool MustStop => told.ContainsKey(Alert.LoadFailed);

    public void Tell(Alert alert, string detail = "")
    {
        if (alert == Alert.LoadFailed)
        {
            saved?.Freeze();
        }

        if (told.TryAdd(alert, detail))
        {
            shell.ShowMessage($"{texts[$"alert_{alert}"]}\n\n{detail}".TrimEnd());
        }
    }

    public void Resolve(Alert alert) => told.Remove(alert);
}
