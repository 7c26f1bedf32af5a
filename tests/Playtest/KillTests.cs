using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Playtest;

/// <summary>A few of the kills that `kills` makes by the hundred, at moments that the test picks.</summary>
public class KillTests
{
    [Theory]
    [InlineData(Stage.New, 1.5)]
    [InlineData(Stage.Late, 9)]
    [InlineData(Stage.Saucer, 12)]
    public void AKilledGameLeavesASaveThatLoadsAndHasLostLittle(Stage stage, double life)
    {
        var kills = new Kills(typeof(Cinderline.Playtest.Program).Assembly.Location, TextWriter.Null);

        var fault = kills.KillOnce(stage, seed: 1, life, out var secondsLost);

        Assert.Null(fault);
        // A save written during the last action is ahead of the last play time reported, which counts below zero: nothing lost.
        Assert.True(secondsLost <= Kills.MostSecondsLost, $"{secondsLost} s of play were lost");
    }

    // The frames are printed as they are handed to the save's writer, which may not have written the last whole save yet.
    [Fact]
    public void A_record_stored_alone_is_caught_though_a_whole_save_that_may_not_be_on_disk_followed_it()
    {
        using var folder = new TemporaryFolder();
        List<string> lines = [KillTarget.WholeLine, KillTarget.WrittenLine, $"{KillTarget.AloneLine} Gold", KillTarget.WholeLine];

        Assert.Equal("stored alone since the last whole save: Gold", Kills.Judge(folder.Path, lines, out _));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_still_queues_a_chest_taken_off_the_queue_after_it_is_caught(bool takenAfterTheSave)
    {
        var lines = new StringWriter();
        using var game = GameDriver.Start(new() { SkipTutorial = true, Prepare = process => KillTarget.Watch(process, lines) });
        var chests = Service<ChestService>();
        // Queueing it saves everything at the end of its frame; the save below then has something new to write.
        chests.AddChestInPool(ChestTypeEnum.free, 0);
        game.Frames();
        Player.GameTime++;

        if (!takenAfterTheSave)
        {
            chests.CheckChestPool();
        }

        PlayerDataManager.Inst.SaveAllUserData();
        if (takenAfterTheSave)
        {
            chests.CheckChestPool();
        }

        game.Frames();

        Assert.Equal(takenAfterTheSave, lines.ToString().Contains(KillTarget.PartedLine + " free"));
    }
}
