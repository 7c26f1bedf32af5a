/*
 * Builds the surroundings of a driven game and hands them to each run through Equip. The
 * constructor picks one of two kinds: without a data folder, a memory device and the Disk store;
 * with one, a desktop device and a SQLite store in that folder. The folder field records the
 * choice, and OpenStore and Dispose go by it.
 */
using Cinderline.Platform;
using Cinderline.Platform.Device;

namespace Cinderline.Playtest.Driving;

/// <summary>What outlasts one run of a driven game: the clock, the desktop, the settings and the disk.</summary>
public sealed class TestMachine : IDisposable
{
    private readonly DataFolder? folder;
    private readonly IDevice device;
    private readonly GameSettings settings;

    internal TestMachine(GameOptions options)
    {
        // ConvertTimeToUtc rejects a time whose kind disagrees with the zone. Unspecified makes it
        // read Now as wall time there: noon at UTC+2 becomes 10:00 UTC.
        var now = DateTime.SpecifyKind(options.Now, DateTimeKind.Unspecified);
        Clock = new VirtualClock { Zone = options.Zone, UtcNow = TimeZoneInfo.ConvertTimeToUtc(now, options.Zone) };
        Shell = new HeadlessShell(options.LanguageCode);
        string?[] settingsFolders = [GameContent.Folder, options.DataFolder];
        // Settings passed in win over the folders; OfType drops a null data folder.
        settings = options.Settings ?? GameSettings.Load(settingsFolders.OfType<string>());
        if (options.DataFolder is null)
        {
            device = new MemoryDevice(options.LanguageCode, options.Developer);
            if (options.Backup is { } backup)
            {
                // The backup passes through Values first. Clearing them before the save is written
                // keeps keys that only the backup has out of the save.
                Disk.Write(backup.ToDictionary(pair => pair.Key, string? (pair) => pair.Value));
                Disk.RefreshBackup();
                Disk.Values.Clear();
            }

            Disk.Write(options.Save?.ToDictionary(pair => pair.Key, string? (pair) => pair.Value) ?? []);
        }
        else
        {
            folder = DataFolder.Take(options.DataFolder) ?? throw new PlaytestException($"Another game is using {options.DataFolder}.");
            var isDeveloper = options.Developer || folder.HasDeveloperMarker;
            device = new DesktopDevice(folder, options.LanguageCode) { HasDeveloperMarker = isDeveloper };
        }
    }

    public VirtualClock Clock { get; }

    public HeadlessShell Shell { get; }

    /// <summary>The save and backup of a game without a data folder. Edit them between runs to play the part of a bad disk.</summary>
    public MemorySettingsStore Disk { get; } = new();

    public void Dispose() => folder?.Dispose();

    internal ISettingsStore OpenStore() => folder is null ? Disk : new SqliteSettingsStore(folder);

    internal PlatformServices Equip(GameProcess process)
    {
        Disk.BeginRun();
        return new(process, Shell, device, settings, OpenStore());
    }
}
