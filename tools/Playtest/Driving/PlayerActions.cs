using Cinderline.Platform.Adverts;
using Cinderline.Platform.Store;

namespace Cinderline.Playtest.Driving;

/// <summary>What a player can do. It all goes through the input queue and real hit testing, so a hidden or covered target fails.</summary>
public static class PlayerActions
{
    private const double DragSeconds = 0.3;
    private const double ScrollSeconds = 0.25;
    private const double LongestOpening = 2;
    private const double TimeAwayReportSeconds = 2;

    public static void Tap(this GameDriver game, Target target) => game.Hold(target, 0);

    /// <summary>Taps the topmost label that reads exactly this and is in reach.</summary>
    public static void TapText(this GameDriver game, string text) =>
        game.Tap(game.Texts().LastOrDefault(shown => shown.Text == text && Reach.PointOn(shown.Label.Node) is not null)?.Label
            ?? throw new PlaytestException($"No label in reach reads \"{text}\"."));

    /// <summary>Waits until the target exists and is in reach, and taps it.</summary>
    public static void TapWhenReady(this GameDriver game, string path, double within = 10)
    {
        for (var deadline = game.Process.Time.SinceStart + within; !game.CanTap(path) && game.Process.Time.SinceStart < deadline;)
        {
            game.Wait(game.Options.FrameSeconds);
        }

        game.Tap(path);
    }

    public static void Hold(this GameDriver game, Target target, double seconds)
    {
        var point = game.Press(target);
        game.Wait(seconds);
        game.Send(input => input.Up(point));
    }

    /// <summary>Drags and comes to rest before letting go, so that a list does not coast on, unless it is flung.</summary>
    public static void Drag(this GameDriver game, Target from, Target to, double seconds = DragSeconds, bool fling = false)
    {
        game.Process.MakeCurrent();
        var end = to.Point ?? ScreenGeometry.BoxOf(to.Node ?? game.Node(to.Path!))?.Center ?? Reach.Require(to);
        var start = game.Press(from);
        var steps = Math.Max(2, (int)(seconds / game.Options.FrameSeconds));
        for (var step = 1; step <= steps; step++)
        {
            game.Send(input => input.Move(Vector2.Lerp(start, end, (float)step / steps)));
        }

        game.Wait(fling ? 0 : DragSeconds);
        game.Send(input => input.Up(end));
    }

    /// <summary>Positive steps turn the wheel away from the player: towards the top of a list, or closer to the world.</summary>
    public static void Wheel(this GameDriver game, Target target, float steps) =>
        game.Send(input => input.Wheel(Reach.Require(target), steps));

    /// <summary>
    /// Turns the wheel over the list that holds the node until a tap reaches it, as a player scrolls to a row below the fold. False
    /// when no list holds it or the list's end comes first.
    /// </summary>
    public static bool ScrollIntoReach(this GameDriver game, Node node, int mostSteps = 60)
    {
        var list = node.GetInParent<ScrollView>();
        for (var step = 0; Reach.PointOn(node) is null; step++)
        {
            if (list is null || step == mostSteps || node.Rect is not { } row || Reach.PointOn(list.Node) is not { } over)
            {
                return false;
            }

            // Screen units grow upwards, and a negative step brings up what lies below.
            var before = list.Content.AnchoredPosition;
            var (rowMiddle, viewMiddle) = (row.WorldBox.Center, list.Viewport.WorldBox.Center);
            game.Send(input => input.Wheel(over, (list.Vertical ? rowMiddle.Y < viewMiddle.Y : rowMiddle.X > viewMiddle.X) ? -1 : 1));
            game.Wait(ScrollSeconds);
            if (list.Content.AnchoredPosition == before)
            {
                return Reach.PointOn(node) is not null;
            }
        }

        return true;
    }

    /// <summary>Types into the field that was tapped last.</summary>
    public static void Type(this GameDriver game, string text) => game.Send(input =>
        input.Text(input.WantsText ? text : throw new PlaytestException("No text field is being edited.")));

    public static void PressKey(this GameDriver game, Key key)
    {
        game.Send(input => input.Key(key, isDown: true));
        game.Send(input => input.Key(key, isDown: false));
    }

    /// <summary>Waits until the window is open and has finished popping up.</summary>
    public static void WaitForWindow(this GameDriver game, string tag, double within = 10)
    {
        game.WaitUntil(() => game.Windows().Contains(tag), within, $"the window {tag}");
        game.Wait(game.Options.FrameSeconds);
        var deadline = game.Process.Time.SinceStart + LongestOpening;
        game.WaitUntil(() => !GameAccess.IsMoving(tag) || game.Process.Time.SinceStart >= deadline);
    }

    /// <summary>
    /// On coming back, takes the plain pay for the time away if the game reports it. Whether it does depends on how much the train
    /// earned meanwhile, and so on the tables: a test that is about something else goes past it, as the player would.
    /// </summary>
    public static void CollectTimeAway(this GameDriver game)
    {
        game.Wait(TimeAwayReportSeconds);
        foreach (var report in game.Windows().Intersect([Tags.UI_Offline_Popup, Tags.UI_Start_Panel]).ToList())
        {
            game.TapWhenReady($"{report}/Btn_Collect");
        }
    }

    /// <summary>Sits through the advert that the last tap has started.</summary>
    public static void WatchAdvert(this GameDriver game)
    {
        game.WaitUntil(() => game.Platform.Adverts.IsShowing, within: 2, "an advert");
        game.WaitUntil(() => !game.Platform.Adverts.IsShowing, AdvertPoster.Seconds + 1, "the advert to end");
    }

    /// <summary>Closes the advert before its end.</summary>
    public static void SkipAdvert(this GameDriver game) => game.TapWhenReady($"{AdvertPoster.TemplateKey}/Btn_Close", within: 2);

    /// <summary>Answers the store's sheet.</summary>
    public static void AnswerStore(this GameDriver game, bool buy = true) =>
        game.TapWhenReady($"{StoreSheet.TemplateKey}/{(buy ? "Btn_Buy" : "Btn_Cancel")}", within: 2);

    private static Vector2 Press(this GameDriver game, Target target)
    {
        game.Process.MakeCurrent();
        var point = Reach.Require(target);
        game.Send(input =>
        {
            input.Move(point);
            input.Down(point);
        });
        return point;
    }

    private static void Send(this GameDriver game, Action<InputQueue> write)
    {
        var input = game.Process.Get<InputQueue>();
        write(input);
        game.Frames();
        game.WaitUntil(() => !input.HasPending, within: 1, "the game to take its input");
    }
}
