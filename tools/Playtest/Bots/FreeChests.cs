namespace Cinderline.Playtest.Bots;

/// <summary>
/// A look into the shop once a visit for the chests that cost nothing: the deluxe chest whose wait is over, and the first free chest,
/// which needs no advert. The deluxe chest's first wait starts at the shop's first opening, so the shop is opened once it is open
/// even when nothing is free yet.
/// </summary>
internal sealed class FreeChests(GameDriver game, Popups popups, Timeline timeline)
{
    private const string Shop = Tags.UI_Shop_Panel;
    private const string Button = "UI_Menu_Panel/Btn_Shop";

    /// <summary>The network's clock answers within this time, and its waiting window closes by itself.</summary>
    private const double NetworkSeconds = 10;

    /// <summary>The shop chooses where its page starts 0.42 s after opening and glides there in 0.6 s.</summary>
    private const double PageGlideSeconds = 1.2;

    private static bool IsDeluxeFree => Player.isFirstDeluxeTime && Player.currentDeluxeTime < 1;

    private static bool IsFirstFreeChestReady => !Player.isFirstOpenFreeChest && Service<PurchaseService>().netWorkCD.CurrentCD < 1;

    public void Visit(int second)
    {
        if (!InMainWorld || !IsUnlocked(UnlockFunction.Unlock4Line) || !IsUnlocked(UnlockFunction.OpenChest)
            || (Player.isFirstDeluxeTime && !IsDeluxeFree && !IsFirstFreeChestReady) || !popups.Open(Button, Shop))
        {
            return;
        }

        AwaitNetwork();

        // With a chest's dot on, the page glides to the chests a moment after opening; a tap before it stops meets another spot.
        game.Wait(PageGlideSeconds);
        if (IsDeluxeFree && Take("Deluxe/Btn_Buy", () => !IsDeluxeFree))
        {
            timeline.Count("free deluxe chests");
            timeline.Note("free deluxe chest", second);
        }

        if (IsFirstFreeChestReady && Take("Free/Btn_Buy", () => Player.isFirstOpenFreeChest))
        {
            timeline.Count("free chests");
        }

        popups.CloseAll();
    }

    /// <summary>Scrolls to the chest's button and taps it; its chest then opens and is taken like any other. True when it was taken.</summary>
    private bool Take(string button, Func<bool> isTaken)
    {
        popups.ClearOver(Shop);
        if (!Win.IsOpen(Shop) || game.Node(Shop).AllInChildren<ChestSection_Mono>().FirstOrDefault()?.Node.Find(button) is not { } node
            || !game.ScrollIntoReach(node))
        {
            return false;
        }

        game.Tap(node);
        game.Wait(1);
        AwaitNetwork();
        popups.ClearOver(Shop);
        return isTaken();
    }

    private void AwaitNetwork()
    {
        if (Win.IsOpen(Tags.UI_Network_Panel))
        {
            game.WaitUntil(() => !Win.IsOpen(Tags.UI_Network_Panel), within: NetworkSeconds, "the network's clock");
        }
    }
}
