/*
 * Pins the two numeric rules behind reward flights: how fast icons are launched, and how many
 * icons an amount gets. Both controllers are built directly, without a running game.
 */
namespace Cinderline.Tests.Game.Ui.Flights;

public sealed class FlightTuningTests
{
    /// <summary>
    /// The rows fit one second for launches and flight together: 25 icons flying 0.3 s leave 0.7 s
    /// for 24 gaps, about 0.029 s each.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5, 0.05f, 1)]
    [InlineData(0.3f, 25, 0.029f, 1)]
    [InlineData(0.3f, 300, 0.01f, 5)]
    [InlineData(1, 40, 0.01f, 40)]
    public void LargeBatchesLaunchFasterToBeHomeInTime(float flyTime, int icons, float period, int perTick)
    {
        var pace = new FlyingRewardController().Pace(flyTime, icons);

        Assert.Equal((period, perTick), (MathF.Round(pace.Period, 3), pace.PerTick));
    }

    /// <summary>
    /// Mail takes its last row, 8, even for 500, which is above max; Booster must be in range, and
    /// None gets null despite its row.
    /// </summary>
    [Theory]
    [InlineData(TriggerType.Booster, 50, 5)]
    [InlineData(TriggerType.Booster, 500, null)]
    [InlineData(TriggerType.Mail, 500, 8)]
    [InlineData(TriggerType.None, 50, null)]
    public void TheLastFittingRowSetsTheIconCount(TriggerType trigger, int amount, int? icons)
    {
        (TriggerType, int)[] rows = [(TriggerType.Booster, 5), (TriggerType.Mail, 7), (TriggerType.Mail, 8), (TriggerType.None, 9)];
        var controller = new SingleFlyItemController();
        foreach (var (origin, count) in rows)
        {
            controller.rewradLevelList.Add(new() { triggerType = origin, min = 1, max = 100, num = count });
        }

        Assert.Equal(icons, controller.LevelCount(trigger, amount));
    }
}
