using System.Text.RegularExpressions;
using Cinderline.Platform;
using SDL;
using static SDL.SDL3;

namespace Cinderline.Desktop.Windowing;

/// <summary>The desktop around the game. It works before there is a window, too.</summary>
internal sealed unsafe class SdlShell : IDesktopShell
{
    private const int MessageColumns = 70;

    public GameWindow? Window { get; set; }

    /// <summary>Takes the messages in place of the desktop's message box, as a test does.</summary>
    public Action<string>? Reporter { get; set; }

    public string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language?.ToLowerInvariant() ?? "en";
        }
    }

    private SDL_Window* Handle => Window is null ? null : Window.Handle;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void ShowMessage(string text)
    {
        Console.Error.WriteLine(text.ReplaceLineEndings(" "));
        if (Reporter is not null)
        {
            Reporter(text);
            return;
        }

        // Without a display the line above is all that can be done.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Name, Wrap(text), Handle);
    }

    public void CallForAttention(string? text)
    {
        SDL_SetWindowTitle(Handle, text is null ? GameWindow.Name : $"{text} – {GameWindow.Name}");
        SDL_FlashWindow(Handle, text is null ? SDL_FlashOperation.SDL_FLASH_CANCEL : SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    /// <summary>Not every desktop's message box breaks long lines by itself.</summary>
    private static string Wrap(string text) =>
        Regex.Replace(text, $@"(?=.{{{MessageColumns + 1}}})(.{{1,{MessageColumns}}}) ", "$1\n");
}
