using System.Globalization;
using Cinderline.Desktop.Audio;
using Cinderline.Desktop.Windowing;
using Cinderline.Platform;
using Cinderline.Platform.Device;
using Cinderline.Platform.Notices;

namespace Cinderline.Desktop.Hosting;

/// <summary>Puts a game together from its content, its data folder and a window, and runs it.</summary>
/// <param name="readContent">Reads the content's catalogue; it runs on another thread while the data folder and the window open.</param>
/// <param name="launch">Builds the first scene in the current game.</param>
public sealed class DesktopHost(string contentFolder, Func<AssetCatalog> readContent, Action launch)
{
    private const int SecondCopyNoticeSeconds = 4;
    private const int LongestPathShown = 160;

    private readonly SdlShell shell = new();
    private readonly Task<AssetCatalog> reading = Task.Run(readContent);

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>What the length of frames is measured with.</summary>
    public TimeProvider FrameClock { get; init; } = TimeProvider.System;

    /// <summary>The wall clock that the game goes by.</summary>
    public IClock Clock { get; init; } = new SystemClock();

    /// <summary>Where each frame's length and parts are written, if anywhere (<c>--frames</c>).</summary>
    public string? FrameLogFile { get; init; }

    /// <summary>Takes what the player is told, in place of the desktop's message box.</summary>
    public Action<string> Reporter
    {
        init => shell.Reporter = value;
    }

    /// <summary>The catalogue, once read; a fault in reading it is thrown here as it was raised.</summary>
    private AssetCatalog Content => reading.GetAwaiter().GetResult();

    /// <summary>Returns the program's exit code.</summary>
    /// <exception cref="IOException">No window can be opened.</exception>
    public int Run(string dataFolder)
    {
        GameSettings settings;
        try
        {
            settings = GameSettings.Load(contentFolder, dataFolder);
        }
        catch (SettingsFault fault)
        {
            // The system's wording, where there is one, is for whoever reads the console.
            if (fault.Fault == SettingsFault.Kind.Unreadable && fault.Detail != "")
            {
                Console.Error.WriteLine(fault.Detail);
            }

            shell.ShowMessage(Explain(fault, Texts));
            return ExitCode.Usage;
        }

        DataFolder? folder;
        ISettingsStore? store;
        try
        {
            folder = DataFolder.Take(dataFolder);
            store = folder is null ? null : new SqliteSettingsStore(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The system's wording is for whoever reads the console; the player is shown which folder failed, and why where
            // that is plain.
            Console.Error.WriteLine(fault.Message);
            var why = fault switch
            {
                PathTooLongException => Texts["folder_TooLong"],
                UnauthorizedAccessException => Texts["folder_Denied"],
                _ => "",
            };
            return Refuse(Alert.DataFolderUnusable, $"{why}\n\n{Shortened(Path.GetFullPath(dataFolder))}".Trim());
        }

        using (folder)
        {
            return folder is null || store is null ? YieldToFirstCopy(dataFolder) : Play(folder, store, settings);
        }
    }

    /// <summary>The texts for what goes wrong before the game runs, in the system's language.</summary>
    private PlatformTexts Texts => new(Content, () => shell.SystemLanguage);

    /// <summary>The fault in the player's words: what is wrong, where in which file, and what to do.</summary>
    private static string Explain(SettingsFault fault, PlatformTexts texts)
    {
        var value = fault.Fault == SettingsFault.Kind.WrongValue
            ? texts[$"settings_kind_{(fault.Entry is "timeHosts" or "groups" ? fault.Entry : "page")}"]
            : fault.Detail;

        // The texts show braces of their own, so the places are filled in by name rather than by a format.
        var reason = texts[$"settings_{fault.Fault}"]
            .Replace("{0}", fault.Line.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{1}", fault.Entry, StringComparison.Ordinal)
            .Replace("{2}", value, StringComparison.Ordinal)
            .Replace("{3}", fault.Column.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{4}", (GameSettings.LargestFileBytes >> 10).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return $"{texts["alert_SettingsFault"]}\n\n{reason}\n\n{Path.GetFullPath(fault.File)}";
    }

    /// <summary>A path too long for a message box keeps its two ends.</summary>
    private static string Shortened(string path) =>
        path.Length <= LongestPathShown ? path : $"{path[..(LongestPathShown / 2)]}...{path[^(LongestPathShown / 2)..]}";

    private int Refuse(Alert alert, string detail)
    {
        new PlayerAlerts(shell, Texts).Tell(alert, detail);
        return ExitCode.Failure;
    }

    /// <summary>A second copy has nothing to ask, so its message does not wait for ever to be clicked away.</summary>
    private int YieldToFirstCopy(string dataFolder)
    {
        var delay = TimeSpan.FromSeconds(SecondCopyNoticeSeconds);
        using var timeOut = new Timer(_ => Environment.Exit(ExitCode.Failure), null, delay, Timeout.InfiniteTimeSpan);
        return Refuse(Alert.AlreadyRunning, dataFolder);
    }

    private int Play(DataFolder folder, ISettingsStore store, GameSettings settings)
    {
        CompileProfile.Start(folder.HeldPath);
        var icon = Task.Run(() => WindowIcon.Draw(Content));
        using var signals = new QuitSignals();
        using var log = new LogFile(folder.PathOf("logs"), folder.HasDeveloperMarker);
        using var window = new GameWindow();
        using var process = new GameProcess(new HostSetup
        {
            Content = Content,
            Clock = Clock,
            Seed = Seed,
            Log = log.Write,
            LoadsInBackground = true,
            Strict = folder.HasDeveloperMarker,
        });
        using var speaker = SdlAudioDevice.Open();
        if (speaker is not null)
        {
            process.Set<IAudioDevice>(speaker);
        }

        Log.Info($"Drawing with {window.SurfaceName}.");
        foreach (var fault in Content.Faults)
        {
            Log.Exception(fault);
        }

        var platform = new PlatformServices(process, shell, new DesktopDevice(folder, shell.SystemLanguage), settings, store);
        shell.Window = window;
        window.Show();
        Launch(platform.Alerts);
        using var frames = FrameLogFile is null ? null : FrameLog.Open(FrameLogFile, speaker?.Times);
        try
        {
            return new MainLoop(process, platform, window, signals, FrameClock) { Icon = icon, Frames = frames }.Run();
        }
        finally
        {
            // The data folder is let go of before the process ends.
            CompileProfile.Stop();
        }
    }

    private void Launch(PlayerAlerts alerts)
    {
        try
        {
            launch();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            alerts.Tell(Alert.LoadFailed, fault.Message);
        }
    }
}
