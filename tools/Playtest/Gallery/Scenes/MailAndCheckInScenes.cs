/*
 * Stages the detail of the first mail in the box, and the daily check-in with an unbroken or a
 * broken streak, which differ only in DaysSinceLast.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

public sealed class MailDetailScene : GalleryScene
{
    public override string Tag => Tags.UI_MailDetail_Popup;

    protected override void Arrange(GameDriver game)
    {
        Win.Open(Tags.UI_MailBox_Popup);
        game.TapWhenReady($"{Tags.UI_MailBox_Popup}/Mail_Item[0]");
    }
}

public class CheckInScene : GalleryScene
{
    public override string Tag => Tags.UI_DailyCheck;

    protected virtual int DaysSinceLast => 1;

    protected override void Arrange(GameDriver game)
    {
        // Closed before the sign-in record changes, so that the window opened below starts from
        // the new values.
        Win.Close(Tag, withAnim: false);
        Player.daySign = 5;
        // A gap of 1 puts the last sign-in on yesterday; a gap of 3 leaves two days missed
        // between.
        Player.daySignLast = CheckInStreak.KeyOf(TimeHelper.GetCurrentTime().AddDays(-DaysSinceLast));
        Win.Open(Tag);
    }
}

public sealed class BrokenStreakScene : CheckInScene
{
    public override string Name => $"{Tag}_broken";

    protected override int DaysSinceLast => 3;
}
