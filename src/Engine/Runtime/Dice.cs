namespace Cinderline.Engine.Runtime;

/// <summary>Draws from the current game's seeded random source.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)Source.Next(FloatSteps + 1) / FloatSteps;

    private static Random Source => GameProcess.Current.Random;

    /// <summary>A whole number that is never <paramref name="to"/>, unless both bounds are equal.</summary>
    public static int Range(int from, int to) => to >= from ? Source.Next(from, to) : Source.Next(to, from) + 1;

    /// <summary>A number between the bounds, both included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
