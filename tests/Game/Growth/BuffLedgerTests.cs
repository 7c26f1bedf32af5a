/*
 * Checks how timed buffs combine, run out and survive a restart, and which boosters a granted time
 * jump turns into. The constructor swaps in a small table of props, and the tests start a prop by
 * its position in that table. Most then read the factors that the production lines apply, and
 * shorten the buffs with ReduceDurationOffLine rather than wait for them. The field starts the
 * game before the constructor's body runs, an order the table needs because it is put into the
 * running game's data.
 */
namespace Cinderline.Tests.Game.Growth;

public sealed class BuffLedgerTests : IDisposable
{
    /// <summary>
    /// These are positions in the constructor's list, so a row inserted or moved there must be
    /// matched here.
    /// </summary>
    private const int DoubleFirstLine = 0;
    private const int DoubleAllLines = 1;
    private const int OddDiscount = 2;
    private const int HalfPrice = 3;
    private const int FreeLevels = 4;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    /// <summary>
    /// The second row sets no target, which makes it count for all lines; a target of 1 means the
    /// first line alone. The 40 percent discount is there to be refused.
    /// </summary>
    public BuffLedgerTests() => DataManager.Inst.Substitute(new PropsData(Json.Write(new SerializationArray<PropsConfigBaseData>(
    [
        new() { buffType = "ProfitBoost", buffPower = 2, buffDuration = 100, buffTarget = 1 },
        new() { buffType = "ProfitBoost", buffPower = 2, buffDuration = 300 },
        new() { buffType = "ReducePrice", buffPower = 40, buffDuration = 100 },
        new() { buffType = "ReducePrice", buffPower = 50, buffDuration = 100 },
        new() { buffType = "AddCount", buffPower = 3, buffDuration = 100, buffTarget = 1 },
    ]))));

    private static BuffsDataService Buffs => Service<BuffsDataService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TripleProfitIsExtendedUpToItsMostAndNeverStacks()
    {
        Buffs.Addx3Buff(UI_3xprofit_Popup_Logic.SecondsPerAdvert);
        Buffs.Addx3Buff(UI_3xprofit_Popup_Logic.SecondsPerAdvert);
        // Two adverts lengthen one buff instead of adding a second. Reading it at the last line
        // shows that the buff reaches beyond the first.
        Assert.Equal(2 * UI_3xprofit_Popup_Logic.SecondsPerAdvert, Buffs.GetBuffMulData(LineIds.Last, MultiplierKeys.ADSBuffProfit)!.Duration);
        // Asks for the full maximum on top of what is already running, so the sum has to be cut
        // back to the maximum.
        Buffs.Addx3Buff(BuffLedger.MaxTripleProfitSeconds);
        Assert.Equal(BuffLedger.MaxTripleProfitSeconds, Record<BasicBuffSaveData>().TripleProfitSeconds);
        Assert.All(Factors(MultiplierKeys.ADSBuffProfit), factor => Assert.Equal(BuffsDataService.TripleProfitFactor, factor));

        // Leaves one second of the buff, which the wait just outlasts, so it ends by the game's
        // own clock.
        Buffs.ReduceDurationOffLine(BuffLedger.MaxTripleProfitSeconds - 1);
        game.Wait(1.1);
        Assert.All(Factors(MultiplierKeys.ADSBuffProfit), factor => Assert.Equal(1, factor));
    }

    [Theory]
    [InlineData(DoubleFirstLine, DoubleAllLines)]
    [InlineData(DoubleAllLines, DoubleFirstLine)]
    public void OverlappingPropsLeaveProfitAsItWasEvenAcrossARestart(int first, int second)
    {
        Buffs.AddDefindProps(first);
        Buffs.AddDefindProps(second);
        // Two doublings at once still give 2, not 4.
        Assert.All(Factors(MultiplierKeys.PropsProfit), factor => Assert.Equal(2, factor));

        // On the first line the two props last 100 + 300 = 400 seconds together, so 350 seconds
        // away leave about 50. The other lines had only the 300 and are back at 1. Taking off 60
        // more then ends the first line's boost too.
        game.Restart(secondsAway: 350);
        game.Wait(1);
        Assert.Equal([2, 1], Factors(MultiplierKeys.PropsProfit).Take(2));
        Buffs.ReduceDurationOffLine(60);
        Assert.All(Factors(MultiplierKeys.PropsProfit), factor => Assert.Equal(1, factor));
    }

