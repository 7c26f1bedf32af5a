namespace Cinderline.Growth.Boosters;

/// <summary>A booster of the shop; also describes any other order that is paid in diamonds.</summary>
public sealed class BoosterItem
{
    public int Id;

    /// <summary>One of <see cref="BoosterTypes"/>.</summary>
    public string RewardType = "";

    /// <summary>The minutes of a time jump, or the profit multiple added.</summary>
    public int RewardNum;

    public int DiamondCost;
    public string Context = "";
}
