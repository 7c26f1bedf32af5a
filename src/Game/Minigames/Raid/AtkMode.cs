namespace Cinderline.Minigames.Raid;

/// <summary>How a duel's blows are traded.</summary>
public enum AtkMode
{
    None,
    Turn_Based_Fight,
    MeanwhileFight,
}
