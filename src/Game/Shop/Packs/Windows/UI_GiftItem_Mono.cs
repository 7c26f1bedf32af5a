/*
 * Shows one offered pack as an icon and reopens its window on a click. It keeps the PayGiftData it
 * was handed, so UpdateShowTime reads whatever time that object holds by then.
 */
namespace Cinderline.Shop.Packs.Windows;

/// <summary>The HUD's icon of a pack that is on offer, with the time that is left.</summary>
public sealed class UI_GiftItem_Mono : Component
{
    private PayGiftData? pack;

    public void OnUpdate(int payGiftID, PayGiftData data)
    {
        pack = data;
        SetActive(data.IsShowing);
    }

    public void UpdateShowTime()
    {
        if (pack is { IsShowing: true, ShowTime: var seconds })
        {
            Node.Require<Label>("GiftShowTime").Text = seconds <= 0 ? "∞" : TimeHelper.NumToDHMS(seconds, autoConversion: true);
        }
    }

    /// <summary>
    /// OnUpdate must have supplied a pack before the first click, as the handler reads the field at
    /// that moment.
    /// </summary>
    protected override void OnCreate() => Lifetime.On(Node.Require<Button>().Clicked, () =>
    {
        Service<PaymentGiftService>().OpenSecondPanel(pack!.payGiftID);
        ShopAnalytics.OfPack(pack.payGiftID, "IconClick");
        ShopAnalytics.OfPack(pack.payGiftID, "WinAppear");
    });
}
