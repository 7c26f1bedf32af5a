using System.Globalization;
using Cinderline.Growth.Offline;

namespace Cinderline.Tests.Game.Growth;

public sealed class AbsenceLedgerTests
{
    private const long Hour = 3600;
    private const long MostPaid = 2 * Hour;

    // Each step moves the clock by hours: "away" while the game is closed (an absence, paid up to two hours), "play" while it
    // runs, "jump" ahead while it runs, "back" set back. The hours paid in all are what a true clock would pay for the same
    // real time, and a clock set back never pays the time it takes back a second time.
    [Theory]
    [InlineData("away 10, back 10, away 10, back 10, away 10, back 10, away 10", 2)]
    [InlineData("away 10, play 1, back 10, away 10, play 1, back 10, away 10", 2)]
    [InlineData("away 11, back 10, away 3", 3)] // ten of the eleven hours were the clock's
    [InlineData("away 20, back 10, away 3", 4)] // ten hours away beyond the clock's ten
    [InlineData("jump 10, away 1.5, back 10, away 3", 3.5)]
    [InlineData("away 0.5, play 1, back 48, away 0.25", 0.75)]
    [InlineData("away 0.5, play 1, back 0.01, away 0.5", 1)] // a right clock's correction of half a minute
    public void A_clock_set_back_pays_each_hour_away_once_and_costs_an_honest_player_nothing(string steps, double hoursPaid)
    {
        var (clock, paid) = (1_800_000_000L, 0L);
        var ledger = new AbsenceLedger();
        foreach (var step in steps.Split(", "))
        {
            var (verb, seconds) = (step.Split(' ')[0], (long)(double.Parse(step.Split(' ')[1], CultureInfo.InvariantCulture) * Hour));
            clock += verb == "back" ? -seconds : seconds;
            switch (verb)
            {
                case "away":
                    paid += ledger.Pay(clock, seconds, Math.Min(seconds, MostPaid));
                    break;
                case "jump":
                    ledger.Jumped(clock, seconds);
                    break;
                default:
                    ledger.Read(clock);
                    break;
            }

            ledger = AbsenceLedger.Parse(ledger.ToString(), MostPaid);
        }

        Assert.Equal(hoursPaid * Hour, paid);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1800000000;7200")]
    [InlineData("1800000000;-7200;")]
    [InlineData("1800000000;7200;1800000000:36000")]
    [InlineData("1800000000;7200;1800000000:36000:9999999")]
    [InlineData("1800000000;99999999999;")]
    [InlineData("NaN;0;")]
    public void A_ledger_that_the_game_never_wrote_reads_as_none_and_pays_in_full(string text)
    {
        var ledger = AbsenceLedger.Parse(text, MostPaid);
        ledger.Read(1_700_000_000);

        Assert.Equal((0, MostPaid), (ledger.Ahead, ledger.Pay(1_700_100_000, 100_000, MostPaid)));
    }
}
