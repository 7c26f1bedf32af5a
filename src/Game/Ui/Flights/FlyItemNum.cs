namespace Cinderline.Ui.Flights;

/// <summary>Which cap limits the number of icons for an amount.</summary>
public enum FlyItemNum
{
    MoneyNum = 0,
    DiamondNum = 1,
    TicketNum = 2,
    Variable = 3,
}
