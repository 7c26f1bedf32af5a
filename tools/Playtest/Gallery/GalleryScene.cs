namespace Cinderline.Playtest.Gallery;

/// <summary>
/// One picture of the gallery, and one state that the lint inspects. A feature adds a class under Scenes for each of its windows;
/// it is found by itself. A registered window without a scene is opened plainly.
/// </summary>
public abstract class GalleryScene
{
    private const double SettleSeconds = 1;

    /// <summary>The window that is open once the scene is arranged; null for a picture of the world.</summary>
    public abstract string? Tag { get; }

    /// <summary>The picture's file name. A second state of one window, or a scene without a window, gives its own.</summary>
    public virtual string Name => Tag ?? GetType().Name;

    /// <summary>Every scene of the features, and a plain one for each window that has none.</summary>
    public static IReadOnlyList<GalleryScene> All()
    {
        var scenes = Discovery.All<GalleryScene>().ToList();
        var bare = GameAccess.WindowTags.Except(scenes.Select(scene => scene.Tag)).Select(tag => new PlainWindowScene(tag!));
        return [.. scenes.Concat(bare).OrderBy(scene => scene.Name, StringComparer.Ordinal)];
    }

    /// <summary>Starts a game of its own and brings it into this scene's state.</summary>
    public GameDriver Stage(GameOptions options)
    {
        var game = GameDriver.Start(Adjust(options with { SkipTutorial = true }));
        Arrange(game);
        if (Tag is not null)
        {
            game.WaitForWindow(Tag);
        }

        game.Wait(Settle);
        return game;
    }

    /// <summary>How long the game plays on between the window's opening and the picture.</summary>
    protected virtual double Settle => SettleSeconds;

    /// <summary>Changes how the game starts: its date, its save, or the tutorial, which is skipped unless it says so.</summary>
    protected virtual GameOptions Adjust(GameOptions options) => options;

    /// <summary>Takes a game that has just loaded to the point where the window opens, filled with real data.</summary>
    protected abstract void Arrange(GameDriver game);

    /// <summary>
    /// A player a little way in, four cars run by their managers and money in hand, as anyone who reaches most windows is: a
    /// window opened over a game just begun would stand on a HUD of zeros that no player meets there.
    /// </summary>
    protected static void PlayALittle(GameDriver game) => game.SkipAhead(cars: 4, level: 25, money: 120_000, managed: true);

    /// <summary>
    /// Gives the player the name that they chose for the rankings, the same in every scene, as one player has one: each scene's game
    /// would otherwise draw a name of its own.
    /// </summary>
    protected static void NameThePlayer()
    {
        var player = MainRecord<PlayerSaveData>();
        (player.ActivityPlayerName, player.isHavePlayerName) = (PlayerName, true);
    }

    /// <summary>The name that <see cref="NameThePlayer"/> gives, in the player's language.</summary>
    protected static string PlayerName => Table<ActivityRankAINameConfig>().Name(first: 9, second: 3);

    private sealed class PlainWindowScene(string tag) : GalleryScene
    {
        public override string Tag => tag;

        protected override void Arrange(GameDriver game)
        {
            PlayALittle(game);
            GameAccess.OpenWindow(tag);
        }
    }
}
