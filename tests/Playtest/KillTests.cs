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
}
