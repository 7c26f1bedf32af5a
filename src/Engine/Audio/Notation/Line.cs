/*
 * Parses the text of audio files into lines that the readers query by word and by option. An
 * option is struck off as it is handed out, so asking twice gives the fallback, and whatever
 * remains after reading is what RejectUnreadOptions reports. Readers throw through Fault, which
 * adds the line's place in the file.
 */
using System.Globalization;
using Cinderline.Engine.Audio.Synthesis;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>A line of an audio file: plain words, and options written name=value.</summary>
internal sealed class Line
{
    private readonly Dictionary<string, string> unread = [];

    /// <summary>
    /// The first token is the keyword even if it holds an equals sign. Thus "0.5 bell C4 gain=2"
    /// has the words 0.5, bell and C4, and options may stand anywhere after the keyword without
    /// shifting the words. An option given twice keeps its last value.
    /// </summary>
    private Line(ContentLocation location, string[] tokens)
    {
        Location = location;
        Words = [tokens[0], .. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (var option in tokens.Skip(1).Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            unread[option[0]] = option[1];
        }
    }

    public ContentLocation Location { get; }

    public string[] Words { get; }

    public string Keyword => Words[0];

    /// <summary>The lines of a file, without the blank ones and those that begin with #.</summary>
    public static IEnumerable<Line> AllIn(AssetFile file) => file.ReadText().Split('\n')
        .Select((text, index) => (Tokens: ValueText.Words(text), Number: index + 1))
        .Where(line => line.Tokens.Length > 0 && !line.Tokens[0].StartsWith('#'))
        .Select(line => new Line(new ContentLocation(file.Name, line.Number), line.Tokens));

    public ContentException Fault(string message) => new(Location, message);

    public string Word(int index, string meaning) => index < Words.Length ? Words[index] : throw Fault($"{meaning} is missing");

    public string Option(string name, string fallback) => unread.Remove(name, out var value) ? value : fallback;

    /// <summary>
    /// The range, ends included, binds only a written value; a fallback may lie outside it.
    /// </summary>
    public float Option(string name, float fallback, float least, float most) =>
        unread.Remove(name, out var value) ? Number(value, name, least, most) : fallback;

    /// <summary>
    /// NaN fails both comparisons and so faults like a number out of range.
    /// </summary>
    public float Number(string text, string meaning, float least, float most) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw Fault($"{meaning} must be a number from {least} to {most}, not \"{text}\"");

    public Instrument Instrument(AssetCatalog catalog) =>
        catalog.Find<Instrument>(Word(1, "the instrument")) ?? throw Fault($"there is no instrument \"{Words[1]}\"");

    /// <summary>An option that nothing has asked for is a slip of the pen.</summary>
    public void RejectUnreadOptions()
    {
        if (unread.Count > 0)
        {
            throw Fault($"\"{unread.Keys.First()}\" is no option here");
        }
    }
}
