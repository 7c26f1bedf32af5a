/*
 * Pictures the prize wheel's popup, the treasure fair's windows and the gold ticket question. A
 * FairWindowScene first lets FairWorldScene arrange the fair, then calls Open, which by default
 * opens the window named by the constructor's tag; subclasses override Open where a window needs
 * data, money or a further tap. The other two scenes stand outside the fair and fill their popups
 * themselves. Prices and rewards are read from the game's own tables and constants, so the
 * pictures follow them.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class WheelPrizeScene : GalleryScene
{
    public override string Tag => Tags.UI_Turntable_Popup;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, money: 1e6, managed: true);
        var rows = Table<TurntableConfig>()._data;
        // Finds the first row whose type is Money. SetData takes its position rather than the row,
        // and with no such row the index is -1 and the lookup below throws.
        var timeJump = rows.FindIndex(row => row.Type == TurntableConfigBaseData.Money);
        Win.Open<UI_Turntable_Popup_Logic>(Tag, prize => prize.SetData(timeJump, rows[timeJump].GetSpriteFromReward()));
    }
}

/// <summary>A window of the treasure fair, which a player meets in the fair's own world.</summary>
public abstract class FairWindowScene(string tag) : FairWorldScene
{
    public override string Tag => tag;

    protected override void Arrange(GameDriver game)
    {
        base.Arrange(game);
        Open(game);
    }

    protected virtual void Open(GameDriver game) => Win.Open(tag);
}

public sealed class FairShopScene() : FairWindowScene(Tags.UI_LotteryExchange_Panel);

public sealed class FairShortScene() : FairWindowScene(Tags.UI_EventLottery_NotEnough_Popup);

public sealed class FairWheelScene() : FairWindowScene(Tags.UI_TurntableAssetEvent_Panel)
{
    protected override void Open(GameDriver game)
    {
        base.Open(game);
        // The path starts at the wheel's own window, so base.Open has to come first.
        game.TapWhenReady($"{Tag}/Btn_Understood");
        game.Wait(2);
    }
}

public sealed class LotteryQuestionScene() : FairWindowScene(Tags.UI_EventLottery_Popup)
{
    /// <summary>The booth's last offer, asked by a player who holds its price.</summary>
    protected override void Open(GameDriver game)
    {
        var offer = Table<ActivityAssetShopConfig>().configs[^1];
        // The credit is a whole number, so the price is rounded up: 4.5 would give 5 diamonds,
        // where a plain cast would give 4 and fall short.
        Wallet.AddOrSubDiamond((int)Math.Ceiling(offer.Price), isAdd: true);
        LotteryTickets.Choose(offer);
    }
}

public sealed class TicketPriceScene() : FairWindowScene(Tags.UI_TicketExchange_Popup)
{
    /// <summary>
    /// Replaces the plain opening because the popup needs its price and number, which the callback
    /// sets together.
    /// </summary>
    protected override void Open(GameDriver game) =>
        Win.Open<UI_TicketExchange_Popup_Logic>(Tag, popup => (popup.price, popup.number) = BoothOffer());

    /// <summary>The booth's first offer for diamonds, which this confirmation would stand for.</summary>
    private static (double Price, int Tickets) BoothOffer()
    {
        // Passes over free and money offers in table order; First throws if the table holds
        // nothing else.
        var offer = Table<ActivityAssetShopConfig>().configs.First(row => row.Type is not (LotteryTickets.FreeOffer or LotteryTickets.MoneyOffer));
        return (offer.Price, offer.TicketNum);
    }
}

public sealed class GoldTicketQuestionScene : GalleryScene
{
    public override string Tag => Tags.UI_GoldTicket_Popup2;

    private const int Tickets = 10;

    /// <summary>The machine asks only a player who holds the diamonds, at its own rate.</summary>
    protected override void Arrange(GameDriver game)
    {
        // The rate is a constant of the panel, so the price changes with it. The player gets 70
        // diamonds more than the price and so can afford it.
        const int Price = Tickets * UI_GoldTicket_Panel_Logic.ticketRate;
        Wallet.AddOrSubDiamond(Price + 70, isAdd: true);
        Win.Open<UI_GoldTicket_Popup2_Logic>(Tag, popup => popup.SetData(Tickets, Price));
    }
}
