namespace Cinderline.Ui.Widgets;

/// <summary>An anchored position and a size delta, written "x,y,width,height" in templates.</summary>
public readonly record struct Placement(Vector2 Position, Vector2 Size)
{
    public static Placement Parse(string text) =>
        ValueText.Floats(text) is [var x, var y, var width, var height]
            ? new(new(x, y), new(width, height))
            : throw new FormatException($"A placement has four numbers, not \"{text}\".");

    public void ApplyTo(UiRect rect)
    {
        rect.AnchoredPosition = Position;
        rect.SizeDelta = Size;
    }
}
