namespace Cinderline.Playtest.Driving;

/// <summary>How a <see cref="GameDriver"/> starts its game. The defaults are a new English player with the real content.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local time at the first start; by default a Monday morning.</summary>
    public DateTime Now { get; init; } = new(2027, 1, 4, 9, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The system's language, which a new player starts in: EN, CN, PT, KO, or any two-letter code such as "de".</summary>
    public string Language { get; init; } = "EN";

    /// <summary>A new player starts past the prologue and the tutorial, with every unlock flag set. They own nothing more.</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>As if the developer marker were there.</summary>
    public bool Developer { get; init; }

    /// <summary>Keeps the save in this folder, as the desktop game does, instead of in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What a game in memory finds stored at its first start, such as another driver's <see cref="GameDriver.Save"/>.</summary>
    public IReadOnlyDictionary<string, string>? Save { get; init; }

    /// <summary>What a game in memory finds in its backup at its first start.</summary>
    public IReadOnlyDictionary<string, string>? Backup { get; init; }

    /// <summary>In place of the shipped settings.</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>In place of the shipped content; see <see cref="GameContent.With"/>.</summary>
    public AssetCatalog? Content { get; init; }

    /// <summary>Cleared, the scene stays empty: there is only the engine, the content and the platform's services.</summary>
    public bool Launch { get; init; } = true;

    /// <summary>Runs at every start, before the launch: the place to swap a service or to build a scene of one's own.</summary>
    public Action<GameProcess>? Prepare { get; init; }

    /// <summary>Collects faults in <see cref="GameDriver.Faults"/> instead of throwing at the first.</summary>
    public bool AllowFaults { get; init; }

    /// <summary>Where the log is printed as it is written.</summary>
    public TextWriter? Echo { get; init; }

    public double FrameSeconds { get; init; } = 1.0 / 30;

    /// <summary>Prepares what is loaded on other threads, as the desktop game does, so that a load ends on a frame that varies.</summary>
    public bool LoadsInBackground { get; init; }

    internal string LanguageCode => Language.ToLowerInvariant() is var code and not "cn" ? code : "zh";
}
