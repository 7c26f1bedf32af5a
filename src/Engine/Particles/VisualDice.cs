namespace Cinderline.Engine.Particles;

/// <summary>Chance that is only for show. It replays with the game's seed but leaves the sequence of <see cref="Dice"/> alone.</summary>
public sealed class VisualDice
{
    private const int SeedSalt = 0x5EED5;

    private readonly Random source = new(GameProcess.Current.Host.Seed ^ SeedSalt);

    /// <summary>From 0 up to 1.</summary>
    public float Value => source.NextSingle();

    /// <summary>A whole number from 0 to just under the count; 0 for none.</summary>
    public int Below(int count) => source.Next(count);

    public float Range(float from, float to) => float.Lerp(from, to, Value);
}
