namespace Cinderline.Tests.Game.Framework;

public sealed class SaveRoundTripTests
{
    [Fact]
    public void EveryRecordReadsBackWhatItWrote()
    {
        using var game = new GameDriver(new() { Launch = false });
        ClassScan.Run();
        var tablesLeft = ClassScan.RegisteredClasses.Count(type => type.IsSubclassOf(typeof(BasicDataEntity)));
        DataManager.Inst.BroadcastingStation().Where(status => status._hasFinish).Subscribe(_ => tablesLeft--);
        game.WaitUntil(() => tablesLeft == 0);
        PlayerDataManager.Inst.BroadcastingStation().Subscribe();

        // These two bring an older save up to date as they read it.
        Type[] migrating = [typeof(GuideUnlockData), typeof(GuideSaveStringDicData.GuideSaveData)];
        Assert.All(ClassScan.RegisteredClasses.Where(type => type.IsSubclassOf(typeof(BasicUserDataEntity))).Except(migrating), type =>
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

    private static BasicUserDataEntity Create(Type type) => (BasicUserDataEntity)Activator.CreateInstance(type)!;
}
