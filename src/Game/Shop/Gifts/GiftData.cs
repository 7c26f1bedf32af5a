namespace Cinderline.Shop.Gifts;

/// <summary>The state of one gift offer.</summary>
public sealed class GiftData
{
    public bool IsShowing;
    public int AlreadyIn;
    public long TriggerCD;
    public long PopUpCD;
    public long ShowTime;
}
