namespace Cinderline.Engine.Audio.Notation;

/// <summary>A root and the semitones above it that sound, lowest first.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int MinorThird = 3;

    /// <summary>Every note within the octave above a pitch, so that one chord moves to the next by the smallest steps.</summary>
    public int[] Close(int lowest) => Array.ConvertAll(Intervals, interval => Pitch.Above(lowest, Root + interval));

    /// <summary>The semitones from the root to the note that a pattern names; null when it names none.</summary>
    public int? Interval(string figure) => figure switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => Intervals.Length > 3 ? Intervals[3] : Pitch.Octave,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Intervals[1],
        "12" => Pitch.Octave + Intervals[2],
        _ => null,
    };

    /// <summary>The nearest note of the chord that lies at least a third beneath a note of the melody.</summary>
    public int Beneath(int pitch) => Close(pitch - MinorThird - Pitch.Octave + 1).Max();
}
