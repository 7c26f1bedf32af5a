namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The shop window.</summary>
[UIView(Tags.UI_Shop_Panel, 10, GetCusAdressEnum.Entries.UI_Shop_Panel, PanelType.UnderMenuOutSide)]
public sealed class UI_Shop_Panel_Logic : WindowLogic
{
    /// <summary>Push a section to scroll the open shop to it; a closed shop takes no notice.</summary>
    public readonly Subject<ShopRoot> jumpIndex = new();

    /// <summary>Raised when the shop closes.</summary>
    public readonly Subject<string> finishUpdate = new();

    public readonly Subject<bool> activityUFO = new();

    public int DefaultIndex = -1;

    /// <summary>The menu's shop button showed a red dot when it was pressed.</summary>
    public bool menuShopRedPoint;

    /// <summary>The advert booster can be watched now; its cell keeps this.</summary>
    public bool BtnADBuyStatus;

    public Node? transform;

    /// <summary>A section that the next opening starts at, unless the tutorial sends the player elsewhere. Nothing sets it at present.</summary>
    public ShopRoot? JumopToChestPos;

    public override void OnLogicEnter() => Service<PlayerGuideService>().SetUnlock(UnlockFunction.FirstToShop);

    public override void OnLogicExit()
    {
        finishUpdate.OnNext("finish");
        DefaultIndex = -1;
    }

    /// <summary>
    /// The section that the tutorial or, where <paramref name="followsDots"/>, a red dot has sent the player to, if any. The
    /// tutorial's wish is used up.
    /// </summary>
    public ShopRoot? TakeStartSection(bool followsDots = true)
    {
        var guide = Record<GuideUnlockData>();
        var (toBoosters, toChests) = (guide.ShopJumpBooster, guide.ShopJumpChest);
        guide.ShopJumpBooster = guide.ShopJumpChest = false;
        var asked = JumopToChestPos;
        JumopToChestPos = null;
        var dots = Service<RedDotService>();
        return toBoosters ? ShopRoot.TimeJumpRoot
            : toChests ? ShopRoot.ChestRoot
            : asked is not null ? asked
            : !menuShopRedPoint || !followsDots ? null
            : dots.GetRedPointValue(PointType.Shop_Chest) ? ShopRoot.ChestRoot
            : dots.GetRedPointValue(PointType.Shop_Booster) ? ShopRoot.TimeJumpRoot
            : dots.GetRedPointValue(PointType.Shop_Deluxe) ? ShopRoot.ChestRoot
            : null;
    }

    /// <summary>
    /// On the first visit, hands over the diamonds for a time jump, saying what they are; true if it did, and the time jumps are
    /// then the section to show, unless the player was sent to another.
    /// </summary>
    public bool WelcomeOnce()
    {
        var guide = Service<PlayerGuideService>();
        if (!InMainWorld || !guide.TestTypeIsA || Player.IsAleardyGetFreeDiamond)
        {
            return false;
        }

        // A red dot must not lead the page away again.
        menuShopRedPoint = false;
        Player.IsAleardyGetFreeDiamond = true;
        guide.FreeDiamond();
        Win.ToastWith("shop_welcomeDiamonds", GuideGifts.Diamonds);
        return true;
    }
}
