namespace Cinderline.Minigames.Flyers;

/// <summary>Whether an object is flying, and of which kind.</summary>
public readonly record struct UFOActiveInfo(bool active, EUFOType type)
{
    public static UFOActiveInfo Inactive => new(false, EUFOType.Count);
}
