using SkiaSharp;

namespace Cinderline.Playtest.Bots;

/// <summary>Draws a bot's income a second over the days, on a scale of powers of ten, with its rebirths and new regions marked.</summary>
public static class EarningsChart
{
    private const int Width = 1400;
    private const int Height = 700;
    private const int Margin = 70;
    private const float TextSize = 16;

    /// <summary>The rows of region numbers that fit above the plot, and the space kept between two numbers in a row.</summary>
    private const int LabelRowCount = 3;
    private const float LabelGap = 4;

    private static readonly SKColor Paper = SKColor.Parse("#f7f3ea");
    private static readonly SKColor Ink = SKColor.Parse("#2b2b2b");
    private static readonly SKColor Grid = SKColor.Parse("#d9d2c3");
    private static readonly SKColor Income = SKColor.Parse("#c0392b");
    private static readonly SKColor RebirthMark = SKColor.Parse("#7f8c8d");
    private static readonly SKColor RegionMark = SKColor.Parse("#2471a3");

    public static void Draw(Timeline timeline, string path)
    {
        var samples = timeline.Samples.Where(sample => sample.PerSecond > 0).ToList();
        var days = Math.Max(1, Math.Ceiling(timeline.Samples.Select(sample => sample.Second).DefaultIfEmpty().Max() / (double)Timeline.Day));
        var powers = samples.Select(sample => Math.Log10(sample.PerSecond)).DefaultIfEmpty().ToList();
        var (low, high) = (Math.Floor(powers.Min()), Math.Max(Math.Floor(powers.Min()) + 1, Math.Ceiling(powers.Max())));
        float X(double second) => (float)(Margin + (Width - 2 * Margin) * second / (days * Timeline.Day));
        float Y(double power) => (float)(Height - Margin - (Height - 2 * Margin) * (power - low) / (high - low));

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(face, TextSize);
        using var pen = new SKPaint { IsAntialias = true, StrokeWidth = 1, Style = SKPaintStyle.Stroke };
        using var ink = new SKPaint { IsAntialias = true, Color = Ink };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);

        var powerStep = Math.Max(1, (int)Math.Ceiling((high - low) / 12));
        for (var power = low; power <= high; power += powerStep)
        {
            pen.Color = Grid;
            canvas.DrawLine(Margin, Y(power), Width - Margin, Y(power), pen);
            canvas.DrawText($"1e{power}", Margin - 8, Y(power) + TextSize / 3, SKTextAlign.Right, font, ink);
        }

        // Each label stands under its own line and every day has a tick, so that a region's line is read to the day.
        var dayStep = Math.Max(1, (int)Math.Ceiling(days / 15));
        for (var day = 0; day < days; day++)
        {
            pen.Color = day % dayStep == 0 ? Grid : RebirthMark;
            var x = X(day * Timeline.Day);
            if (day % dayStep == 0)
            {
                canvas.DrawLine(x, Margin, x, Height - Margin, pen);
                canvas.DrawText($"day {day + 1}", x, Height - Margin + TextSize + 10, SKTextAlign.Center, font, ink);
            }

            canvas.DrawLine(x, Height - Margin, x, Height - Margin + 5, pen);
        }

        pen.Color = RebirthMark;
        foreach (var second in timeline.Rebirths)
        {
            canvas.DrawLine(X(second), Height - Margin, X(second), Height - Margin - 14, pen);
        }

        using (var dashed = new SKPaint { IsAntialias = true, StrokeWidth = 1.5f, Style = SKPaintStyle.Stroke, Color = RegionMark })
        using (var blue = new SKPaint { IsAntialias = true, Color = RegionMark })
        {
            dashed.PathEffect = SKPathEffect.CreateDash([6, 4], 0);
            var regions = timeline.Regions.Where(region => region.Region > 1).ToList();
            var labels = regions.ConvertAll(region => (Left: X(region.Second) + 3, Width: font.MeasureText($"{region.Region}")));
            foreach (var ((region, second), row) in regions.Zip(LabelRows(labels)))
            {
                canvas.DrawLine(X(second), Margin, X(second), Height - Margin, dashed);
                canvas.DrawText($"{region}", X(second) + 3, Margin - 6 - row * TextSize, SKTextAlign.Left, font, blue);
            }
        }

        pen.Color = Income;
        pen.StrokeWidth = 2.5f;
        foreach (var (from, to) in samples.Zip(samples.Skip(1)))
        {
            canvas.DrawLine(X(from.Second), Y(Math.Log10(from.PerSecond)), X(to.Second), Y(Math.Log10(to.PerSecond)), pen);
        }
        canvas.DrawText("income a second at the end of each visit (red); rebirths (grey ticks); new regions (blue, numbered)",
            Margin, Height - 14, SKTextAlign.Left, font, ink);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// The row above the plot for each label, from left to right: the lowest row in which it clears the label before it, so that
    /// regions that come close together never overlap; with every row taken, the one whose last label ends first.
    /// </summary>
    internal static List<int> LabelRows(IEnumerable<(float Left, float Width)> labels)
    {
        var ends = new List<float>();
        var rows = new List<int>();
        foreach (var (left, width) in labels)
        {
            var row = ends.FindIndex(end => end + LabelGap <= left);
            if (row < 0 && ends.Count < LabelRowCount)
            {
                row = ends.Count;
                ends.Add(0);
            }
            else if (row < 0)
            {
                row = ends.IndexOf(ends.Min());
            }

            ends[row] = left + width;
            rows.Add(row);
        }

        return rows;
    }
}
