using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Cinderline.Platform;
using SDL;
using static SDL.SDL3;

namespace Cinderline.Desktop.Windowing;

/// <summary>The desktop around the game. It works before there is a window, too.</summary>
internal sealed unsafe class SdlShell : IDesktopShell
{
    // Narrow enough that a box stays inside the game's window even where the X server draws it in a wide scalable font.
    private const int MessageColumns = 46;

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

    /// <summary>
    /// The window that a message box is placed over. Under X, SDL counts the window's place twice when no window manager has framed
    /// it, which puts the box's left edge near the window's middle and its text off the screen; such a box is centred on the screen
    /// instead, where the window opens.
    /// </summary>
    private SDL_Window* BoxOwner => Handle is not null && !IsUnframedOnX(Handle) ? Handle : null;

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
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Name, Wrap(text), BoxOwner);
    }

    public void CallForAttention(string? text)
    {
        SDL_SetWindowTitle(Handle, text is null ? GameWindow.Name : $"{text} – {GameWindow.Name}");
        SDL_FlashWindow(Handle, text is null ? SDL_FlashOperation.SDL_FLASH_CANCEL : SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    private static bool IsUnframedOnX(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == IntPtr.Zero || handle == 0)
        {
            return false;
        }

        try
        {
            if (X.QueryTree(display, handle, out var root, out var parent, out var children, out _) == 0)
            {
                return false;
            }

            if (children != IntPtr.Zero)
            {
                X.Free(children);
            }

            return parent == root;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Not every desktop's message box breaks long lines by itself, and none breaks a word, such as a path, that is longer than a line:
    /// that is broken after a folder's name where it can be.
    /// </summary>
    private static string Wrap(string text) => Regex.Replace(
        Regex.Replace(text, $@"\S{{{MessageColumns + 1},}}", word => BreakWord(word.Value)),
        $@"(?=.{{{MessageColumns + 1}}})(.{{1,{MessageColumns}}}) ",
        "$1\n");

    private static string BreakWord(string word)
    {
        var lines = new List<string>();
        while (word.Length > MessageColumns)
        {
            var afterFolder = word.LastIndexOfAny(['/', '\\'], MessageColumns - 1) + 1;
            var cut = afterFolder > MessageColumns / 2 ? afterFolder : MessageColumns;
            lines.Add(word[..cut]);
            word = word[cut..];
        }

        return string.Join('\n', [.. lines, word]);
    }

    private static class X
    {
        [DllImport("libX11.so.6", EntryPoint = "XQueryTree")]
        public static extern int QueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out IntPtr children, out uint count);

        [DllImport("libX11.so.6", EntryPoint = "XFree")]
        public static extern int Free(IntPtr data);
    }
}
