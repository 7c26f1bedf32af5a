namespace Cinderline.Economy.Lines;

/// <summary>Tells whether a line now runs by itself.</summary>
public readonly record struct ReactiveLineAutoInfo(int ID, bool Auto);
