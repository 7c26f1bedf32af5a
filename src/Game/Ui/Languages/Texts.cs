namespace Cinderline.Ui.Languages;

/// <summary>Short forms for looking a text up in the player's language; in scope throughout the game.</summary>
public static class Texts
{
    public static Observable<LanguageTypeEnum> LanguageChanged => Service<MulitLanguageService>().SubscribeLanguageChange();

    public static string Tr(string key, LanguageConfigTypeEnum table = LanguageConfigTypeEnum.System) =>
        Service<MulitLanguageService>().GetLanguageStr(key, table);

    /// <summary>A text of the general table with its {0}, {1} filled in; a number is punctuated as the language writes it, and a whole one grouped: "15,000".</summary>
    public static string TrFormat(string key, params ReadOnlySpan<object?> values) =>
        string.Format(MathfDouble.Figures, Tr(key), values);

    /// <summary>
    /// A text about a count, filled in with it: exactly one takes the key's singular, "_one" after it ("1 chip short", "Salto
    /// de 1 dia"), which every language has.
    /// </summary>
    public static string TrCount(string key, double count, string? countText = null) =>
        TrFormat(CountKey(key, count), countText ?? MathfDouble.Figure(count));

    /// <summary>The key of a text that goes with a count: its singular, "_one" after it, for exactly one.</summary>
    public static string CountKey(string key, double count) => count == 1 ? key + "_one" : key;

    /// <summary>
    /// Fills the {0}, {1} of the text that a template gave this label or button (text="key") with figures whose home is the code or
    /// a table, so that the text never restates them; kept after a change of language.
    /// </summary>
    public static void FillText(this Component owner, params object?[] figures) =>
        (owner.Node.GetInChildren<TextMulitLanguageStatic>()
            ?? throw new InvalidOperationException($"{owner.Node.Name} has no text of a template to fill")).Fill(figures);

    /// <summary>A text of the given table with its {0}, {1} filled in.</summary>
    public static string TrFormat(LanguageConfigTypeEnum table, string key, params ReadOnlySpan<object?> values) =>
        string.Format(MathfDouble.Figures, Tr(key, table), values);
}
