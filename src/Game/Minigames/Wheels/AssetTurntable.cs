using System.Globalization;

namespace Cinderline.Minigames.Wheels;

/// <summary>The asset on each slot of the event's wheel for one spin, and its weight.</summary>
public sealed class AssetTurntable(AssetTurntableJsonBase row)
{
    public readonly List<int> rewardIDs = Numbers(row.RewardId);
    public readonly List<int> rewardChances = Numbers(row.RewardChance);

    public int totalChance => rewardChances.Sum();

    private static List<int> Numbers(string text) => [.. text.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
}
