using System.Diagnostics;
using SkiaSharp;

namespace Cinderline.Playtest.Bench;

/// <summary>
/// The worst frame of each moment that the bench's table leaves out, played as a player plays it in the same late game: every
/// other window's first opening, the way into and out of an event's world, a mini-game's start and end, a rebirth's travel, the
/// welcome-back at launch and the frames that pay a reward. Every frame is drawn, so a moment is all the frames it takes.
/// </summary>
internal sealed class MomentBench
{
    private const int LateLevel = 300;
    private const int Frames = 60;
    private const double WarmUpSeconds = 30;

    /// <summary>How long a player reads the event's window before tapping its start, as quick as a player who knows it.</summary>
    private const double ReadingSeconds = 0.5;
    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(1.0 / 60);

    private readonly SKRectI viewport = SKRectI.Create(Screen.Width / 2, Screen.Height / 2);
    private readonly SKSurface surface;
    private readonly Dictionary<string, FrameCost> worst = [];
    private readonly List<string> failed = [];

    private FrameCost? moment;
    private int played;

    /// <summary>A moment that begins in the middle of what plays it, such as a window at launch, is timed once this holds.</summary>
    private Func<bool>? from;

    private MomentBench(SKSurface surface) => this.surface = surface;

    public static void Report(BenchTable table, string dataFolder)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        var bench = new MomentBench(surface);
        bench.Windows(table, dataFolder);
        bench.Elsewhere();
        table.Moments(bench.worst, bench.failed);
    }

    /// <summary>Each window's first opening, the welcome-back at the next launch, a hunt and a rebirth's travel.</summary>
    private void Windows(BenchTable table, string dataFolder)
    {
        using var game = Late(new() { DataFolder = dataFolder }, table);
        Open(game, "station", () => Win.Open(Tags.UI_StationMain_Panel));
        Open(game, "station skills", () => Win.Open(Tags.UI_StationSkill_Panel));
        Open(game, "car window", () =>
        {
            Service<ProduceLineService>().selectSub.OnNext(3);
            TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        });
        Open(game, "mail", () => Win.Open(Tags.UI_MailBox_Popup));
        Open(game, "daily events", () => Win.Open(Tags.UI_DailyEventsPanel));
        Open(game, "check-in", () => Win.Open(Tags.UI_DailyCheck));
        Open(game, "prize wheel", () => Win.Open(Tags.UI_Turntable_Panel));
        Open(game, "trophies", () => Win.Open(Tags.UI_TrophySystem_Panel));
        Open(game, "logbook", () => Win.Open(Tags.UI_Collect_Statistic_Panel));
        Open(game, "contest", () => Win.Open(Tags.UI_MakeGoldApply_Panel));
        Open(game, "settings", () => game.Tap("UIMain/Setting"));
        Open(game, "story book", () => Win.Open(Tags.UI_Thread_Popup));
        Open(game, "chest and its rewards", () => Win.Open<UI_OpenChest_Panel_Logic>(Tags.UI_OpenChest_Panel,
            chest => chest.OpenChest(ChestTypeEnum.special)), frames: 4 * Frames, then: () => game.TapWhenReady("SkipBtn"));
        Open(game, "flyer's reward", () => Win.Open<UI_UFOX5_Popup_Logic>(Tags.UI_UFOX5_Popup,
            popup => popup.moneyBouns = UFOSlotData.Current.ufoVideoBouns));
        Open(game, "hunt: start", () =>
        {
            Player.FirstPlayHunt = false;
            Win.Open(Tags.UI_Hunt_Panel);
        }, close: false);
        Open(game, "hunt: digs to its end", () => game.Dig(misses: 3, finds: 9));
        Open(game, "welcome-back at launch", () =>
        {
            // Timed from its window: the loading before it is the start's, which the table measures.
            (moment, from) = (null, () => Win.IsOpen(Tags.UI_Start_Panel));
            game.Restart(secondsAway: 5000);
        }, frames: 3 * Frames, then: () => game.TapWhenReady($"{Tags.UI_Start_Panel}/Btn_Collect"));
        Open(game, "rebirth: the map", () =>
        {
            game.PrepareRebirth(from: 2, to: 3);
            game.TapWhenReady("Btn_Reset");
        }, close: false);
        Open(game, "rebirth: travel", () =>
        {
            game.TapWhenReady("Floor/Button");
            game.TapWhenReady("btn_Ok");
            game.TapWhenReady("Refit");
        }, frames: 10 * Frames);
    }

    /// <summary>An event's world, in and out, and a raid's duel.</summary>
    private void Elsewhere()
    {
        using var game = Late(new() { Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar });
        Open(game, "event: into its world", () => game.EnterEvent(ReadingSeconds), frames: 3 * Frames);
        Open(game, "event: back home", game.LeaveEvent, frames: 3 * Frames);
        Open(game, "raid: the duel", () =>
        {
            game.AwaitRobber();
            FightManager.ins!.StartFight();
            game.Tap("270,700");
        }, frames: 10 * Frames);
    }

    /// <summary>The bench's late game; with a table, its steady frames give the yardstick first.</summary>
    private GameDriver Late(GameOptions options, BenchTable? table = null)
    {
        var game = Started(options with { SkipTutorial = true });
        game.SkipAhead(cars: LineIds.Count, level: LateLevel, managed: true);

        // A player who visits the station has had it opened by rebirths, and that player's start makes its scene ahead.
        var station = Service<StationBuildService>();
        station.MakeSceneAhead();
        game.WaitUntil(() => station.Scene is { IsDressed: true } && !game.Process.Assets.IsBusy);

        // A player's late game is loaded by the start, before the start's own collection: the skipped-to one is collected alike.
        QuietCollections.AfterStart();
        game.Wait(WarmUpSeconds);
        if (table is not null)
        {
            var renderer = game.Process.Get<Renderer>();
            (renderer.NewcomersWait, renderer.PaintsAside) = (true, true);
            table.Yardstick(GameBench.Steady(game, renderer, surface.Canvas, viewport));
        }

        Measure(game);

        // A first opening weighs its frames against those drawn in the second before it, and the yardstick's frames drawn into a
        // picture cost a fraction of one drawn in pixels: a second of the game's own frames comes between them.
        game.Frames(Frames);
        return game;
    }

    /// <summary>Loads on other threads while the start plays on the real clock, as in the window.</summary>
    private GameDriver Started(GameOptions options)
    {
        var game = new GameDriver(options with { FrameSeconds = 1.0 / 60, LoadsInBackground = true });
        var renderer = game.Process.Get<Renderer>();
        (renderer.NewcomersWait, renderer.PaintsAside) = (true, true);
        new RealTimeStart(game, () => renderer.Draw(surface.Canvas, viewport)).Until(() => GameAccess.HasLoaded);
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>From now on every frame is drawn, and timed while a moment plays.</summary>
    /// <remarks>
    /// The frames keep the window's beat of sixty a second, sleeping out what is left of each, so that what other threads prepare for
    /// a moment gets the time that it would get beside a player's window.
    /// </remarks>
    private void Measure(GameDriver game)
    {
        var beat = Stopwatch.StartNew();
        game.EachFrame = logic =>
        {
            var renderer = game.Process.Get<Renderer>();
            (renderer.NewcomersWait, renderer.PaintsAside) = (true, true);
            if (moment is null && from?.Invoke() == true)
            {
                (moment, played, from) = (default(FrameCost), 0, null);
            }

            var cost = FrameCost.Of(logic, () => renderer.Draw(surface.Canvas, viewport), renderer);
            if (moment is { } most)
            {
                moment = cost.TotalMs > most.TotalMs ? cost with { Frame = played } : most;
                played++;
            }

            var rest = Beat - beat.Elapsed;
            if (rest > TimeSpan.Zero)
            {
                Thread.Sleep(rest);
            }

            beat.Restart();
        };
    }

    /// <summary>
    /// Plays the moment and so many frames after it, and notes its worst frame; a moment that fails is listed, and the game goes
    /// home before the next.
    /// </summary>
    private void Open(GameDriver game, string name, Action begin, int frames = Frames, Action? then = null, bool close = true)
    {
        (moment, played) = (default(FrameCost), 0);
        try
        {
            begin();
            game.Frames(frames);
            then?.Invoke();
            while (game.Process.Assets.IsBusy)
            {
                game.Frames();
            }

            game.Frames(frames);
            worst[name] = moment ?? throw new PlaytestException("it never began");
        }
        catch (PlaytestException fault)
        {
            failed.Add($"{name}: {fault.Message}");
        }
        finally
        {
            (moment, from) = (null, null);
            if (close)
            {
                Win.Manager.CloseAllPanel();
                game.Frames(Frames);
            }
        }
    }
}
