/*
 * Expands each line of an effect into notes and wraps them in an arrangement with its length, room
 * and peak. A line's options turn its pitches into a chord or a run. The clip lasts as long as its
 * loop if one is given, and otherwise until the last note has ended, plus a share of the room's
 * tail.
 */
using Cinderline.Engine.Audio.Synthesis;

namespace Cinderline.Engine.Audio.Notation;

/// <summary>The recipe of an effect: lines "SECONDS INSTRUMENT PITCH...", each a chord or a run of notes.</summary>
internal static class Recipe
{
    private const float LongestSeconds = 30;

    public static Arrangement Arrange(Block block, AssetCatalog catalog)
    {
        var heading = block.Heading;
        // The list draws every run now, which reads the lines' options before the caller rejects
        // the unread ones.
        var notes = block.Body.SelectMany(line => ReadRun(line, catalog)).ToList();
        var wetness = heading.Option("room", 0.12f, 0, 1);
        var loop = heading.Option("loop", 0, 0.1f, LongestSeconds);

        // A faint echo sinks out of hearing sooner than a strong one.
        var seconds = loop > 0 ? loop : notes.Select(note => note.End).DefaultIfEmpty().Max() + Room.Tail * Math.Sqrt(wetness) / 2;
        return seconds <= LongestSeconds
            ? new Arrangement(notes, seconds, loop > 0, wetness, heading.Option("peak", -10, -60, -1))
            : throw heading.Fault($"an effect lasts {LongestSeconds} seconds at most");
    }

    private static IEnumerable<Note> ReadRun(Line line, AssetCatalog catalog)
    {
        double time = line.Number(line.Keyword, "the time", 0, LongestSeconds);
        var instrument = line.Instrument(catalog);
        int[] pitches = [Pitch.Read(line, line.Word(2, "the pitch")), .. line.Words.Skip(3).Select(word => Pitch.Read(line, word))];
        // A count below the number of pitches cuts the run short; one above it goes round them
        // again.
        var count = (int)line.Option("count", pitches.Length, 1, 200);
        var (step, slowing) = (line.Option("step", 0, 0, 10), line.Option("slow", 1, 0.5f, 2));
        var (gain, fading) = (line.Option("gain", 1, 0, 4), line.Option("fade", 1, 0, 1.5f));
        var (held, slide) = (line.Option("hold", 0.15f, 0.01f, 10), line.Option("slide", 0, -48, 48));
        var (pan, spread) = (line.Option("pan", 0, -1, 1), line.Option("spread", 0, 0, 1));
        // The step is scaled only after it has moved the time: step=0.1 slow=2 count=4 puts notes
        // at 0, 0.1, 0.3 and 0.7 after the line's time. With the usual step of 0 they sound
        // together.
        for (var i = 0; i < count; i++)
        {
            // Pan 0 and spread 0.5 give -0.5, 0.5, -0.5 and so on.
            var side = Math.Clamp(pan + (i % 2 == 0 ? -spread : spread), -1, 1);
            yield return new Note(time, instrument, new Stroke(pitches[i % pitches.Length], held, slide), gain, side);
            time += step;
            step *= slowing;
            gain *= fading;
        }
    }
}
