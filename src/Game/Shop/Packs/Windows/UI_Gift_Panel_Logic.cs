namespace Cinderline.Shop.Packs.Windows;

/// <summary>The window that shows and sells one timed pack.</summary>
public sealed class UI_Gift_Panel_Logic : WindowLogic
{
    public int PayGiftID { get; set; }

    /// <summary>It was opened for a timed pack and not for a gift offer.</summary>
    public bool IsPayGift { get; set; }
}
