/*
 * Turns one line of a tune's band into a function from a section to weighted notes. The
 * constructor resolves the instrument, lets the keyword choose the kind of performance and reads
 * the pattern and options once; Perform then runs the stored function on a section. Ticks count
 * from the section's start. Performances are lazy, so a bad word in a pattern faults only when the
 * notes are drawn.
 */
using Cinderline.Engine.Audio.Synthesis;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>A member of a tune's band: an instrument, and what it makes of each section.</summary>
internal sealed class Player
{
    private const float GhostNote = 0.5f;

    private readonly Performance perform;

    public Player(Line line, AssetCatalog catalog, int steps)
    {
        Instrument = line.Instrument(catalog);
        (perform, var usualGain) = line.Keyword switch
        {
            "melody" => (Melody(line), 1),
            "second" => (SecondVoice(line), 0.45f),
            "chords" => (Backing(line, steps, "G3"), 0.45f),
            "bass" => (Backing(line, steps, "E2"), 0.75f),
            "drum" => (Drum(line, steps), 0.38f),
            _ => throw line.Fault($"a player is melody, second, chords, bass or drum, not \"{line.Keyword}\""),
        };
        Gain = line.Option("gain", usualGain, 0, 4);
        Pan = line.Option("pan", 0, -1, 1);
    }

    private delegate IEnumerable<(Mark Mark, int Pitch, float Weight)> Performance(Section section);

    public Instrument Instrument { get; }

    public float Gain { get; }

    public float Pan { get; }

    public IEnumerable<(Mark Mark, int Pitch, float Weight)> Perform(Section section) => perform(section);

    /// <summary>
    /// Section pitches in octave 0 start at 12, not 0: degree 1 in C is 12, and octave 4 adds 48 to
    /// give 60, middle C.
    /// </summary>
    private static int OctaveOf(Line line) => Pitch.Octave * (int)line.Option("octave", 4, 2, 7);

    /// <summary>
    /// The colon must stand alone as the third word. An empty pattern faults in Append, so Length
    /// is above zero when Repeated divides by it.
    /// </summary>
    private static Staff PatternOf(Line line, int steps)
    {
        var words = line.Words is [_, _, ":", .. var rest] ? rest : throw line.Fault("\": PATTERN\" must follow the instrument");
        var pattern = new Staff();
        pattern.Append(line, words, steps);
        return pattern;
    }

    private static Performance Melody(Line line)
    {
        var octave = OctaveOf(line);
        return section => section.Melody.Select(note => (note.Mark, note.Pitch + octave, 1f));
    }

    /// <summary>Shadows the melody from below, leaving out its quick notes.</summary>
    private static Performance SecondVoice(Line line)
    {
        var octave = OctaveOf(line);
        return section => section.Melody
            .Where(note => note.Mark.End - note.Mark.Start >= Staff.Bar / 4)
            .Select(note => (note.Mark, section.ChordAt(note.Mark.Start).Beneath(note.Pitch + octave), 1f));
    }

    /// <summary>Plays a pattern over the chart. A note held across a change of chord is struck anew.</summary>
    private static Performance Backing(Line line, int steps, string usualLowest)
    {
        var pattern = PatternOf(line, steps);
        var lowest = Pitch.Read(line, line.Option("from", usualLowest));
        // Each figure is cut to the chords that it overlaps: one over ticks 0 to 480 with a change
        // at 240 gives 0 to 240 and 240 to 480, and a rest in the chart silences it. Notes weigh
        // 1/√n, so those of a triad get 0.58 each and their squares add up to 1.
        return section =>
            from figure in pattern.Repeated(section.Length)
            from change in section.Chart
            let mark = figure with { Start = Math.Max(figure.Start, change.Mark.Start), End = Math.Min(figure.End, change.Mark.End) }
            where mark.Start < mark.End
            let pitches = PitchesOf(mark, change.Chord, section, lowest)
            from pitch in pitches
            select (mark, pitch, 1 / MathF.Sqrt(pitches.Length));
    }

    /// <summary>
    /// "&gt;" leads into the chord in force where the figure ends, from a semitone under its root:
    /// with lowest at 40 and a root of G, 43 - 1 = 42. At the section's end that is the first chord
    /// again.
    /// </summary>
    private static int[] PitchesOf(Mark figure, Chord chord, Section section, int lowest) => figure.Text switch
    {
        "x" => chord.Close(lowest),
        ">" => [Pitch.Above(lowest, section.ChordAt(figure.End).Root) - 1],
        _ when chord.Interval(figure.Text) is { } interval => [Pitch.Above(lowest, chord.Root) + interval],
        _ => throw figure.Line.Fault($"\"{figure.Text}\" is none of x, >, 1, 3, 5, 7, 8, 10 and 12"),
    };

    private static Performance Drum(Line line, int steps)
    {
        var pattern = PatternOf(line, steps);
        var pitch = Pitch.Read(line, line.Option("pitch", "C4"));
        return section => pattern.Repeated(section.Length).Select(hit => (hit, pitch, hit.Text switch
        {
            "x" => 1,
            "o" => GhostNote,
            _ => throw line.Fault($"a drum plays x or o, not \"{hit.Text}\""),
        }));
    }
}
