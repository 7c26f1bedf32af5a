/*
 * Shows the timed packs on the icons of a shelf, matching them by position. Follow fills the icons
 * at once and on each switch message, and renews their remaining time every second in between.
 */
namespace Cinderline.Screens.Hud;

/// <summary>One icon for each of the packs that are on offer for a time.</summary>
internal sealed class GiftIcons(Node shelf)
{
    /// <summary>
    /// Picked by node name, in shelf order; a matching child without the component would break
    /// Require.
    /// </summary>
    private readonly UI_GiftItem_Mono[] giftItems =
        [.. shelf.Children.Where(child => child.Name.Contains("Gift", StringComparison.Ordinal)).Select(child => child.Require<UI_GiftItem_Mono>())];

    public void Follow(CompositeDisposable bag)
    {
        bag.On(Service<PaymentGiftService>().payGiftSwitchMessageSubject.Prepend(true), Refresh);
        bag.Every(1, () => Array.ForEach(giftItems, icon => icon.UpdateShowTime()));
    }

    private void Refresh()
    {
        var payGiftDatas = Service<PaymentGiftService>().payGiftDataList;
        foreach (var (index, icon) in giftItems.Index())
        {
            // With 2 packs and 4 icons, icons 0 and 1 are filled and 2 and 3 hidden; a pack beyond
            // the last icon is not shown.
            if (payGiftDatas.ElementAtOrDefault(index) is { } pack)
            {
                icon.OnUpdate(pack.payGiftID, pack);
                icon.UpdateShowTime();
            }
            else
            {
                icon.SetActive(false);
            }
        }

        Layouts.Rebuild();
    }
}
