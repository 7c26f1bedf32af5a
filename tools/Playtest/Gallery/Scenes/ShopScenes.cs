namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class ShopScene : GalleryScene
{
    public override string Tag => Tags.UI_Shop_Panel;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, money: 1e6, managed: true);
        Wallet.AddOrSubDiamond(250, isAdd: true);
        Player.IsAleardyGetFreeDiamond = true;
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
        Service<PurchaseService>().OpenDiamondCost(Table<BoosterItemConfig>().BoosterItemsList[4], Icon(TimeJumps.PictureAt(4)));
    }
}

public sealed class OwnedTimeJumpScene : GalleryScene
{
    public override string Tag => Tags.UI_Shop_Popup4;

    protected override void Arrange(GameDriver game) =>
        Win.Open<UI_Shop_Popup4_Logic>(Tag, popup => popup.data = Table<BoosterItemConfig>().BoosterItemsList[0]);
}

public sealed class TimedPackScene : GalleryScene
{
    public override string Tag => Tags.UI_Gift_Panel;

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
        Service<PaymentRebateService>().payRebateSave[nameof(PayRebateTiggerPhase.Rebate1001)].isReceive = true;
        Win.Open(Tag);
    }
}
