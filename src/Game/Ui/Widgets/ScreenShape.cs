namespace Cinderline.Ui.Widgets;

/// <summary>Chooses among values made for tall, middling and short screens.</summary>
public static class ScreenShape
{
    private const float TallAbove = 1.8f;
    private const float ShortBelow = 1.7f;

    public static T Pick<T>(T tall, T middle, T low) => Pick((float)Screen.Height / Screen.Width, tall, middle, low);

    /// <summary>The shape is the height divided by the width.</summary>
    public static T Pick<T>(float shape, T tall, T middle, T low) => shape > TallAbove ? tall : shape < ShortBelow ? low : middle;
}
