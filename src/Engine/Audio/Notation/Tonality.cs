using System.Text.RegularExpressions;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>A tune's key and mode, which give its scale degrees and chord numerals their pitches.</summary>
internal sealed partial record Tonality(int Tonic, string Mode, int[] Scale)
{
    private const string Numerals = "I II III IV V VI VII";

    public static Tonality Read(Line heading)
    {
        var mode = heading.Option("mode", "major");
        return new(Pitch.Read(heading, heading.Option("key", "C") + "0"), mode, mode switch
        {
            "major" => [0, 2, 4, 5, 7, 9, 11],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            "dorian" => [0, 2, 3, 5, 7, 9, 10],
            "phrygian" => [0, 1, 3, 5, 7, 8, 10],
            "lydian" => [0, 2, 4, 6, 7, 9, 11],
            "mixolydian" => [0, 2, 4, 5, 7, 9, 10],
            _ => throw heading.Fault($"there is no mode \"{mode}\""),
        });
    }

    /// <summary>The pitch, in octave 0, of a degree such as 5, b7 or #4; each ' raises it an octave and each comma lowers it.</summary>
    public int PitchOf(Mark degree) => DegreeName().Match(degree.Text) is { Success: true, Groups: var groups }
        ? Tonic + Pitch.Accidental(groups[1].Value) + Scale[groups[2].Value[0] - '1'] + Pitch.Octave * (groups[3].Length - groups[4].Length)
        : throw degree.Line.Fault($"\"{degree.Text}\" is no degree such as 3, #4, 1' or b7,");

    /// <summary>A numeral in capitals is a major chord, in small letters a minor one.</summary>
    public Chord ChordOf(Mark numeral)
    {
        var groups = ChordName().Match(numeral.Text).Groups;
        var degree = Array.IndexOf(Numerals.Split(' '), groups[2].Value.ToUpperInvariant());
        if (degree < 0)
        {
            throw numeral.Line.Fault($"\"{numeral.Text}\" is no chord such as I, vi, V7 or bVII");
        }

        var third = char.IsUpper(groups[2].Value[0]) ? 4 : 3;
        return new Chord(Tonic + Pitch.Accidental(groups[1].Value) + Scale[degree], groups[3].Value switch
        {
            "6" => [0, third, 7, 9],
            "7" => [0, third, 7, 10],
            "maj7" => [0, third, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => [0, third, 7],
        });
    }

    [GeneratedRegex("^([#b]?)([1-7])('{0,2})(,{0,2})$")]
    private static partial Regex DegreeName();

    [GeneratedRegex("^([#b]?)([IV]+|[iv]+)(6|7|maj7|sus|dim)?$")]
    private static partial Regex ChordName();
}
