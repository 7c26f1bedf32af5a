namespace Cinderline.Framework.Currency;

/// <summary>
/// A reward that a window has decided and shows, and that the player has not taken yet. It stays in its world's main record until it
/// is paid, so that every save either owes it or holds it paid, and never both.
/// </summary>
public sealed class OwedReward
{
    public double money;
    public int diamonds;
    public int goldTickets;

    /// <summary>A time jump to be kept for later, of so many hours of income.</summary>
    public int timeJumpHours;

    /// <summary>The station's praise.</summary>
    [AddedLater] public int praise;

    /// <summary>Collectibles drawn for the player, by id.</summary>
    [AddedLater] public List<int> assets = [];

    /// <summary>Uses of a cooldown's feature to give back, by its key: paid for something that a kill took away unplayed.</summary>
    [AddedLater] public List<string> usesBack = [];
}
