namespace Cinderline.Minigames.Tickets;

/// <summary>One offer of the lottery ticket shop.</summary>
public sealed class ExchangeData
{
    public int ID;

    /// <summary>"Free", "Cash", or anything else for an offer in diamonds.</summary>
    public string Type = "";

    public int TicketNum;
    public double Price;

    /// <summary>The factor by which a money price grows with each purchase.</summary>
    public double Increment;

    public double FinalValue;
    public long Cooldown;
}
