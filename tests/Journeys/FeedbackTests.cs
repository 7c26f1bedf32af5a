/*
 * Follows one draft through the feedback window: typing opens the send button, closing the window
 * keeps the words, and sending empties the field and leaves them out of the log.
 */
namespace Cinderline.Tests.Journeys;

public sealed class FeedbackTests
{
    [Fact]
    public void Send_waits_for_words_then_thanks_the_player_and_keeps_none_of_them()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 3);
        Open(game);
        var send = game.Component<Button>("Btn_Send");
        Assert.False(send.Interactable);
        Assert.False(game.IsOnShow("Btn_Social"));

        game.Tap("UI_FeedBackPanel/InputField");
        game.Type("x");
        Assert.True(send.Interactable);
        // One character was typed, so a single backspace empties the field.
        game.PressKey(Key.Backspace);
        Assert.False(send.Interactable);

        game.Type("More tunnels, please");
        game.Tap("UI_FeedBackPanel/Btn_Close");
        Open(game);
        Assert.True(game.Shows("More tunnels"));
        game.Tap("Btn_Send");
        game.WaitForWindow(Tags.UI_FeedbackTips_Panel);

        Assert.Single(game.Log.AnalyticsEvents, name => name.Contains("feedBack_sendClick_reset0_unlock2"));
        Assert.False(game.Log.Contains("More tunnels"));
        // Nothing taps the thanks away; it has to close by itself within the limit.
        game.WaitUntil(() => Win.Top == "", within: 5);
        Open(game);
        // The button was fetched at the first opening, so this relies on the reopened window using
        // the same component.
        Assert.False(send.Interactable);
        Assert.True(game.Shows(Tr("Feedback_Text")));
    }

    private static void Open(GameDriver game)
    {
        game.TapWhenReady("UIMain/Btn_Feedback");
        game.WaitForWindow(Tags.UI_FeedBackPanel);
    }
}
