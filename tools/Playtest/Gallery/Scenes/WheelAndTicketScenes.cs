namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class WheelPrizeScene : GalleryScene
{
    public override string Tag => Tags.UI_Turntable_Popup;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, money: 1e6, managed: true);
        var rows = Table<TurntableConfig>()._data;
        var timeJump = rows.FindIndex(row => row.Type == TurntableConfigBaseData.Money);
        Win.Open<UI_Turntable_Popup_Logic>(Tag, prize => prize.SetData(timeJump, rows[timeJump].GetSpriteFromReward()));
    }
}

public sealed class FairWheelScene : GalleryScene
{
    public override string Tag => Tags.UI_TurntableAssetEvent_Panel;

    protected override void Arrange(GameDriver game)
    {
        Win.Open(Tag);
        game.TapWhenReady($"{Tag}/Btn_Understood");
        game.Wait(2);
    }
}

public sealed class LotteryQuestionScene : GalleryScene
{
    public override string Tag => Tags.UI_EventLottery_Popup;

    protected override void Arrange(GameDriver game)
    {
        Wallet.AddOrSubDiamond(500, isAdd: true);
        LotteryTickets.Choose(Table<ActivityAssetShopConfig>().configs[^1]);
    }
}

public sealed class TicketPriceScene : GalleryScene
{
    public override string Tag => Tags.UI_TicketExchange_Popup;

    protected override void Arrange(GameDriver game) =>
        Win.Open<UI_TicketExchange_Popup_Logic>(Tag, popup => (popup.price, popup.number) = BoothOffer());

    /// <summary>The booth's first offer for diamonds, which this confirmation would stand for.</summary>
    private static (double Price, int Tickets) BoothOffer()
    {
        var offer = Table<ActivityAssetShopConfig>().configs.First(row => row.Type is not (LotteryTickets.FreeOffer or LotteryTickets.MoneyOffer));
        return (offer.Price, offer.TicketNum);
    }
}

public sealed class GoldTicketQuestionScene : GalleryScene
{
    public override string Tag => Tags.UI_GoldTicket_Popup2;

    /// <summary>The machine asks only a player who holds the diamonds.</summary>
    protected override void Arrange(GameDriver game)
    {
        Wallet.AddOrSubDiamond(120, isAdd: true);
        Win.Open<UI_GoldTicket_Popup2_Logic>(Tag, popup => popup.SetData(10, 50));
    }
}
