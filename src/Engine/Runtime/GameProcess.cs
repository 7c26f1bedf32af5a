using System.Globalization;

namespace Cinderline.Engine.Runtime;

/// <summary>One running game. Everything that lasts as long as the game hangs off it, so any number can run side by side.</summary>
public sealed class GameProcess : IDisposable
{
    [ThreadStatic]
    private static GameProcess? current;

    private readonly OrderedDictionary<Type, object> singletons = [];
    private readonly List<IDisposable> owned = [];

    static GameProcess()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
        ObservableSystem.DefaultTimeProvider = new CurrentGameTimers();
        ObservableSystem.DefaultFrameProvider = new CurrentGameFrames();
    }

    /// <summary>Creates a game and makes it this thread's current one.</summary>
    public GameProcess(HostSetup host)
    {
        Host = host;
        Random = new Random(host.Seed);
        Time = new FrameTime(host.Clock);
        Scene = new SceneGraph();
        Assets = new AssetLoader(host.Content, Time, host.LoadsInBackground);
        Frame = new FrameLoop(Time, Scene, Assets);
        Frame.On(FrameStage.Input, Get<InputQueue>().Deliver);
        MakeCurrent();
    }

    /// <summary>The game that this thread is running, which every static accessor looks into.</summary>
    public static GameProcess Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static GameProcess? CurrentOrNull => current;

    public HostSetup Host { get; }

    public AssetCatalog Content => Host.Content;

    public AssetLoader Assets { get; }

    public SceneGraph Scene { get; }

    public FrameTime Time { get; }

    public FrameLoop Frame { get; }

    public Random Random { get; }

    public Lifecycle Lifecycle { get; } = new();

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>The rate at which the game asks its host to run frames.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public void MakeCurrent()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    /// <summary>Runs one frame, up to but not including drawing. A paused game runs none.</summary>
    public void Tick(double seconds)
    {
        MakeCurrent();
        if (!IsPaused && !HasQuit)
        {
            Frame.Run(seconds);
        }
    }

    /// <summary>Sends the game to the background. Its notices see the time of the last frame.</summary>
    public void Pause()
    {
        if (!IsPaused && !HasQuit)
        {
            IsPaused = true;
            Announce(Lifecycle.AnnouncePause);
        }
    }

    public void Resume()
    {
        if (IsPaused && !HasQuit)
        {
            IsPaused = false;
            Time.ReadWallClock();
            Announce(Lifecycle.AnnounceResume);
        }
    }

    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Announce(Lifecycle.AnnounceQuit);
        }
    }

    /// <summary>The game's one <typeparamref name="T"/>, made on first use and disposed with the game.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } existing)
        {
            return existing;
        }

        var made = Set(new T());
        if (made is IDisposable disposable)
        {
            owned.Add(disposable);
        }

        return made;
    }

    /// <summary>The game's one <typeparamref name="T"/>, or null when there is none or it is a destroyed component.</summary>
    public T? Find<T>() where T : class =>
        singletons.TryGetValue(typeof(T), out var found) && found is not Component { IsDestroyed: true } ? (T)found : null;

    public T Set<T>(T value) where T : class
    {
        singletons[typeof(T)] = value;
        return value;
    }

    /// <summary>Disposes of something with the game, after whatever was made on first use since.</summary>
    public void Own(IDisposable disposable) => owned.Add(disposable);

    /// <summary>Ends the game without a notice, as a crash would; call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        var previous = current;
        current = this;
        HasQuit = true;
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            owned[i].Dispose();
        }

        owned.Clear();
        current = previous == this ? null : previous;
    }

    // No frame follows these notices, so whatever they saved is committed straight away.
    private void Announce(Action notice)
    {
        MakeCurrent();
        notice();
        Frame.RunStage(FrameStage.Commit);
    }

    /// <summary>Keeps stream operators that were given no provider on the game's time instead of the thread pool's.</summary>
    private sealed class CurrentGameTimers : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Current.Frame.Timers.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => Current.Time.UtcNow;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Current.Frame.Timers.CreateTimer(callback, state, dueTime, period);
    }

    private sealed class CurrentGameFrames : FrameProvider
    {
        public override long GetFrameCount() => Current.Frame.Updates.GetFrameCount();

        public override void Register(IFrameRunnerWorkItem callback) => Current.Frame.Updates.Register(callback);
    }
}
