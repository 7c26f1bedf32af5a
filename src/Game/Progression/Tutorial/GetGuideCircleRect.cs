namespace Cinderline.Progression.Tutorial;

/// <summary>Marks the root of a window that offers rectangles to the tutorial.</summary>
public sealed class GetGuideCircleRect : Component;
