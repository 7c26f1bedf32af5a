using System.Collections.Immutable;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>The custom properties (<c>--body:#c33</c>) in force at some point of a drawing.</summary>
internal sealed class Palette(ImmutableDictionary<string, string> values)
{
    private const string Prefix = "--";
    private const string Variable = "var(";

    public static Palette Empty { get; } = new(ImmutableDictionary<string, string>.Empty);

    public static bool IsProperty(string name) => name.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Splits the text of a style attribute into names and values.</summary>
    public static IEnumerable<(string Name, string Value)> Declarations(string? style)
    {
        foreach (var declaration in (style ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var halves = declaration.Split(':', 2, StringSplitOptions.TrimEntries);
            yield return halves.Length == 2 ? (halves[0], halves[1]) : throw new FormatException($"'{declaration}' is not name:value");
        }
    }

    /// <summary>Adds the custom properties of a style, which replace those already set.</summary>
    public Palette With(string? style, Palette sheet) => Add(style, sheet, Empty);

    /// <summary>Adds the custom properties of a style, except those already set.</summary>
    public Palette WithDefaults(string? style, Palette sheet) => Add(style, sheet, this);

    /// <summary>Replaces each <c>var()</c> by this palette's value, else the sheet's, else its fallback.</summary>
    public string Substitute(string text, Palette sheet)
    {
        int start;
        while ((start = text.IndexOf(Variable, StringComparison.Ordinal)) >= 0)
        {
            var inside = start + Variable.Length;
            var end = CallSyntax.ClosingBracket(text, inside);
            var arguments = text[inside..end].Split(',', 2, StringSplitOptions.TrimEntries);
            var value = Find(arguments[0]) ?? sheet.Find(arguments[0]) ?? arguments.ElementAtOrDefault(1)
                ?? throw new FormatException($"{arguments[0]} is not set and has no fallback");
            text = text[..start] + value + text[(end + 1)..];
        }

        return text;
    }

    private string? Find(string name) => values.GetValueOrDefault(name);

    private Palette Set(string name, string value) => new(values.SetItem(name, value));

    private Palette Add(string? style, Palette sheet, Palette kept)
    {
        var result = this;
        if (style is null)
        {
            return result;
        }

        foreach (var (name, value) in Declarations(style))
        {
            if (IsProperty(name) && kept.Find(name) is null)
            {
                result = result.Set(name, result.Substitute(value, sheet));
            }
        }

        return result;
    }
}
