namespace Cinderline.Ui.Flights;

/// <summary>The picture of a flying icon.</summary>
public enum SimpleItemSprite
{
    Diamond = 0,
    Ticket = 1,
    TimeJump = 2,
    Money = 3,
    Coin = 4,
    BuildPoint = 5,
    Token = 6,
}
