namespace Cinderline.Engine.Drawing;

/// <summary>How a drawing's colours are changed on their way to the screen: multiplied, then perhaps greyed, then perhaps added.</summary>
public readonly record struct Tint(Color Color, bool Grey = false, bool Additive = false);
