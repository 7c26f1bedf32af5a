namespace Cinderline.Minigames.Wheels;

/// <summary>One spin of the asset event's wheel as it is written in the table, with commas between the slots.</summary>
public sealed class AssetTurntableJsonBase
{
    public int TurnCount;
    public string RewardId = "";
    public string RewardChance = "";
}
