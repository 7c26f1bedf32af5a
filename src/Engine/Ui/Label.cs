using Cinderline.Engine.Drawing.Text;

namespace Cinderline.Engine.Ui;

/// <summary>Text in a rectangle, in the UI or in the world. A side of the rectangle that is 0 sets no limit.</summary>
public class Label : Graphic, IPreferredSize
{
    private readonly TextBlock block = new();

    [TemplateName("literal")]
    public string Text
    {
        get;
        set => Reword(ref field, value ?? "");
    } = "";

    /// <summary>The size that the text has unless it must shrink to fit.</summary>
    public int FontSize { get; set => Reword(ref field, value); } = 36;

    public FontWeight Weight { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks text that does not fit, down to <see cref="MinFontSize"/>.</summary>
    public bool BestFit { get; set; } = true;

    public int MinFontSize { get; set; } = 20;

    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether colour tags are obeyed, or shown as they were typed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Parse("#36291b");

    /// <summary>The offset of the drop shadow, with y up; none at 0,0.</summary>
    public Vector2 Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Parse("#36291b");

    public bool Grey { get; set; }

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float PreferredWidth => Block.PreferredSize(Room).X;

    /// <summary>The height of the text at full size and the rectangle's present width.</summary>
    public float PreferredHeight => Block.PreferredSize(Room).Y;

    /// <summary>The size that best fit has arrived at.</summary>
    public int FittedFontSize => (int)Block.Layout(Room).FontSize;

    /// <summary>The width of the longest line as it is shown.</summary>
    public float RenderedWidth => Block.Layout(Room).Width;

    public int LineCount => Block.Layout(Room).Lines.Count;

    /// <summary>Whether even at its smallest size the text had to cut a word where no line may break.</summary>
    public bool SplitsWord => Block.Layout(Room).SplitsWord;

    /// <summary>Each line as it is shown, without colour tags.</summary>
    public IEnumerable<string> ShownLines
    {
        get
        {
            var layout = Block.Layout(Room);
            return layout.Lines.Select(line => string.Concat(layout.Letters[line.Start..line.End].Select(letter => letter.Character)));
        }
    }

    /// <summary>Whether the text, even after shrinking, reaches out of its rectangle.</summary>
    public bool Overflows => !Block.Layout(Room).Fits(Room.Box);

    /// <summary>The text as it reads on the screen, without its colour tags.</summary>
    public string PlainText => string.Concat(Block.Layout(Room).Letters.Select(letter => letter.Character));

    /// <summary>Text is not clipped to its rectangle, so it is the letters that decide whether there is something to draw.</summary>
    public override Box DrawnBounds
    {
        get
        {
            var (frame, corner) = (Artwork.Frame, TopLeft);
            return new(corner + new Vector2(frame.Left, -frame.Bottom), corner + new Vector2(frame.Right, -frame.Top));
        }
    }

    private TextBlock Block => block.Of(new(Text, Weight, RichText));

    private Vector2 TopLeft => new(LocalBounds.Min.X, LocalBounds.Max.Y);

    private TextRoom Room
    {
        get
        {
            var size = LocalBounds.Size;
            var box = new Vector2(size.X > 0 ? size.X : float.PositiveInfinity, size.Y > 0 ? size.Y : float.PositiveInfinity);
            var largest = Math.Max(1, FontSize);
            return new(box, largest, BestFit ? Math.Clamp(MinFontSize, 1, largest) : largest, Wrap, LineSpacing);
        }
    }

    private TextArtwork Artwork => Block.Artwork(Room, new(
        LocalBounds.Size,
        Align.Lead(),
        Color.ToSkia().WithAlpha(255),
        Outline,
        OutlineColor.ToSkia(),
        Shadow with { Y = -Shadow.Y },
        ShadowColor.ToSkia()));

    public override void Draw(DrawContext context)
    {
        if (Text.Length > 0)
        {
            var toPixels = context.ToPixels(Matrix3x2.CreateTranslation(TopLeft) * Node.LocalToWorld);
            context.DrawArtwork(Artwork, toPixels, new(new Color(1, 1, 1, Color.A), Grey), snaps: true);
        }
    }

    private void Reword<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Node.Get<SizeFitter>()?.Invalidate();
        }
    }
}
