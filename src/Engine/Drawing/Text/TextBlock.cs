namespace Cinderline.Engine.Drawing.Text;

/// <summary>Everything that decides which letters a label has.</summary>
internal readonly record struct TextSource(string Text, FontWeight Weight, bool ReadsTags);

/// <summary>Everything that decides where they go. A side of the box may be infinite.</summary>
internal readonly record struct TextRoom(Vector2 Box, int Largest, int Smallest, bool Wraps, float Spacing);

/// <summary>A label's letters and their layouts, each worked out again only when what it depends on has changed.</summary>
internal sealed class TextBlock
{
    private readonly RichText _text = new();
    private readonly TextLayout _shown;
    private readonly TextLayout _trial;
    private readonly TextArtwork _artwork;
    private TextSource _source;
    private TextRoom? _shownRoom;
    private (TextRoom Room, Vector2 Size)? _preferred;
    private bool _artworkIsStale;

    public TextBlock()
    {
        _shown = new(_text.Letters);
        _trial = new(_text.Letters);
        _artwork = new(_shown);
    }

    public TextBlock Of(in TextSource source)
    {
        if (source != _source)
        {
            _source = source;
            _text.Read(source.Text, source.ReadsTags, PerGame.Get<FontBook>(), source.Weight);
            _shownRoom = null;
            _preferred = null;
        }
        return this;
    }

    public TextLayout Layout(in TextRoom room)
    {
        if (room != _shownRoom)
        {
            _shownRoom = room;
            _shown.ArrangeToFit(room.Largest, room.Smallest, room.Box, room.Wraps, room.Spacing);
            _artworkIsStale = true;
        }
        return _shown;
    }

    /// <summary>At the largest size: the width without wrapping, and the height at the room's width.</summary>
    public Vector2 PreferredSize(in TextRoom room)
    {
        if (room != _preferred?.Room)
        {
            _trial.Arrange(room.Largest, float.PositiveInfinity, room.Spacing);
            var width = _trial.Width;
            _trial.Arrange(room.Largest, room.Wraps ? room.Box.X : float.PositiveInfinity, room.Spacing);
            _preferred = (room, new(MathF.Ceiling(width), MathF.Ceiling(_trial.Height)));
        }
        return _preferred.Value.Size;
    }

    public TextArtwork Artwork(in TextRoom room, in TextLook look)
    {
        Layout(room);
        _artwork.Update(look, _artworkIsStale);
        _artworkIsStale = false;
        return _artwork;
    }
}
