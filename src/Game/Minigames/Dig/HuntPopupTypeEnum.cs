namespace Cinderline.Minigames.Dig;

/// <summary>How a dig game stands when it stops: won, out of digs with more on offer, or lost.</summary>
public enum HuntPopupTypeEnum
{
    Success,
    ADS,
    Fail,
}
