/*
 * Plays a stored script from first launch, then checks that the money at its end is the first
 * line's pay for an absence of the full offline time, multiplied by the advert.
 */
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
        var paidSeconds = Service<OfflineService>().GetUpgradeOfflineTime() * 3600.0;
        // A multiple of 2 would pay three shares.
        var paidWithTheAdvert = (1 + OfflineOffer.offlineMultiple) * paidSeconds * engine.CurrentProfit / engine.OutTime;
        Assert.InRange(Player.CurrentMoney / paidWithTheAdvert, 1, 1.01);
    }
}
