namespace Cinderline.Tests.Game.Framework;

/// <summary>A game without launcher or windows, in which only the given tables, records and services exist.</summary>
internal static class SmallGame
{
    public static GameDriver Of(params Type[] classes) => Of(new GameOptions(), classes);

    public static GameDriver Of(GameOptions options, params Type[] classes)
    {
        var game = new GameDriver(options with { Launch = false });
        game.Load(classes);
        return game;
    }

    /// <summary>Goes through the stages of loading; after a restart of the driver, call it again.</summary>
    public static void Load(this GameDriver game, params Type[] classes)
    {
        ClassScan.Run(classes);
        DataManager.Inst.BroadcastingStation().Subscribe();
        game.Frames(2);
        PlayerDataManager.Inst.BroadcastingStation().Subscribe();
        ResManager.Inst.BroadcastingStation().Subscribe();
        game.Frames(2);
        TrainGameManager.Inst.BroadcastingStation().Subscribe();
    }

    /// <summary>Content that holds nothing but these files, and may name the tests' own components.</summary>
    public static GameOptions WithOnly(params (string Name, string Text)[] files) => new()
    {
        Content = new AssetCatalog(
            files.Select(file => AssetFile.InMemory(file.Name, file.Text))
                .Concat(GameContent.Shipped.Files.Where(file => file.Name.Contains("platform", StringComparison.OrdinalIgnoreCase))),
            typeof(SmallGame).Assembly),
    };

    public static void EnterWorld(WorldCount world)
    {
        PlayerDataManager.Inst.ChangeWorld(world);
        TrainGameManager.Inst.ReStartBroadcastingStation().Subscribe();
    }
}
