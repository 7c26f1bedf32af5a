namespace Cinderline.Minigames.Dig;

/// <summary>The cells, numbered from 1, that hide the four pieces.</summary>
public sealed record HuntBase(List<int> sortID);
