namespace Cinderline.Shop.Packs;

/// <summary>A timed pack on offer.</summary>
public sealed class PayGiftData
{
    public bool IsShowing;
    public int AlreadyIn;
    public long TriggerCD;
    public long PopUpCD;

    /// <summary>The seconds left; below nothing while a pack whose time is up waits for those ahead of it to end.</summary>
    [Signed] public long ShowTime;

    public int payGiftID;
}
