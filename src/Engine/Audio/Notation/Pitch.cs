using System.Text.RegularExpressions;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>Pitches as whole semitones, where 60 is middle C ("C4").</summary>
internal static partial class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static int Read(Line line, string name) => Name().Match(name) is { Success: true } match
        ? Letters.IndexOf(name[0]) + Accidental(match.Groups[1].Value) + Octave * (name[^1] - '0' + 1)
        : throw line.Fault($"\"{name}\" is no pitch such as C4, F#3 or Bb5");

    public static int Accidental(string sign) => sign == "#" ? 1 : sign == "b" ? -1 : 0;

    /// <summary>The same note in the octave that begins at the given pitch.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    [GeneratedRegex("^[A-G]([#b]?)[0-8]$")]
    private static partial Regex Name();
}
