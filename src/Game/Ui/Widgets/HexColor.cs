namespace Cinderline.Ui.Widgets;

/// <summary>Colours as eight hexadecimal digits: red, green, blue, alpha.</summary>
public static class HexColor
{
    private const int Digits = 8;

    public static string ColorToHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

    /// <summary>Anything but exactly eight digits is logged and gives white.</summary>
    public static Color HexToColor(string hex)
    {
        if (hex.Length == Digits && hex.All(char.IsAsciiHexDigit))
        {
            return Color.Parse("#" + hex);
        }

        Log.Error("填写的颜色格式错误   " + hex);
        return Color.White;
    }

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
