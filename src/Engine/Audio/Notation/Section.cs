namespace Cinderline.Engine.Audio.Notation;

/// <summary>A stretch of a tune: its chord chart and its melody, with the melody's pitches in octave 0.</summary>
internal sealed record Section(int Length, List<(Mark Mark, Chord Chord)> Chart, List<(Mark Mark, int Pitch)> Melody)
{
    public static Section Read(Block block, Tonality tonality, int steps)
    {
        var (chart, melody) = (new Staff(), new Staff());
        foreach (var line in block.Body)
        {
            var staff = line.Keyword switch
            {
                "chart" => chart,
                "line" => melody,
                _ => throw line.Fault($"a section holds \"chart\" and \"line\", not \"{line.Keyword}\""),
            };
            staff.Append(line, line.Words.Skip(1), steps);
        }

        if (chart.Marks.Count == 0 || chart.Length != melody.Length)
        {
            throw block.Heading.Fault($"the chart has {chart.Length / Staff.Bar} bars and the melody {melody.Length / Staff.Bar}");
        }

        return new Section(
            chart.Length,
            [.. chart.Marks.Select(mark => (mark, tonality.ChordOf(mark)))],
            [.. melody.Marks.Select(mark => (mark, tonality.PitchOf(mark)))]);
    }

    /// <summary>The chord in force at a tick; past the end, the first one again.</summary>
    public Chord ChordAt(int tick) => Chart[Math.Max(0, Chart.FindLastIndex(entry => entry.Mark.Start <= tick % Length))].Chord;
}
