namespace Cinderline.Ui.Windowing;

/// <summary>
/// The tag of every window. The build writes a constant for the tag of each <see cref="UIViewAttribute"/>, from its first argument,
/// whether that is written Tags.X or "X".
/// </summary>
public static partial class Tags;
