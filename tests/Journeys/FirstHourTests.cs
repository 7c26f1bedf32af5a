using Cinderline.Playtest.Scripts;

namespace Cinderline.Tests.Journeys;

public sealed class FirstHourTests
{
    [Fact]
    public void A_stranger_gets_from_the_first_launch_to_a_train_that_earns_overnight()
    {
        using var game = new GameDriver();
        using var script = File.OpenText(Path.Combine(AppContext.BaseDirectory, "Journeys", "first-hour.play"));

        new ScriptRunner(game, TextWriter.Null).Run(script);

        var engine = Service<ProduceLineService>().lineDataList[0];
        var twoHoursSevenfold = 7 * 7200 * engine.CurrentProfit / engine.OutTime;
        Assert.InRange(Player.CurrentMoney / twoHoursSevenfold, 1, 1.01);
    }
}
