namespace Cinderline.Tests.Game.Growth;

public sealed class WelcomeBackFrameTests
{
    /// <summary>
    /// Before the fourth car the row that extends the paid hours is hidden; the frame then ends as far below its lowest row
    /// as it does below the extension row once that shows, and keeps no empty band. Its top stays put, so that the diamonds'
    /// question and the receipt, laid over it at full height, still hide its close button.
    /// </summary>
    [Fact]
    public void The_welcome_back_frame_ends_the_same_way_below_its_lowest_row_with_and_without_the_extension()
    {
        var (hidden, hiddenMargin, hiddenTop) = Bottom(extendable: false);
        var (shown, shownMargin, shownTop) = Bottom(extendable: true);

        Assert.Equal(("Btn_Collect", "AddOfflineTime"), (hidden, shown));
        Assert.Equal(shownMargin, hiddenMargin, 0.5);
        Assert.Equal(shownTop, hiddenTop, 0.5);
    }

    /// <summary>
    /// The lowest row on show in the welcome-back frame, how far above the frame's bottom it ends, and where the frame's top
    /// lies on the screen.
    /// </summary>
    private static (string Row, float Margin, float Top) Bottom(bool extendable)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 3, level: 25, money: 1e6, managed: true);
        foreach (var flag in (UnlockFunction[])[UnlockFunction.Unlock4Line, UnlockFunction.GetFirstBooster])
        {
            if (extendable)
            {
                Service<PlayerGuideService>().SetUnlock(flag);
            }
            else
            {
                Service<PlayerGuideService>().SetUnlockFalse(flag);
            }
        }

        game.Away(5000);
        game.WaitForWindow(Tags.UI_Offline_Popup);
        game.Wait(1);

        var frame = game.Node($"{Tags.UI_Offline_Popup}/Frame");
        var lowest = frame.Children.Where(row => row.ActiveInHierarchy && row.Rect is not null)
            .MinBy(row => row.Rect!.WorldBox.Min.Y)!;
        return (lowest.Name, (lowest.Rect!.WorldBox.Min.Y - frame.Rect!.WorldBox.Min.Y) / Scale(frame),
            frame.Rect.WorldBox.Max.Y / Scale(frame));
    }

    /// <summary>World units to a layout's units, so that the margin reads as the layout's figure.</summary>
    private static float Scale(Node frame) => frame.Rect!.WorldBox.Width / frame.Rect.Width;
}
