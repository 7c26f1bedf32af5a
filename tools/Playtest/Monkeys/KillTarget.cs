using System.Globalization;

namespace Cinderline.Playtest.Monkeys;

/// <summary>
/// A monkey that plays on a save in a folder until it is killed, and prints what its killer needs to judge that save: after
/// each action the play time of the current world, and after each frame that wrote records, whether it was a whole save.
/// </summary>
public static class KillTarget
{
    public const string PlayedLine = "played";
    public const string WholeLine = "whole";
    public const string AloneLine = "alone";

    public static void Play(string folder, Stage stage, int seed, TextWriter output)
    {
        var options = new GameOptions { Seed = seed, DataFolder = folder, Prepare = process => Watch(process, output) };
        using var game = Stages.Start(stage, options);
        new Monkey(game).Play(int.MaxValue, afterEach: () => Played(game, output));
    }

    private static void Played(GameDriver game, TextWriter output)
    {
        if (GameAccess.HasLoaded)
        {
            var key = StoreKeyOf(typeof(PlayerSaveData)) + PlayerDataManager.GetSuffixStr(PlayerDataManager.Inst.CurrentWorld);
            var clock = game.Machine.Clock.UtcNow.Ticks;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PlayedLine} {key} {Player.GameTime} {clock}"));
            output.Flush();
        }
    }

    /// <summary>Compares the records stored after each frame's commit with those stored before it.</summary>
    private static void Watch(GameProcess process, TextWriter output)
    {
        var settings = process.Find<StoredSettings>()!;
        var records = PlayerDataManager.Inst;
        var whole = false;
        records.BeforeSave.Subscribe(_ => whole = true);
        var stored = Snapshot(settings);
        process.Frame.On(FrameStage.Commit, () =>
        {
            if (settings.HasUnwritten)
            {
                return;
            }

            // A setting changes by being given a new text, so comparing references is enough.
            var recordKeys = RecordKeys();
            var written = recordKeys.Where(key => !ReferenceEquals(stored.GetValueOrDefault(key), settings.Has(key) ? settings.GetString(key) : null)).ToList();
            if (written.Count > 0)
            {
                output.WriteLine(whole ? WholeLine : $"{AloneLine} {string.Join(' ', written)}");
                output.Flush();
            }

            stored = Snapshot(settings);
            whole = false;
        });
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
