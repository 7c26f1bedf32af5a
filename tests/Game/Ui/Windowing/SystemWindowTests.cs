/*
 * Checks shipped windows in a started game with the tutorial skipped: that openings are announced,
 * and that the network window carries no error from one opening into the next. xUnit builds the
 * class anew for each case, so every case has its own game and disposes it.
 */
namespace Cinderline.Tests.Game.Ui.Windowing;

public sealed class SystemWindowTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Tags.UIMain, Tags.UIMain)]
    [InlineData(Tags.UI_Menu_Panel, Tags.UI_Menu_Panel)]
    [InlineData(Tags.UI_Navigation_Panel, "Btn_Upgrade")]
    [InlineData(Tags.UIReincarnation, "Btn_Reset")]
    [InlineData(Tags.UI_3xprofit_Popup, "UIMain/X3buff")]
    public void A_window_that_the_tutorial_waits_for_announces_the_end_of_its_opening(string tag, string way)
    {
        game.PrepareRebirth(from: 0, to: 1);
        game.Wait(2);
        var wasAnnounced = false;
        // Subscribed before the opening, so that an announcement made at once is not missed.
        Win.Opened(tag).Subscribe(_ => wasAnnounced = true);

        // A way equal to the tag opens the window directly; any other is the path of a button to
        // tap, as "Btn_Upgrade".
        if (way == tag)
        {
            Win.Open(tag);
        }
        else
        {
            game.Tap(way);
        }

        game.WaitUntil(() => wasAnnounced, within: 3);
    }

    [Fact]
    public void The_network_window_forgets_the_last_failure()
    {
        Win.Open<UI_Network_Panel_Logic>(Tags.UI_Network_Panel, check => check.isNetError.Value = true, withAnim: false);
        game.TapWhenReady("UI_Network_Panel/Btn_Yes");
        Assert.False(Win.IsOpen(Tags.UI_Network_Panel));

        Service<NetworkCDTimeService>().CheckNetWorkWithPanel(null);

        // The error set by the first opener must be gone: were it kept, the button tapped above
        // would show again.
        Assert.False(game.IsOnShow("UI_Network_Panel/Btn_Yes"));
        game.WaitUntil(() => !Win.IsOpen(Tags.UI_Network_Panel), within: 3);
    }
}
