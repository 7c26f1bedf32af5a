namespace Cinderline.Engine.Drawing;

/// <summary>The surface and view that a drawable draws into.</summary>
public sealed class DrawContext;
