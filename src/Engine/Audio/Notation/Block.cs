/*
 * Groups lines under their headings, both for whole files and for the sections of a tune.
 */
namespace Cinderline.Engine.Audio.Notation;

/// <summary>A line "KEYWORD NAME" and the lines under it, up to the next such line.</summary>
internal sealed record Block(Line Heading, List<Line> Body)
{
    public string Name => Heading.Word(1, "the name");

    /// <summary>
    /// A line before the first heading faults the whole split, as no block can take it; no lines at
    /// all give an empty list.
    /// </summary>
    public static List<Block> Split(IEnumerable<Line> lines, string keyword)
    {
        var blocks = new List<Block>();
        foreach (var line in lines)
        {
            if (line.Keyword == keyword)
            {
                blocks.Add(new Block(line, []));
            }
            else
            {
                (blocks.LastOrDefault() ?? throw line.Fault($"\"{keyword} NAME\" must come first")).Body.Add(line);
            }
        }

        return blocks;
    }

    /// <summary>
    /// Call it last: an option counts as unread until something asks for it.
    /// </summary>
    public void RejectUnreadOptions()
    {
        Heading.RejectUnreadOptions();
        Body.ForEach(line => line.RejectUnreadOptions());
    }
}
