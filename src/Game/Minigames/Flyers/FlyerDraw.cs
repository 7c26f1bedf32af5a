namespace Cinderline.Minigames.Flyers;

/// <summary>Chooses the kind of the next flyer, by weight, among those that are on offer.</summary>
public sealed class FlyerDraw
{
    /// <summary>The weight of each kind in the last draw; 0 for one that was not on offer.</summary>
    public readonly int[] weightsList = new int[(int)EUFOType.Count];

    private int totalWeights;

    public static bool HasNetWork() => PerGame.Require<IDevice>().IsReachable;

    /// <summary>The kind to launch, or <see cref="EUFOType.Count"/> for none.</summary>
    public EUFOType Next()
    {
        var resultType = GetTotalWeights() == 0 ? EUFOType.Count : RandomWeights();
        return resultType == EUFOType.Share && Player.ReSetCount == 0 ? EUFOType.Regular : resultType;
    }

    public int GetTotalWeights()
    {
        for (var kind = 0; kind < weightsList.Length; kind++)
        {
            weightsList[kind] = WeightOf((EUFOType)kind, UFOSlotData.Current);
        }

        return totalWeights = weightsList.Sum();
    }

    /// <summary>The roll includes both ends, which gives the first kind on offer one more chance than its weight.</summary>
    public EUFOType RandomWeights()
    {
        var roll = Dice.Range(0, totalWeights + 1);
        foreach (var (kind, weight) in weightsList.Index())
        {
            roll -= weight;
            if (weight > 0 && roll <= 0)
            {
                return (EUFOType)kind;
            }
        }

        return EUFOType.Count;
    }

    private static int WeightOf(EUFOType kind, UFOSlotData.UFOSlotBase row) => kind switch
    {
        EUFOType.Video when RewardedAdvert.IsReady => row.ufoVideoSlot,
        EUFOType.Regular => row.ufoRegularSlot,
        EUFOType.Rate or EUFOType.RateChest when Service<UFOChestService>().HasRateUFOChest() => 0,
        EUFOType.Rate => row.ufoRateSlot,
        EUFOType.RateChest => row.RateChestSlot,
        EUFOType.Share when Player.ufoShaerCount < row.ufoShareMaxAppear => row.ufoShareSlot,
        EUFOType.VideoChest => row.VideoChestSlot,
        EUFOType.ShaerChest when Player.ufoShaerChestCount < row.ShareChestMaxAppear => row.ShareChestSlot,
        _ when ChestTier.Of(kind) is { } tier && IsOnOffer(tier) => tier.Weight,
        _ => 0,
    };

    private static bool IsOnOffer(ChestTier tier) =>
        InMainWorld && IsUnlocked(UnlockFunction.OpenChest) && HasNetWork() && tier.CaughtToday < tier.DailyCap;
}
