using System.Globalization;
using System.Text.Json.Nodes;

namespace Cinderline.Playtest.Monkeys;

/// <summary>
/// A monkey that plays on a save in a folder until it is killed, and prints what its killer needs to judge that save: after
/// each action the play time of the current world, and after each frame that wrote records, whether it was a whole save and
/// whether that save still queues a chest that was paid out. The save's writer thread takes frames to the disk after they are
/// printed, so a line says when everything printed before it has reached the disk.
/// </summary>
public static class KillTarget
{
    public const string PlayedLine = "played";
    public const string WholeLine = "whole";
    public const string AloneLine = "alone";
    public const string PartedLine = "parted";
    public const string WrittenLine = "written";

    public static void Play(string folder, Stage stage, int seed, TextWriter output)
    {
        var options = new GameOptions { Seed = seed, DataFolder = folder, Prepare = process => Watch(process, output) };
        using var game = Stages.Start(stage, options);
        new Monkey(game).Play(int.MaxValue, afterEach: () => Played(game.Machine.Clock.UtcNow, output));
    }

    /// <summary>Prints the play time of the current world, and the clock's time, once the game has loaded.</summary>
    public static void Played(DateTimeOffset now, TextWriter output)
    {
        if (GameAccess.HasLoaded)
        {
            var key = StoreKeyOf(typeof(PlayerSaveData)) + PlayerDataManager.GetSuffixStr(PlayerDataManager.Inst.CurrentWorld);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PlayedLine} {key} {Player.GameTime} {now.Ticks}"));
            output.Flush();
        }
    }

    /// <summary>Whether the last play time that a target printed was of an event's world.</summary>
    public static bool PlayedInAnEvent(IEnumerable<string> lines) =>
        lines.LastOrDefault(line => line.StartsWith(PlayedLine, StringComparison.Ordinal))?.Split(' ')[1] is { } key
        && Enum.GetValues<WorldCount>().Any(world => world != WorldCount.normal && key.EndsWith(PlayerDataManager.GetSuffixStr(world), StringComparison.Ordinal));

    /// <summary>Compares the records stored after each frame's commit with those stored before it.</summary>
    public static void Watch(GameProcess process, TextWriter output)
    {
        var settings = process.Find<StoredSettings>()!;
        var records = PlayerDataManager.Inst;
        var whole = false;
        var unconfirmed = false;
        records.BeforeSave.Subscribe(_ => whole = true);
        var stored = Snapshot(settings);
        process.Frame.On(FrameStage.Commit, () =>
        {
            if (settings.IsHeldBack)
            {
                return;
            }

            // A setting changes by being given a new text, so comparing references is enough.
            var recordKeys = RecordKeys();
            var written = recordKeys.Where(key => !ReferenceEquals(stored.GetValueOrDefault(key), settings.Has(key) ? settings.GetString(key) : null)).ToList();
            if (written.Count > 0)
            {
                output.WriteLine(whole ? WholeLine : $"{AloneLine} {string.Join(' ', written)}");
                if (whole && GameAccess.HasLoaded && PartedChests(settings) is { } parted)
                {
                    output.WriteLine($"{PartedLine} {parted}");
                }

                output.Flush();
                unconfirmed = true;
            }

            // This frame's commit came first, so nothing waiting means that every frame printed is on disk.
            if (unconfirmed && !settings.HasUnwritten)
            {
                output.WriteLine(WrittenLine);
                output.Flush();
                unconfirmed = false;
            }

            stored = Snapshot(settings);
            whole = false;
        });
    }

    /// <summary>
    /// What a frame commits is the state of its last whole save. A chest leaves the queue only to be paid out, and paying one out
    /// is itself a whole save, so a chest that that save still queues and the game no longer does was paid out before it and
    /// taken off the queue after it: a kill now would pay it twice. Returns such chests, or null.
    /// </summary>
    private static string? PartedChests(StoredSettings settings)
    {
        var key = StoreKeyOf(typeof(ChestUnLuckData)) + PlayerDataManager.GetSuffixStr(PlayerDataManager.Inst.CurrentWorld);
        var stored = settings.Has(key)
            ? JsonNode.Parse(settings.GetString(key))?["queuedChests"]?.AsArray().Select(kind => (ChestTypeEnum)kind!.GetValue<int>()).ToList() ?? []
            : [];
        foreach (var chest in Service<ChestService>().QueuedChests)
        {
            stored.Remove(chest);
        }

        return stored.Count > 0 ? $"{string.Join(',', stored)} paid out and still queued" : null;
    }

    /// <summary>The keys of every record in every world of the current game.</summary>
    public static HashSet<string> RecordKeys() =>
    [
        .. from classData in PlayerDataManager.Inst.GetAllClassDatas()
           from world in Enum.GetValues<WorldCount>()
           select ((DataStructAttribute)classData.Attribute).StoreKey + PlayerDataManager.GetSuffixStr(world),
    ];

    private static Dictionary<string, string> Snapshot(StoredSettings settings) =>
        settings.Keys.ToDictionary(key => key, key => settings.GetString(key));

    private static string StoreKeyOf(Type record) =>
        ((DataStructAttribute)PlayerDataManager.Inst.GetClassData(record)!.Attribute).StoreKey;
}
