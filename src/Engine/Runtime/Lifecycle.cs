namespace Cinderline.Engine.Runtime;

/// <summary>The notices a game gets when it goes to the background, comes back, or is closed.</summary>
public sealed class Lifecycle
{
    private readonly Subject<bool> paused = new();
    private readonly Subject<bool> focused = new();
    private readonly Subject<Unit> quitting = new();
    private readonly Subject<Unit> ending = new();

    /// <summary>True on going to the background, false on coming back.</summary>
    public Observable<bool> Paused => paused;

    /// <summary>False straight after a pause, true straight after a resume.</summary>
    public Observable<bool> Focused => focused;

    public Observable<Unit> Quitting => quitting;

    /// <summary>Straight after <see cref="Quitting"/>, when everyone has wound up: the moment for the last save.</summary>
    public Observable<Unit> Ending => ending;

    internal void AnnouncePause()
    {
        paused.OnNext(true);
        focused.OnNext(false);
    }

    internal void AnnounceResume()
    {
        paused.OnNext(false);
        focused.OnNext(true);
    }

    internal void AnnounceQuit()
    {
        quitting.OnNext(Unit.Default);
        ending.OnNext(Unit.Default);
    }
}
