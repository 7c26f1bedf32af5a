namespace Cinderline.World.People;

/// <summary>The skins that nobody in a car wears yet, so that no two passengers there look alike.</summary>
public sealed class PassengerWardrobe
{
    /// <summary>The pools of men, women, boys and girls.</summary>
    public static readonly ImmutableArray<string> NormalHuamPoolKey =
        ["NormalHumanItem", "NormalHumanItem_Woman", "HumanChild_Boy", "HumanChild_Girl"];

    /// <summary>How many skins each of those has.</summary>
    public static readonly ImmutableArray<int> SkinCounts = [40, 24, 12, 5];

    private readonly Dictionary<(int Car, int Kind), List<int>> free = [];

    public static string PoolOf(int lrIndex) => NormalHuamPoolKey[lrIndex - 1];

    /// <summary>Draws a kind and one of its free skins, both counted from 1; nothing when that kind has none left.</summary>
    public (int LrIndex, int Skin)? Take(int car)
    {
        var kind = PerGame.Get<VisualDice>().Below(SkinCounts.Length);
        if (!free.TryGetValue((car, kind), out var skins))
        {
            skins = free[(car, kind)] = [.. Enumerable.Range(1, SkinCounts[kind])];
        }

        if (skins.Count == 0)
        {
            return null;
        }

        var skin = skins[PerGame.Get<VisualDice>().Below(skins.Count)];
        skins.Remove(skin);
        return (kind + 1, skin);
    }

    /// <summary>Frees every skin.</summary>
    public void StartNormalHumanSkinIndex() => free.Clear();
}
