using Cinderline.Desktop.Hosting;

namespace Cinderline.Tests.Showcase;

/// <summary>A little of everything in the engine: a puppet, parallax, particles, a list, a popup, three scripts.</summary>
public static class ShowcaseScene
{
    /// <summary>How long the scene has run when it stands still in a window.</summary>
    public const int StillAtFrame = 60;

    /// <summary>The setting that keeps, at quitting, how often the timetable's button was tapped.</summary>
    public const string TimetablesOpened = "timetables";

    public static GameOptions Options { get; } = new()
    {
        Content = GameContent.With(AssetFile.InFolder(Path.Combine(AppContext.BaseDirectory, "Showcase", "content"))),
        Launch = false,
        Prepare = _ => Build(),
    };

    /// <param name="still">Stops time at <see cref="StillAtFrame"/>, so that the picture can be compared with another.</param>
    public static int RunInWindow(string dataFolder, bool still)
    {
        var clock = still ? new StoppedClock() : TimeProvider.System;
        return new DesktopHost(GameContent.Folder, () => Options.Content!, Launch) { Seed = Options.Seed, FrameClock = clock }.Run(dataFolder);

        void Launch()
        {
            Build();
            if (still)
            {
                RunAndStop(GameProcess.Current);
            }
        }
    }

    private static void RunAndStop(GameProcess process)
    {
        for (var frame = 0; frame < StillAtFrame; frame++)
        {
            process.Tick(Options.FrameSeconds);
        }

        // A frame always takes a little time, even by a stopped clock, and that would carry the scenery on.
        process.Scene.Root.AllInChildren<ClipPlayer>().ToList().ForEach(player => player.Speed = 0);
        process.Scene.Root.GetInChildren<Puppet>()!.TimeScale = 0;
    }

    private static void Build()
    {
        var scene = GameProcess.Current.Content.Get<Template>("Showcase").Instantiate();
        var popup = scene.Require("Canvas/Popup");
        var saved = PerGame.Require<StoredSettings>();
        var opened = 0;
        popup.Require<Button>("Btn_Close").OnClick(() => popup.SetActive(false));
        scene.Require<Button>("Canvas/Btn_Open").OnClick(() =>
        {
            opened++;
            popup.SetActive(true);
            popup.Require<ClipPlayer>().Play("showcase_open");
        });
        GameProcess.Current.Lifecycle.Quitting.Subscribe(_ =>
        {
            saved.SetString("passenger", scene.Require<InputField>("Canvas/Name").Text);
            saved.SetInt(TimetablesOpened, opened);
        });
    }

    private sealed class StoppedClock : TimeProvider
    {
        public override long GetTimestamp() => 0;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;
    }
}
