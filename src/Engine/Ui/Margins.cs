namespace Cinderline.Engine.Ui;

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    /// <summary>What the margins take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "sides,ends" or "left,top,right,bottom".</summary>
    public static Margins Parse(string text) => ValueText.Floats(text) switch
    {
        [var all] => new(all, all, all, all),
        [var sides, var ends] => new(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException("margins are one, two or four numbers"),
    };
}
