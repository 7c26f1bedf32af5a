/*
 * Takes a trip to an event world with a robber aboard and checks that his cut is gone there and
 * after the return.
 */
namespace Cinderline.Tests.Game.Minigames;

public sealed class RaidAcrossWorldsTests
{
    [Fact]
    public void ARobberIsLeftBehindOnEnteringAnEventWorld()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar });
        game.AwaitRobber();
        game.EnterEvent();
        Assert.Equal(0, Service<ProduceLineService>().opeartion.debuffValue);

        game.LeaveEvent();
        var lines = Service<ProduceLineService>().opeartion;
        Assert.False(game.IsOnShow("Robber_HintBtn"));
        Assert.Equal(0, lines.debuffValue);
        // The stored profit must equal a fresh calculation, so no cut lingers in the line's data.
        Assert.Equal(lines.CalculationPrice(LineIds.Last), lines.lineDataList[LineIds.Last].CurrentProfit);
    }
}
