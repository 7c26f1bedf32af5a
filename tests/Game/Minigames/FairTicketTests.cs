/*
 * Follows one visit to the fair through its own buttons, checking tickets and diamonds after the
 * wheel's welcome and after each booth offer. The wheel comes first, because the ticket sum at the
 * end builds on what it left.
 */
namespace Cinderline.Tests.Game.Minigames;

public sealed class FairTicketTests
{
    [Fact]
    public void At_the_fair_the_wheel_welcomes_once_and_the_booth_sells_for_nothing_and_for_the_shared_diamonds()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning.AddDays(4), Content = EventTrips.Calendar });
        game.EnterEvent();
        // The booth gets two offers of known size before it is opened, so the 7 and the 30 in the
        // final sum come from here.
        DataManager.Inst.Substitute(new ActivityAssetShopConfig("""
            {"config": [{"Type": "Free", "TicketNum": 7}, {"Type": "Diamond", "TicketNum": 30, "Price": 1000}]}
            """));
        // Read before exactly one price is granted, so that a paid purchase brings the balance
        // back to this figure.
        var diamonds = Wallet.GetDiamond();
        Wallet.AddOrSubDiamond(1000, isAdd: true);

        game.TapWhenReady("UIMain/Turntable");
        game.TapWhenReady("Btn_Understood");
        game.Tap("UI_TurntableAssetEvent_Panel/TurnBtn");
        game.Wait(8);
        game.TapWhenReady("UI_TurntableAssetEvent_Panel/Btn_Close");
        // On this second visit no welcome is dismissed, and a second gift of tickets would break
        // the count below.
        game.TapWhenReady("UIMain/Turntable");
        game.TapWhenReady("UI_TurntableAssetEvent_Panel/Btn_Close");
        const int Welcomed = UI_TurntableAssetEvent_Panel_Logic.WelcomeTickets - UI_TurntableAssetEvent_Panel_Logic.SpinPrice;
        Assert.Equal(Welcomed, Player.CurrentEventLottery);
        Assert.Single(Service<AssetsService>().AssetsUserDatas);

        game.TapWhenReady("UIMain/Lottery_Bar/Lottery");
        game.TapWhenReady("Offer0/Btn_Free");
        game.TapWhenReady("Offer1/Btn_Buy");
        game.TapWhenReady("UI_EventLottery_Popup/Btn_Yes");
        Assert.Equal(game.Node("Lottery_Icon").Position, Win.Logic<UI_Main_Logic>()!.posTicket);
        Assert.Equal((Welcomed + 7 + 30, diamonds), (Player.CurrentEventLottery, Wallet.GetDiamond()));
        Assert.False(game.Component<Button>("Offer0/Btn_Free").Interactable);
        // The wait for the next free tickets leaves its hours unpadded, as the wheel's does: "0:59:58".
        Assert.Matches("^(0|[1-9][0-9]*):[0-5][0-9]:[0-5][0-9]$", game.Text("Offer0/Btn_Free/Text"));

        // The granted diamonds are spent by now, so the same offer must lead to the window for too
        // few.
        game.TapWhenReady("Offer1/Btn_Buy");
        game.WaitForWindow(Tags.UI_NoCrystal_Popup);
    }
}
