using System.Reflection;

namespace Cinderline.Tests.Game.Framework;

public sealed class SaveRoundTripTests
{
    // These two bring an older save up to date as they read it.
    private static readonly Type[] Migrating = [typeof(GuideUnlockData), typeof(GuideSaveStringDicData.GuideSaveData)];

    private static IEnumerable<Type> Records =>
        ClassScan.RegisteredClasses.Where(type => type.IsSubclassOf(typeof(BasicUserDataEntity))).Except(Migrating);

    [Fact]
    public void EveryRecordReadsBackWhatItWrote()
    {
        using var game = new GameDriver(new() { Launch = false });
        ClassScan.Run();
        var tablesLeft = ClassScan.RegisteredClasses.Count(type => type.IsSubclassOf(typeof(BasicDataEntity)));
        DataManager.Inst.BroadcastingStation().Where(status => status._hasFinish).Subscribe(_ => tablesLeft--);
        game.WaitUntil(() => tablesLeft == 0);
        PlayerDataManager.Inst.BroadcastingStation().Subscribe();

        Assert.All(Records, type =>
        {
            var (written, read) = (Create(type), Create(type));
            written.OnLoadNewData();
            if (written.OnSaveData() is { } stored)
            {
                var text = Json.Write(stored);
                read.OnLoadOldData(text);
                Assert.Equal(text, Json.Write(read.OnSaveData()!));
            }
        });
    }

    // A list wrapper's second rows may be missing; its rows may not.
    [Theory]
    [InlineData("""{"config":[1]}""", true)]
    [InlineData("""{"config2":[1]}""", false)]
    public void A_stored_list_wrapper_needs_its_rows_alone(string text, bool isWhole) =>
        Assert.Equal(isWhole, Xunit.Record.Exception(() => Json.ReadStored<SerializationArray<int>>(text)) is null);

    [Fact]
    public void A_seasoned_save_reads_back_to_the_same_text()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 10, level: 300, money: 1e40, managed: true);
        game.FastForward(AutoSaveDataService.IntervalSeconds + 1);
        var save = game.Save;

        Assert.All(Records, type =>
        {
            if (save.TryGetValue(type.GetCustomAttribute<DataStructAttribute>()!.StoreKey, out var text))
            {
                var read = Create(type);
                read.OnLoadOldData(text);
                Assert.Equal(text, read.OnSaveData() is { } stored ? Json.Write(stored) : text);
            }
        });
        Assert.Contains("PlayerSaveData", save.Keys);
    }

    private static BasicUserDataEntity Create(Type type) => (BasicUserDataEntity)Activator.CreateInstance(type)!;
}
