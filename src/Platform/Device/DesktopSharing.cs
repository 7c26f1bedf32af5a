namespace Cinderline.Platform.Device;

/// <summary>Shares through the clipboard and opens web addresses, and nothing else, in the browser.</summary>
public sealed class DesktopSharing(IDesktopShell shell) : ISharing
{
    public void Share(string title, string text) => shell.CopyToClipboard(text);

    public void OpenLink(string? address)
    {
        if (WebAddress.Parse(address) is { } link)
        {
            shell.OpenInBrowser(link);
        }
    }
}
