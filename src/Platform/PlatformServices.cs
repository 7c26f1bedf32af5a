/*
 * Builds the desktop's services and registers them with the game process, where the game looks
 * them up by type. The properties hand the same objects to the host under their concrete types.
 * Web answers are delivered from the process's frame, and trouble found in the settings store is
 * told last.
 */
using Cinderline.Platform.Adverts;
using Cinderline.Platform.Device;
using Cinderline.Platform.Notices;
using Cinderline.Platform.Store;

namespace Cinderline.Platform;

/// <summary>Gives a game everything that a phone would: its save, adverts, a store, notices and the rest.</summary>
public sealed class PlatformServices
{
    public PlatformServices(GameProcess process, IDesktopShell shell, IDevice device, GameSettings settings, ISettingsStore store)
    {
        // The language is asked for through a function, so a game that sets its own language later
        // can be followed; until then the device's applies.
        var texts = new PlatformTexts(process.Content, () => process.Find<IInterfaceLanguage>()?.Code ?? device.SystemLanguage);
        Saved = new StoredSettings(store);
        // Alerts gets the saved settings so that an alert which stops the game can freeze them.
        Alerts = new PlayerAlerts(shell, texts, Saved);
        Adverts = new PosterAdverts();
        Store = new FreeStore();
        Notifications = new NotificationSchedule(shell);
        Http = new WebFetcher();

        process.Set(new SaveKeeper(process, Saved));
        process.Set(settings);
        process.Set(texts);
        process.Set(device);
        process.Set<IPlayerAlerts>(Alerts);
        process.Set<IAdverts>(Adverts);
        process.Set<IStore>(Store);
        process.Set<INotifications>(Notifications);
        process.Set<IHttp>(Http);
        process.Set<IAnalytics>(new LoggedAnalytics());
        process.Set<ISharing>(new DesktopSharing(shell));
        process.Set<ISocialLogin>(new NobodyLoggedIn());
        // Callbacks of web requests therefore run within the frame, at its input stage, not on the
        // fetching threads.
        process.Frame.On(FrameStage.Input, Http.DeliverAnswers);

        // Telling opens a message box, so the texts and alerts must exist by now. SetAsideAs is
        // shown as the detail.
        if (store is SqliteSettingsStore { Trouble: { } trouble } damaged)
        {
            Alerts.Tell(trouble, damaged.SetAsideAs);
        }
    }

    public StoredSettings Saved { get; }

    public PlayerAlerts Alerts { get; }

    public PosterAdverts Adverts { get; }

    public FreeStore Store { get; }

    public NotificationSchedule Notifications { get; }

    public WebFetcher Http { get; }
}
