namespace Cinderline.Growth.Chests;

/// <summary>What a chest can hold.</summary>
public enum eChestRewardType
{
    Prop,
    Assets,
}
