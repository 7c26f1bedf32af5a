namespace Cinderline.Platform;

/// <summary>What the stand-ins need of the desktop around the game's window.</summary>
public interface IDesktopShell
{
    /// <summary>A two-letter code in lower case.</summary>
    string SystemLanguage { get; }

    void CopyToClipboard(string text);

    void OpenInBrowser(Uri address);

    /// <summary>Shows a message box and returns when it has been closed.</summary>
    void ShowMessage(string text);

    /// <summary>Flashes the window and shows the text in its title; null ends that.</summary>
    void CallForAttention(string? text);
}
