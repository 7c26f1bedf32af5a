using System.Runtime.CompilerServices;
using Cinderline.Platform;

namespace Cinderline.Playtest.Driving;

/// <summary>
/// Runs the real game without a window, on a virtual clock. Nothing is drawn unless a picture is asked for. A logged exception,
/// a missing asset or a missing text key throws from the call that ran the frame. What a player does is in
/// <see cref="PlayerActions"/>, what they see in <see cref="Sights"/>.
/// </summary>
/// <example><code>
/// using var game = GameDriver.Start();
/// game.Tap("UIMain/Setting");
/// game.WaitForWindow("UI_Setting_Popup");
/// </code></example>
public sealed class GameDriver : IDisposable
{
    private const double LongFrameSeconds = 1;

    private int runs;

    /// <summary>Launches the game and stops before its first frame; <see cref="Start"/> also waits for it to load.</summary>
    public GameDriver(GameOptions? options = null)
    {
        Options = options ?? new();
        Log = new GameLog(Options.Echo);
        Machine = new TestMachine(Options);
        Boot();
    }

    public GameOptions Options { get; }

    public TestMachine Machine { get; }

    public GameLog Log { get; }

    /// <summary>The running game; a restart makes a new one. Asking for it makes it this thread's current game.</summary>
    public GameProcess Process
    {
        get
        {
            field.MakeCurrent();
            return field;
        }

        private set;
    } = null!;

    public PlatformServices Platform { get; private set; } = null!;

    public IReadOnlyList<Exception> Faults => Log.Faults;

    /// <summary>Runs each frame's game work in place of the plain call: a bench that times and draws every frame sets it.</summary>
    public Action<Action>? EachFrame { get; set; }

    /// <summary>
    /// A copy of what is on the disk, to start other games from: once the save's writer has written what the frames handed it, so
    /// that the folder is not read while a write or a backup is under way.
    /// </summary>
    public IReadOnlyDictionary<string, string> Save
    {
        get
        {
            Platform.Saved.WaitForWrites();
            return Machine.OpenStore().ReadAll();
        }
    }

    /// <summary>A game that has finished loading.</summary>
    public static GameDriver Start(GameOptions? options = null)
    {
        var game = new GameDriver(options);
        game.WaitUntilLoaded();
        return game;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Tick(Options.FrameSeconds);
        }
    }

    /// <summary>Plays one frame of the given length, as a window does whose last frame took that long.</summary>
    public void Frame(double seconds) => Tick(seconds);

    public void Wait(double seconds) => Run(seconds, Options.FrameSeconds);

    /// <summary>Plays on in frames of a second: for minutes and hours in which the animation does not matter.</summary>
    public void FastForward(double seconds) => Run(seconds, LongFrameSeconds);

    /// <summary>Plays until the condition holds, and fails if it does not within so many seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Process.Time.SinceStart + within; !condition(); Frames())
        {
            if (Process.Time.SinceStart >= deadline || Process.HasQuit || Process.IsPaused)
            {
                throw new PlaytestException($"Waited {within} s in vain for {what}. Open windows: {string.Join(", ", this.Windows())}.");
            }
        }
    }

    public void WaitUntilLoaded()
    {
        WaitUntil(() => !Options.Launch || GameAccess.HasLoaded, within: 60, "the game to load");
        if (Options is { Launch: true, SkipTutorial: true })
        {
            // The check-in greets a seasoned player at every launch, and would cover whatever is to be tried.
            Win.Close(Tags.UI_DailyCheck, withAnim: false);
            Frames();
        }
    }

    /// <summary>Minimises the game for a while, and brings it back.</summary>
    public void Away(double seconds)
    {
        Process.Pause();
        Machine.Clock.Advance(seconds);
        Platform.Notifications.Poll(Machine.Clock, isMinimised: true);
        Process.Resume();
        Frames();
    }

    /// <summary>Quits, stays away, starts again and waits for the game to load.</summary>
    /// <param name="meanwhile">Runs while no game does, for instance to tamper with <see cref="TestMachine.Disk"/>.</param>
    public void Restart(double secondsAway = 0, Action? meanwhile = null)
    {
        Quit();
        Crash(secondsAway, meanwhile);
    }

    /// <summary>Like <see cref="Restart"/>, but the game is killed: it gets no notice and saves nothing more.</summary>
    public void Crash(double secondsAway = 0, Action? meanwhile = null)
    {
        Process.Dispose();
        Machine.Clock.Advance(secondsAway);
        meanwhile?.Invoke();
        Boot();
        WaitUntilLoaded();
    }

    /// <summary>Closes the game as its player would, so that it saves.</summary>
    public void Quit()
    {
        Process.Quit();
        Check();
    }

    public void Dispose()
    {
        Process.Dispose();
        Machine.Dispose();
    }

    internal void Check()
    {
        if (!Options.AllowFaults)
        {
            Log.ThrowOnNewFault();
            if (Platform.Alerts.Stopping is { } stop)
            {
                throw new PlaytestException($"The game failed to load ({stop.Key}): {stop.Value}");
            }
        }
    }

    private void Boot()
    {
        Process = new GameProcess(new HostSetup
        {
            Content = Options.Content ?? GameContent.Shipped,
            Clock = Machine.Clock,
            Seed = Options.Seed + runs++,
            Log = Log.Add,
            LoadsInBackground = Options.LoadsInBackground,
            Strict = true,
        });
        Process.Assets.LoadFailed += Log.AddFault;
        Platform = Machine.Equip(Process);
        // Every frame waits for the answers under way (Tick), so a request takes none of the game's time however long the machine
        // takes, and only a host that hangs should fail.
        Platform.Http.LeastTimeout = TimeSpan.FromSeconds(60);
        if (Options.SkipTutorial)
        {
            SeasonedSave.Store(Platform.Saved);
        }

        Options.Prepare?.Invoke(Process);
        if (Options.Launch)
        {
            GameAccess.Launch();
        }

        Check();
    }

    private void Run(double seconds, double longestFrame)
    {
        var frames = (long)Math.Ceiling(seconds / longestFrame - 1e-6);
        var (total, played) = (FrameTime.Span(seconds), TimeSpan.Zero);
        for (long frame = 1; frame <= frames; frame++)
        {
            // Counted from the start, so that the frames add up to exactly the time asked for.
            var next = total * ((double)frame / frames);
            Tick((next - played).TotalSeconds);
            played = next;
        }
    }

    private void Tick(double seconds)
    {
        Platform.Http.WaitForAnswers();
        Machine.Clock.Advance(seconds);
        if (EachFrame is { } frame)
        {
            frame(() => Process.Tick(seconds));
        }
        else
        {
            Process.Tick(seconds);
        }

        Platform.Notifications.Poll(Machine.Clock, isMinimised: false);
        Check();
    }
}
