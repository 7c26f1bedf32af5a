namespace Cinderline.Growth.Chests;

/// <summary>A chest waiting to be opened; <paramref name="MapID"/> is the region of a map chest and otherwise 0.</summary>
public sealed record ContinuousOpenChestData(int MapID, ChestTypeEnum ChestTypeEnum)
{
    public static readonly ContinuousOpenChestData None = new(0, ChestTypeEnum.none);
}
