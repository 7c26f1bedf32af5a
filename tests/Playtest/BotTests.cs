using Cinderline.Playtest.Bots;

namespace Cinderline.Tests.Playtest;

public sealed class BotTests : IDisposable
{
    private const string Station = Tags.UI_StationMain_Panel;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_that_opens_by_itself_is_answered_before_the_bot_goes_on()
    {
        (Player.ReSetCount, Player.isUnAllLine) = (2, true);
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        game.Wait(1);
        var popups = new Popups(game, new Adverts(game, perDay: 0));

        // A flyer's money chest pops up over the button the bot is about to tap, and again over the window it opened.
        ChestPopsUp();
        Assert.True(popups.Open("UIMain/btn_StationBuild", Station));
        Assert.Equal(Station, game.Windows()[^1]);

        ChestPopsUp();
        popups.TapIn(Station, "Btn_Close");
        game.Wait(1);
        Assert.True(popups.AtHome, string.Join(", ", game.Windows()));
    }

    private void ChestPopsUp()
    {
        Service<UFOChestService>().AddUFOChest(EUFOType.VideoChest, Screen.Size / 2);
        game.WaitForWindow(Tags.UI_UFOChest_Regular_Popup);
    }
}
