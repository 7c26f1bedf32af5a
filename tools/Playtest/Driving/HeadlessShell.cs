using Cinderline.Platform;

namespace Cinderline.Playtest.Driving;

/// <summary>A desktop that only notes what it was asked to do.</summary>
public sealed class HeadlessShell(string systemLanguage) : IDesktopShell
{
    public string SystemLanguage => systemLanguage;

    public string Clipboard { get; private set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public List<string> Messages { get; } = [];

    /// <summary>The notification that stands in the window's title, if any.</summary>
    public string? Attention { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenInBrowser(Uri address) => OpenedLinks.Add(address);

    public void ShowMessage(string text) => Messages.Add(text);

    public void CallForAttention(string? text) => Attention = text;
}
