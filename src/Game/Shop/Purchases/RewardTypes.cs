namespace Cinderline.Shop.Purchases;

/// <summary>The types of reward that tables name.</summary>
public static class RewardTypes
{
    public const string Crystal = "Crystal";
    public const string Diamond = "Diamond";
    public const string GoldTicket = "GoldTicket";
    public const string Ticket = "Ticket";
    public const string Gold = "Gold";
    public const string Prop = "Prop";
    public const string Asset = "Asset";
    public const string FreeChest = "free";
    public const string SpecialChest = "special";
    public const string Multips = "Multips";
    public const string TimeJump = "TimeJump";

    /// <summary>A chest of the kind that the argument names; only packs, gifts and rebates grant it.</summary>
    public const string Chest = "Chest";
}
