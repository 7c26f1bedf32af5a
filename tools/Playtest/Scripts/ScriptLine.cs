using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Scripts;

/// <summary>One line of a script, read a word at a time. A word with blanks in it stands in double quotes.</summary>
internal sealed class ScriptLine(string text)
{
    private static readonly Regex NextWord = new("""^(?:"(?<word>[^"]*)"|(?<word>\S+))\s*""");

    private string rest = text.Trim();

    /// <summary>Whether nothing but a comment is left.</summary>
    public bool IsAtEnd => rest.Length == 0 || rest[0] == '#';

    public string Word(string what)
    {
        var match = IsAtEnd ? throw new PlaytestException($"Expected {what}.") : NextWord.Match(rest);
        rest = rest[match.Length..];
        return match.Groups["word"].Value;
    }

    public Target Target() => Word("a point or a path");

    public double Number(string what) =>
        double.TryParse(Word(what), CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new PlaytestException($"Expected {what}.");

    public double Seconds() =>
        Number("a number of seconds") is >= 0 and var seconds ? seconds : throw new PlaytestException("Time does not run backwards.");

    /// <summary>The rest of the line as it stands, or a text in quotes.</summary>
    public string Text()
    {
        if (rest.Length == 0 || rest[0] == '"')
        {
            return Word("a text");
        }

        (var all, rest) = (rest, "");
        return all;
    }
}
