namespace Cinderline.Minigames.Wheels;

/// <summary>One slot of the daily prize wheel.</summary>
public sealed class TurntableConfigBaseData
{
    /// <summary>"Crystal", "Ticket" or "Money".</summary>
    public string Type = "";

    /// <summary>What the slot adds to the weight of its kind.</summary>
    public int TypeSlot;

    /// <summary>Diamonds, gold tickets or hours of earnings.</summary>
    public int Num;

    /// <summary>The slot's weight among those of its kind.</summary>
    public int NumSlot;
}
