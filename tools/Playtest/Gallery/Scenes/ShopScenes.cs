/*
 * Stages the shop, its order questions and its offers. Some scenes open a window themselves, while
 * others go through the service that raises it, so that the service supplies the content.
 * DiamondOrderKindScene.Arrange readies a train and diamonds and then calls Offer, where each
 * subclass asks for its own kind of order. The player's records and wallet are set before a window
 * opens.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class ShopScene : GalleryScene
{
    public override string Tag => Tags.UI_Shop_Panel;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, money: 1e6, managed: true);
        Wallet.AddOrSubDiamond(250, isAdd: true);
        Player.IsAleardyGetFreeDiamond = true;
        // Goes through the menu's navigation and not Win.Open, so the menu logic must already
        // exist; the null-forgiving mark does not check that.
        Win.Logic<UI_Menu_Panel_Logic>()!.OpenNavBgPanel(NavStates.Shop, 0);
        game.Wait(2);
    }
}

public sealed class DiamondOrderScene : GalleryScene
{
    public override string Tag => Tags.UI_Shop_Popup3;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, managed: true);
        // The same index, 4, picks the item and its picture, so both have to change together.
        Service<PurchaseService>().OpenDiamondCost(Table<BoosterItemConfig>().BoosterItemsList[4], Icon(TimeJumps.PictureAt(4)));
    }
}

public sealed class OwnedTimeJumpScene : GalleryScene
{
    public override string Tag => Tags.UI_Shop_Popup4;

    protected override void Arrange(GameDriver game)
    {
        PlayALittle(game);
        // The item is handed over in the callback, as the popup has to be told which time jump it
        // is about.
        Win.Open<UI_Shop_Popup4_Logic>(Tag, popup => popup.data = Table<BoosterItemConfig>().BoosterItemsList[0]);
    }
}

public sealed class TimedPackScene : GalleryScene
{
    public override string Tag => Tags.UI_Gift_Panel;

    /// <summary>
    /// Opens no window itself: it sends the trigger for a rebirth pack and leaves the service to
    /// react.
    /// </summary>
    protected override void Arrange(GameDriver game) =>
        Service<PaymentGiftService>().triggerPayGiftTypeSub.OnNext(PayGiftTriggerEnum.Rebirth_1_8);
}

public sealed class GiftOfferScene : GalleryScene
{
    public override string Tag => Tags.UI_ExemptAds_Panel;

    protected override void Arrange(GameDriver game) => Service<GiftService>().CheckSecondTrigger(SeondTriggerEnum.X3Diamond);
}

public sealed class RebateScene : GalleryScene
{
    public override string Tag => Tags.UI_PayRebatePanel;

    protected override void Arrange(GameDriver game)
    {
        Player.TotalRechargeAmount = 54.97f;
        // Only the Rebate1001 phase is marked as received, so the page shows a claimed phase
        // beside a total already spent. The entry is looked up by name and must already be in the
        // save.
        Service<PaymentRebateService>().payRebateSave[nameof(PayRebateTiggerPhase.Rebate1001)].isReceive = true;
        Win.Open(Tag);
    }
}

/// <summary>The spending question of the other kinds of order, whose pictures it scales each in its own way.</summary>
public abstract class DiamondOrderKindScene : GalleryScene
{
    public override string Tag => Tags.UI_Shop_Popup3;

    /// <summary>
    /// The kinds share one window tag, also used by DiamondOrderScene, so the kind is added to keep
    /// the pictures' names apart, as in "_chest".
    /// </summary>
    public override string Name => $"{Tag}_{Kind}";

    protected abstract string Kind { get; }

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, managed: true);
        // Given before Offer, so that the question opens with these diamonds in the wallet;
        // DiamondOrderScene adds none.
        Wallet.AddOrSubDiamond(5000, isAdd: true);
        Offer();
    }

    /// <summary>
    /// Must bring up the window named by Tag; the train and the diamonds are ready when it is
    /// called.
    /// </summary>
    protected abstract void Offer();
}

public sealed class MultiplierOrderScene : DiamondOrderKindScene
{
    protected override string Kind => "multiplier";

    protected override void Offer()
    {
        var order = Table<BoosterItemConfig>().MultipleItemsList[0];
        Service<PurchaseService>().OpenDiamondCost(order, Icon(GetCusAdressEnum.DynamicSprite.Multiple1));
    }
}

public sealed class ChestOrderScene : DiamondOrderKindScene
{
    protected override string Kind => "chest";

    protected override void Offer() => Service<PurchaseService>().OpenDeluxeChest(Icon(GetCusAdressEnum.DynamicSprite.Shop_Chest_special));
}

public sealed class RebirthSkipOrderScene : DiamondOrderKindScene
{
    protected override string Kind => "rebirth_skip";

    /// <summary>
    /// Passes neither an item nor a picture, unlike the other kinds, so both are up to the service.
    /// </summary>
    protected override void Offer() => Service<PurchaseService>().BuyAccelerateRemake();
}
