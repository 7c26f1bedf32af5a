namespace Cinderline.Progression.Tutorial;

/// <summary>The rectangle that the tutorial points at during the step named by <paramref name="key"/>.</summary>
public sealed record MaskRect(string key, UiRect? targetPos);
