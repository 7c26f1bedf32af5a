namespace Cinderline.Ui.Flights;

/// <summary>The counter or button that a reward flies to.</summary>
public enum Destination
{
    Shop = 0,
    Collect = 1,
    Bag = 2,
    Diamond = 3,
    Ticket = 4,
    Money = 5,
    Token = 6,
    BuildPoint = 7,
    Default = 8,
}
