namespace Cinderline.Ui.Widgets;

/// <summary>Types messages into labels, a character at a time.</summary>
public static class TextExtension
{
    private const float LoweredY = -30;

    /// <summary>
    /// Types a character every <paramref name="speed"/> milliseconds and gives the height that the whole message will need.
    /// The label's own font size stays.
    /// </summary>
    public static float PrintText(this Label text, string content, float speed, int fontSize, Callback? finish, bool changePosY)
    {
        if (changePosY)
        {
            text.Rect.SetRectPosY(LoweredY);
        }

        PerGame.Get<Typewriter>().Start(new TextInfo(text, content, keepsRoom: true), speed / 1000.0, finish);
        return text.PreferredHeight;
    }

    /// <summary>Types at a given font size, and keeps no room for what is still to come.</summary>
    public static void ShowTextRX(this Label text, string content, float speed, int fontSize, Callback? finish)
    {
        text.FontSize = fontSize;
        PerGame.Get<Typewriter>().Start(new TextInfo(text, content, keepsRoom: false), speed / 1000.0, finish);
    }

    /// <summary>Lets every message that is being typed jump to its end.</summary>
    public static void ShowAllText() => PerGame.Get<Typewriter>().SkipAll();
}
