namespace Cinderline.Minigames.Flyers;

/// <summary>One of the three timed chests, with its settings in the current world.</summary>
/// <param name="Minutes">The wait until it opens for free.</param>
/// <param name="FullPrice">The diamonds that skip the whole wait.</param>
public sealed record ChestTier(int Number, ChestTypeEnum Chest, int Weight, int DailyCap, int Minutes, int FullPrice)
{
    public ref int CaughtToday =>
        ref Number == 1 ? ref Player.ufoChest1Count : ref Number == 2 ? ref Player.ufoChest2Count : ref Player.ufoChest3Count;

    /// <summary>Null for a kind that is no timed chest.</summary>
    public static ChestTier? Of(EUFOType kind)
    {
        var row = UFOSlotData.Current;
        return kind switch
        {
            EUFOType.ufo1Chest => new(1, ChestTypeEnum.ufo1, row.ufo1ChestSlot, row.ufo1ChestMaxAppear, row.ufo1ChestTime, row.ufo1GemTime),
            EUFOType.ufo2Chset => new(2, ChestTypeEnum.ufo2, row.ufo2ChestSlot, row.ufo2ChestMaxAppear, row.ufo2ChestTime, row.ufo2GemTime),
            EUFOType.ufo3Chest => new(3, ChestTypeEnum.ufo3, row.ufo3ChestSlot, row.ufo3ChestMaxAppear, row.ufo3ChestTime, row.ufo3GemTime),
            _ => null,
        };
    }

    /// <summary>One diamond for each slice of the wait that has been begun.</summary>
    public int PriceAt(long secondsLeft) => (int)MathF.Ceiling(secondsLeft / (Minutes * 60f / FullPrice));
}
