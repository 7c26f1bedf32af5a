namespace Cinderline.Minigames.Wheels;

internal static class WeightedDraw
{
    /// <summary>A position drawn by weight, or -1 when no weight is above 0.</summary>
    public static int From(IReadOnlyList<int> weights)
    {
        var rest = Dice.Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            if ((rest -= weights[i]) < 0)
            {
                return i;
            }
        }

        return -1;
    }
}
