using Cinderline.Engine.Audio.Synthesis;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>The score of a tune: its band, its sections, and "play" lines that give their order and who joins in.</summary>
internal static class Score
{
    /// <summary>Every tune is brought to this average level in dBFS, well below the effects.</summary>
    private const float Loudness = -29;

    private const float HighestPeak = -11;

    /// <summary>Notes are let go a little early, so that the next one speaks.</summary>
    private const double HeldShare = 0.92;

    public static Arrangement Arrange(Block block, AssetCatalog catalog)
    {
        var metre = Metre.Read(block.Heading);
        var form = block.Body.FindAll(line => line.Keyword == "play");
        var written = block.Body.Except(form).ToList();
        var band = written.TakeWhile(line => line.Keyword != "section").Select(line => new Player(line, catalog, metre.Steps)).ToList();
        var sections = ReadSections(written.Skip(band.Count), Tonality.Read(block.Heading), metre);

        // Whoever is named in some play line sits out the others.
        var guests = form.SelectMany(play => GuestsOf(play, band)).ToHashSet();
        var notes = new List<Note>();
        var start = 0;
        foreach (var play in form)
        {
            var name = play.Word(1, "the section");
            var section = sections.GetValueOrDefault(name) ?? throw play.Fault($"there is no section {name}");
            foreach (var player in band.Except(guests).Concat(GuestsOf(play, band)))
            {
                notes.AddRange(NotesOf(player, section, start, metre));
            }

            start += section.Length;
        }

        return new Arrangement(notes, metre.SecondsAt(start), Loops: true, block.Heading.Option("room", 0.3f, 0, 1), HighestPeak, Loudness);
    }

    private static Dictionary<string, Section> ReadSections(IEnumerable<Line> lines, Tonality tonality, Metre metre)
    {
        var sections = new Dictionary<string, Section>();
        foreach (var block in Block.Split(lines, "section"))
        {
            if (!sections.TryAdd(block.Name, Section.Read(block, tonality, metre.Steps)))
            {
                throw block.Heading.Fault($"section {block.Name} stands twice");
            }
        }

        return sections;
    }

    private static IEnumerable<Player> GuestsOf(Line play, List<Player> band) => play.Words.Skip(2)
        .Select(name => band.Find(player => player.Instrument.Name == name) ?? throw play.Fault($"nobody in the band plays \"{name}\""));

    private static IEnumerable<Note> NotesOf(Player player, Section section, int start, Metre metre) =>
        from note in player.Perform(section)
        let held = (metre.SecondsAt(note.Mark.End) - metre.SecondsAt(note.Mark.Start)) * HeldShare
        let gain = player.Gain * note.Weight * metre.WeightAt(note.Mark.Start)
        let stroke = player.Instrument.StrokeFor(note.Pitch, held)
        select new Note(metre.SecondsAt(start + note.Mark.Start), player.Instrument, stroke, gain, player.Pan);
}
