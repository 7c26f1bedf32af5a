namespace Cinderline.Engine.Drawing.Text;

/// <summary>Everything that decides which letters a label has.</summary>
internal readonly record struct TextSource(string Text, FontWeight Weight, bool ReadsTags);

/// <summary>Everything that decides where they go. A side of the box may be infinite.</summary>
internal readonly record struct TextRoom(Vector2 Box, int Largest, int Smallest, bool Wraps, float Spacing);

/// <summary>A label's letters and their layouts, each worked out again only when what it depends on has changed.</summary>
internal sealed class TextBlock
{
    private readonly RichText text = new();
    private readonly TextLayout shown;
    private readonly TextLayout trial;
    private readonly TextArtwork picture;
    private TextSource current;
    private TextRoom? shownRoom;
    private (TextRoom Room, Vector2 Size)? preferred;
    private bool artworkIsStale;

    public TextBlock()
    {
        shown = new(text.Letters);
        trial = new(text.Letters);
        picture = new(shown);
    }

    public TextBlock Of(in TextSource source)
    {
        if (source != current)
        {
            current = source;
            text.Read(source.Text, source.ReadsTags, PerGame.Get<FontBook>(), source.Weight);
            shownRoom = null;
            preferred = null;
        }

        return this;
    }

    public TextLayout Layout(in TextRoom room)
    {
        if (room != shownRoom)
        {
            shownRoom = room;
            shown.ArrangeToFit(room.Largest, room.Smallest, room.Box, room.Wraps, room.Spacing);
            artworkIsStale = true;
        }

        return shown;
    }

    /// <summary>At the largest size: the width without wrapping, and the height at the room's width.</summary>
    public Vector2 PreferredSize(in TextRoom room)
    {
        if (room != preferred?.Room)
        {
            trial.Arrange(room.Largest, float.PositiveInfinity, room.Spacing);
            var width = trial.Width;
            trial.Arrange(room.Largest, room.Wraps ? room.Box.X : float.PositiveInfinity, room.Spacing);
            preferred = (room, new(MathF.Ceiling(width), MathF.Ceiling(trial.Height)));
        }

        return preferred.Value.Size;
    }

    public TextArtwork Artwork(in TextRoom room, in TextLook look)
    {
        Layout(room);
        picture.Update(look, artworkIsStale);
        artworkIsStale = false;
        return picture;
    }
}