    [Fact]
    public void OnlyKnownDiscountsApplyAndBuffsEndingTogetherAllEnd()
    {
        Buffs.AddDefindProps(OddDiscount);
        // A discount of 40 percent is not among the known ones, so the price factor stays at 1.
        Assert.Equal(1, Factors(MultiplierKeys.PropsDiscount)[0]);
        Buffs.AddDefindProps(HalfPrice);
        Buffs.AddDefindProps(DoubleFirstLine);
        Assert.Equal(0.5, Factors(MultiplierKeys.PropsDiscount)[0]);

        // The props last 100 seconds each, so this brings them to exactly zero in one step, and
        // ending one must not cause another to be passed over.
        Buffs.ReduceDurationOffLine(100);
        Assert.Equal((1, 1), (Factors(MultiplierKeys.PropsDiscount)[0], Factors(MultiplierKeys.PropsProfit)[0]));
    }

    /// <summary>The line window's badge says what the running props apply, both together as their product.</summary>
    [Theory]
    [InlineData("ProfitBoost", "x3", 3)]
    [InlineData("ProfitBoost", "x6", 2, 3)]
    [InlineData("ReducePrice", "−30%", 30)]
    [InlineData("ReducePrice", "−65%", 30, 50)]
    public void The_line_windows_badge_shows_what_the_running_props_apply(string kind, string shown, params int[] powers)
    {
        // Gives each power a row of its own, so the loop below can use the index of the power as
        // the number of the prop.
        DataManager.Inst.Substitute(new PropsData(Json.Write(new SerializationArray<PropsConfigBaseData>(
            [.. powers.Select(power => new PropsConfigBaseData { buffType = kind, buffPower = power, buffDuration = 100, buffTarget = 1 })]))));
        for (var prop = 0; prop < powers.Length; prop++)
        {
            Buffs.AddDefindProps(prop);
        }

        // Sends the message of a tapped line, which opens the line's window without a tap on the
        // scene.
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.WaitForWindow(Tags.UI_Production_Panel);
        game.Wait(0.5);

        // Discounts multiply what is left of the price: 30 and 50 percent leave 0.7 × 0.5 = 0.35,
        // shown as −65%. Boosts of 2 and 3 give x6.
        Assert.Equal(shown, game.Text($"{kind}/Multiple"));
    }

    [Fact]
    public void EveryGiftOfLevelsCounts()
    {
        var before = Service<ProduceLineService>().GetTotalLevel(0);
        Buffs.AddDefindProps(FreeLevels);
        Buffs.AddDefindProps(FreeLevels);
        // Unlike equal profit boosts, gifts of levels add up: twice 3 makes 6.
        Assert.Equal(before + 6, Service<ProduceLineService>().GetTotalLevel(0));
    }

    [Fact]
    public void TimeJumpsGoOnlyToBoostersThatExist()
    {
        DataManager.Inst.Substitute(BoosterTables.TimeJumps());
        var owned = Record<BoosterSaveData>().dic;
        // The table has a row of 1440 minutes, but it is the one sold for diamonds, and this call
        // must not hand it out.
        Buffs.AddTimeJump(1440);
        Assert.Equal(0, owned.Values.Sum());
        Buffs.AddTimeJump(120);
        // This grant lands on the same booster as the 120 minutes above, which makes two of it.
        Buffs.TurntableAddTimeJump(2);
        Assert.Equal(2, owned[2]);
    }

    [Fact]
    public void A_time_jump_granted_by_its_length_is_the_booster_that_the_table_gives_that_length()
    {
        DataManager.Inst.Substitute(new BoosterItemConfig("""
            {"config": [
              {"Id": 0, "RewardType": "MailMoney", "RewardNum": 45},
              {"Id": 4, "RewardType": "Money", "RewardNum": 2880},
              {"Id": 8, "RewardType": "AdsMoney", "RewardNum": 60}
            ]}
            """));
        var owned = Record<BoosterSaveData>().dic;

        // 2880 and 45 match the diamond row and the mail row. 1440 is in no row, and 60 belongs to
        // the advert's jump, so these two add nothing and the sum stays at two.
        foreach (var minutes in (int[])[2880, 45, 1440, 60])
        {
            Service<PurchaseService>().AddMailBoosterItem(minutes);
        }

        Assert.Equal((1, 1, 2), (owned[0], owned[4], owned.Values.Sum()));
    }

    /// <summary>
    /// Gives one factor per line in the order of the lines, so index 0 is the first line. The list
    /// is a snapshot and must be fetched again after a change.
    /// </summary>
    private static List<double> Factors(string key) =>
        [.. LineIds.Expand(LineIds.All).Select(line => Service<ProduceLineService>().opeartion.Multipliers[line][key])];
}
