namespace Cinderline.Ui.Flights;

/// <summary>The kinds of reward that have a flight controller of their own.</summary>
public enum ItemName
{
    Diamond = 0,
    Ticket = 1,
    TimeJump = 2,
    Money = 3,
    Collection = 4,
    BuildPoint = 5,
    Length = 6,
}
