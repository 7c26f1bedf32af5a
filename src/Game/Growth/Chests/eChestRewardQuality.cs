namespace Cinderline.Growth.Chests;

/// <summary>The four bands of a draw: common, rare, epic and legendary.</summary>
public enum eChestRewardQuality
{
    R,
    SR,
    SSR,
    UR,
}
