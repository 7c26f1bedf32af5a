/*
 * Turns a finished text layout into painted glyphs. Update stores the look and works out the
 * frame, and Paint gathers the letters into runs and draws them as shadow, outline and fill. Both
 * read the same layout object, which can be rearranged in place, so Update has to run before Paint
 * and again after each new arrangement.
 */
using System.Runtime.InteropServices;
using Cinderline.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Text;

/// <summary>Laid-out text with its outline and shadow. The origin is the top left corner of the label's box.</summary>
internal sealed class TextArtwork(TextLayout layout) : IArtwork
{
    /// <summary>How far accents and tails may reach out of their line, as a share of the font size.</summary>
    private const float Overhang = 0.15f;

    private TextLook look;

    public SKRect Frame { get; private set; }

    public int Version { get; private set; }

    public bool FillsFrame => false;

    /// <summary>
    /// A box 100 high with text 40 high and alignment 0.5 gives 30. Text taller than the box gives
    /// a negative top when centred, so it spills out equally above and below.
    /// </summary>
    private float Top => (look.Box.Y - layout.Height) * look.Alignment.Y;

    public void Update(in TextLook newLook, bool layoutChanged)
    {
        // The layout is the same object before and after it is rearranged, so comparing looks
        // cannot reveal that; the caller has to say so.
        if (!layoutChanged && newLook == look)
        {
            return;
        }

        look = newLook;
        Version++;
        var frame = SKRect.Create(Left(layout.Width), Top, layout.Width, layout.Height);
        // The shadow's offset counts on both sides, whichever way it falls. Shadow (2, -3),
        // outline 1 and font size 20 give margins of 6 and 7.
        var margin = Vector2.Abs(look.Shadow) + new Vector2(look.Outline + (layout.FontSize * Overhang));
        frame.Inflate(margin.X, margin.Y);
        Frame = frame;
    }

    public void Paint(SKCanvas canvas)
    {
        var runs = Runs();
        // A stroke is centred on the glyph's edge, so only half of it shows outside; doubling the
        // width leaves the full outline visible.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = look.Outline * 2 };
        paint.Style = look.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (look.Shadow != Vector2.Zero)
        {
            PaintRuns(look.Shadow, look.ShadowColor);
        }

        if (look.Outline > 0)
        {
            PaintRuns(Vector2.Zero, look.OutlineColor);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintRuns(Vector2.Zero, null);
        // The passes share these blobs, so they can be released only after the last one.
        runs.ForEach(run => run.Glyphs.Dispose());

        void PaintRuns(Vector2 offset, SKColor? backing)
        {
            foreach (var (glyphs, fill) in runs)
            {
                // Shadow and outline fade with the letters they back: alpha 128 behind a fill of
                // alpha 128 becomes 64.
                paint.Color = backing is { } color ? color.WithAlpha((byte)(color.Alpha * fill.Alpha / 255)) : fill;
                canvas.DrawText(glyphs, offset.X, offset.Y, paint);
            }
        }
    }

    private float Left(float width) => (look.Box.X - width) * look.Alignment.X;

    /// <summary>The visible stretches of one face and one colour.</summary>
    private List<(SKTextBlob Glyphs, SKColor Fill)> Runs()
    {
        var runs = new List<(SKTextBlob, SKColor)>();
        for (var index = 0; index < layout.Lines.Count; index++)
        {
            var line = layout.Lines[index];
            var pen = new SKPoint(Left(line.Width * layout.FontSize), Top + layout.Baseline(index));
            for (var rest = CollectionsMarshal.AsSpan(layout.Letters)[line.Start..line.End]; !rest.IsEmpty;)
            {
                var length = 1;
                while (length < rest.Length && rest[length].Color == rest[0].Color && rest[length].Glyph.Face == rest[0].Glyph.Face
                    && rest[length].Glyph.Emboldened == rest[0].Glyph.Emboldened)
                {
                    length++;
                }

                if (Set(rest[..length], ref pen) is { } glyphs)
                {
                    runs.Add((glyphs, rest[0].Color ?? look.Fill));
                }

                rest = rest[length..];
            }
        }

        return runs;
    }

    /// <summary>
    /// Moves the pen past the letters even when it returns null for a fully transparent colour, so
    /// hidden letters keep their space. The first letter's font serves the whole run, so the span
    /// must not be empty or mix faces.
    /// </summary>
    private SKTextBlob? Set(ReadOnlySpan<Letter> letters, ref SKPoint pen)
    {
        using var font = FontBook.Unhinted(letters[0].Glyph.Face, layout.FontSize, letters[0].Glyph.Emboldened);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawPositionedRun(font, letters.Length);
        for (var i = 0; i < letters.Length; i++)
        {
            run.Glyphs[i] = letters[i].Glyph.Id;
            run.Positions[i] = pen;
            pen.X += letters[i].Glyph.Advance * layout.FontSize;
        }

        return letters[0].Color is { Alpha: 0 } ? null : builder.Build();
    }
}
