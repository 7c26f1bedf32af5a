namespace Cinderline.Engine.Ui;

/// <summary>The two corners, as fractions of the parent, between which a rectangle hangs.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    /// <summary>Reads words joined by "-": left, right, top, bottom, center, wide (the full width), tall, or stretch (both).</summary>
    public static Anchors Parse(string text)
    {
        Vector2 min = new(0.5f), max = new(0.5f);
        foreach (var word in text.Split('-'))
        {
            (min.X, max.X, min.Y, max.Y) = word switch
            {
                "left" => (0, 0, min.Y, max.Y),
                "right" => (1, 1, min.Y, max.Y),
                "wide" => (0, 1, min.Y, max.Y),
                "bottom" => (min.X, max.X, 0, 0),
                "top" => (min.X, max.X, 1, 1),
                "tall" => (min.X, max.X, 0, 1),
                "stretch" => (0f, 1f, 0f, 1f),
                "center" => (min.X, max.X, min.Y, max.Y),
                _ => throw new FormatException($"\"{word}\" is not an anchor"),
            };
        }

        return new(min, max);
    }
}
