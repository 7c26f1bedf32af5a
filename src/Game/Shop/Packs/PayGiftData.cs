namespace Cinderline.Shop.Packs;

/// <summary>A timed pack on offer.</summary>
public sealed class PayGiftData
{
    public bool IsShowing;
    public int AlreadyIn;
    public long TriggerCD;
    public long PopUpCD;

    /// <summary>The seconds left.</summary>
    public long ShowTime;

    public int payGiftID;
}
