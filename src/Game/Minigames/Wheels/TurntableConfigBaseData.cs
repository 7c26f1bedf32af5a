namespace Cinderline.Minigames.Wheels;

/// <summary>One slot of the daily prize wheel.</summary>
public sealed class TurntableConfigBaseData
{
    public const string Crystal = "Crystal";
    public const string Ticket = "Ticket";
    public const string Money = "Money";

    /// <summary>"Crystal", "Ticket" or "Money".</summary>
    public string Type = "";

    /// <summary>What the slot adds to the weight of its kind.</summary>
    public int TypeSlot;

    /// <summary>Diamonds, gold tickets or hours of earnings.</summary>
    public int Num;

    /// <summary>The slot's weight among those of its kind.</summary>
    public int NumSlot;

    /// <summary>The kind that the slot really pays: diamonds stand in for gold tickets until there is a use for those.</summary>
    public string PaidType => Type == Ticket && !IsUnlocked(UnlockFunction.Unlock10Line50) ? Crystal : Type;

    /// <summary>What the slot pays when the player takes no decision: a time jump is kept for later.</summary>
    public OwedReward? Owed() => PaidType switch
    {
        Crystal => new() { diamonds = Num },
        Ticket => new() { goldTickets = Num },
        Money => new() { timeJumpHours = Num },
        _ => null,
    };

    public Sprite? GetSpriteFromReward() => PaidType switch
    {
        Crystal => Icon("turntable_Icon_Diamo"),
        Ticket => Icon("turntable_Icon_GoldTicket"),
        Money => Icon("turntable_Icon_TimeJump"),
        _ => null,
    };
}
