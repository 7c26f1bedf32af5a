/*
 * Turns the text of a route into its number and points, and throws a FormatException if a colon or
 * comma is missing or extra.
 */
namespace Cinderline.World.Curves;

/// <summary>A numbered route. A template writes it as "3: 0,0 40,10 80,35".</summary>
public readonly record struct PathArray(int lineID, List<Vector2> path)
{
    /// <summary>
    /// The space after the colon yields an empty entry, which is dropped before the points are
    /// parsed.
    /// </summary>
    public static PathArray Parse(string text) => text.Split(':') is [var number, var points]
        ? new(int.Parse(number), [.. points.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParsePoint)])
        : throw new FormatException("a route is written \"number: x,y x,y ...\"");

    private static Vector2 ParsePoint(string text) => text.Split(',') is [var x, var y]
        ? new(float.Parse(x), float.Parse(y))
        : throw new FormatException($"\"{text}\" is not a point");
}
