/*
 * Checks the rules by which the wallet changes the player's balances: limits, debits that are too
 * large, payment from two balances and what an event world shares with the main one. Amounts go in
 * through Wallet or as messages, and the results are read from the records. xUnit makes a new
 * instance of the class for each test, so each has a small game of its own, which Dispose ends.
 */
namespace Cinderline.Tests.Game.Framework;

public sealed class WalletTests : IDisposable
{
    private readonly GameDriver game = SmallGame.Of(typeof(PlayerSaveData), typeof(ActivityUserData), typeof(UserDataServices));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Money_saturates_rolls_its_total_over_and_ignores_what_is_not_a_number()
    {
        Wallet.AddOrSubMoney(double.MaxValue, true);
        // Infinity has to be held at the largest double, and the NaN amounts that follow must
        // change nothing: either would otherwise stay in the balance for good.
        Wallet.AddOrSubMoney(double.PositiveInfinity, true);
        Wallet.AddOrSubMoney(double.NaN, true);
        Wallet.AddOrSubMoney(double.NaN, false);
        Wallet.AddOrSubMoney(100, true);

        double[] totals = [Player.CurrentMoney, Player.LifetimeEarnings, Player.CurrentEraMoney, Player.CurrentRebirthMoney];
        Assert.All(totals, total => Assert.Equal(double.MaxValue, total));
        // This total does not stop at the limit like the other four. It starts over and counts in
        // totalMoneyUnit, so after the huge amounts it holds just the last 100.
        Assert.Equal((100, 2), (Player.TotalMoney, Player.totalMoneyUnit));
    }

    [Fact]
    public void A_debit_beyond_the_balance_leaves_nothing_and_changes_no_total()
    {
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, 50.0, true);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, 80.0, false);

        // 50 less 80 ends at 0 and not at -30, and the earnings stay at 50 because a debit is not
        // taken from them.
        Assert.Equal((0, 50), (Player.CurrentMoney, Player.LifetimeEarnings));
        Assert.True(game.Log.Contains("钱不够扣喔!!"));
    }

    /// <summary>
    /// The balances are 5 and 10. A price of 4 is paid from the first and 8 wholly from the second.
    /// 12 needs both: it empties the second and takes 2 from the first. 20 is more than their 15
    /// and leaves nothing. For 12 and 20 the amount counted as used is what the first balance gave,
    /// 2 and 5.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 10, 4)]
    [InlineData(8, 5, 2, 8)]
    [InlineData(12, 3, 0, 2)]
    [InlineData(20, 0, 0, 5)]
    public void Fame_is_paid_from_the_balance_that_covers_it(double price, double earned, double extra, double counted)
    {
        (Player.CurrentPrestige, Player.ExtraPrestige) = (5, 10);

        Wallet.AddOrSubPrestige(price, false);

        Assert.Equal((earned, extra, counted), (Player.CurrentPrestige, Player.ExtraPrestige, Player.UseEndPrestige));
    }

    [Fact]
    public void In_an_event_world_only_the_diamonds_stay_with_the_main_world()
    {
        // Credited in the main world, so that the 0 shown at the end proves that tickets do not
        // follow into the event.
        Wallet.AddOrSubGoldTicket(3, true);
        SmallGame.EnterWorld(WorldCount._World_1);

        TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, 30, true);
        Wallet.AddOrSubMoney(9, true);
        game.Wait(2.5);

        // The main world's time played is the whole game's, the logbook's, and goes on in the event.
        var main = MainRecord<PlayerSaveData>();
        Assert.Equal((30, 0, 2), (main.Diamond, main.CurrentMoney, main.GameTime));
        Assert.Equal((0, 9, 2), (Player.Diamond, Player.CurrentMoney, Player.GameTime));
        // Money earned in the event is also added up in the main world's activity record.
        Assert.Equal(9, MainRecord<ActivityUserData>().data.activityPlayerLTE);
        Assert.Equal(("30", "0"), (Wallet.DiamondChange.Value, Wallet.GoldTicketChange.Value));
    }

    [Fact]
    public void A_whole_number_balance_does_not_wrap_round()
    {
        Wallet.AddOrSubDiamond(int.MaxValue, true);
        Wallet.AddOrSubDiamond(5, true);

        // Plain int addition would wrap round to -2147483644 here.
        Assert.Equal(int.MaxValue, Wallet.GetDiamond());
    }
}
