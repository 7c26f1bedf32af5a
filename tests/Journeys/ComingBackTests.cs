/*
 * Checks what a player is paid after minimising, closing or crashing the game, also when the
 * device clock or the saved stamps have been changed, and how the windows behave on the return.
 * The constructor plays the first-hour script, so each test begins from the same progress. A test
 * notes the money, leaves through Away, Restart or Crash, answers the welcome panel through Run,
 * and lets AssertPaid turn the gain into seconds of production. Changes to the clock or the disk
 * go into the meanwhile callback, so that they fall between the closing and the next start.
 */
using Cinderline.Playtest.Scripts;

namespace Cinderline.Tests.Journeys;

/// <summary>What a player whose engine collects by itself finds after leaving in one way or another.</summary>
public sealed class ComingBackTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no game or save is shared between
    /// them.
    /// </summary>
    private readonly GameDriver game = new();

    public ComingBackTests()
    {
        // The script is read from beside the test binaries, so it has to be copied there by the
        // build.
        using var script = File.OpenText(Path.Combine(AppContext.BaseDirectory, "Journeys", "first-hour.play"));
        new ScriptRunner(game, TextWriter.Null).Run(script);
    }

    /// <summary>
    /// Money per second of the first line, by which AssertPaid divides a gain: with a profit of 10
    /// every 2 seconds the rate is 5, and a gain of 3000 counts as 600 seconds.
    /// </summary>
    private static double Rate => Service<ProduceLineService>().lineDataList[0].CurrentProfit / Service<ProduceLineService>().lineDataList[0].OutTime;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Minimised_time_is_paid_once_and_played_time_is_not_paid_again()
    {
        var before = Player.CurrentMoney;
        game.Away(600);
        game.Wait(1);
        Assert.Contains(Tags.UI_Offline_Popup, game.Windows());
        Run("tap UI_Offline_Popup/Btn_Collect", "wait 1");
        AssertPaid(600, before);

        // A crash straight after the payment must neither undo it nor repeat it, so the total
        // since the start is still 600 seconds.
        game.Crash();
        game.Wait(3);
        AssertPaid(600, before);

        // These ten minutes are played, not spent away, so the crash that follows must find
        // nothing left to pay for them.
        game.FastForward(600);
        Assert.DoesNotContain(Tags.UI_Offline_Popup, game.Windows());
        var played = Player.CurrentMoney;
        game.Crash();
        game.Wait(3);
        AssertPaid(0, played);
    }

    [Fact]
    public void A_clock_that_was_set_back_pays_nothing_and_the_next_absence_is_paid()
    {
        var before = Player.CurrentMoney;
        // The callback moves the clock back while the game is closed, so the new start sees a time
        // before the last save.
        game.Restart(meanwhile: () => game.Machine.Clock.UtcNow -= TimeSpan.FromDays(2));
        game.Wait(3);
        Assert.DoesNotContain(Tags.UI_Start_Panel, game.Windows());
        AssertPaid(0, before);

        game.Away(600);
        Run("tap UI_Offline_Popup/Btn_Collect", "wait 1");
        // The starting balance is still the first one, so this also shows that the set-back clock
        // added nothing of its own.
        AssertPaid(600, before);
    }

    // The hours paid while the clock ran ahead are paid ahead: the clock set back and ahead again pays them no more, and the next
    // absence beyond them is paid as ever.
    [Fact]
    public void A_clock_set_ahead_back_and_ahead_again_pays_the_hours_away_once()
    {
        // The upgrade gives its limit in hours. The ten hours skipped below must pay this limit,
        // not the full ten.
        var mostPaid = Service<OfflineService>().GetUpgradeOfflineTime() * 3600;
        var before = Player.CurrentMoney;
        game.Restart(meanwhile: () => game.Machine.Clock.UtcNow += TimeSpan.FromHours(10));
        Run("wait 3", "tap UI_Start_Panel/Btn_Collect", "wait 1");
        AssertPaid(mostPaid, before);

        // Each trip ends at the hour where it began, so its jump ahead covers only hours that were
        // paid before; the second trip shows that the first did not wear that memory away.
        for (var trip = 0; trip < 2; trip++)
        {
            before = Player.CurrentMoney;
            game.Restart(meanwhile: () => game.Machine.Clock.UtcNow -= TimeSpan.FromHours(10));
            game.Wait(3);
            game.Restart(meanwhile: () => game.Machine.Clock.UtcNow += TimeSpan.FromHours(10));
            game.Wait(3);
            Assert.DoesNotContain(Tags.UI_Start_Panel, game.Windows());
            AssertPaid(0, before);
        }

        before = Player.CurrentMoney;
        // Ten minutes past the furthest hour paid so far are new time, and are paid in full.
        game.Restart(600);
        Run("wait 3", "tap UI_Start_Panel/Btn_Collect", "wait 1");
        AssertPaid(600, before);
    }

    // The stamp of the last save, far off or gone, neither pays the hours of a whole absence nor loses the time away.
    [Theory]
    [InlineData("1")]
    [InlineData("4102444800")]
    [InlineData(null)]
    public void A_bad_stamp_of_the_last_save_pays_the_time_away_as_it_was(string? stamp)
    {
        var before = Player.CurrentMoney;
        game.Restart(600, meanwhile: () =>
        {
            // A null row stands for a stamp that is gone, so the key is removed instead of being
            // given a value.
            if (stamp is null)
            {
                game.Machine.Disk.Values.Remove("OfflineGatherIndex0");
            }
            else
            {
                game.Machine.Disk.Values["OfflineGatherIndex0"] = stamp;
            }
        });
        Run("wait 3", "tap UI_Start_Panel/Btn_Collect", "wait 1");
        AssertPaid(600, before);
    }

    // The ledger reads the clock with every stamp; one that reads otherwise than the stamp (far ahead, or left behind by a build
    // that moved only the stamp) neither loses the time away nor pays the hours played since again.
    [Theory]
    [InlineData(100L * 365 * 24 * 3600)]
    [InlineData(-3000)]
    public void A_ledger_that_read_the_clock_otherwise_than_the_stamp_pays_the_time_away_as_it_was(long shift)
    {
        var before = Player.CurrentMoney;
        game.Restart(600, meanwhile: () =>
        {
            // The ledger's text starts with its clock reading, up to the first semicolon. Only
            // that part is replaced, so the record of paid absences stays: with a stamp of 5000
            // and a shift of -3000 it begins with 2000.
            var (values, key) = (game.Machine.Disk.Values, "OfflinePaidAbsences0");
            var rest = values[key][values[key].IndexOf(';')..];
            values[key] = (long.Parse(values["OfflineGatherIndex0"]) + shift) + rest;
        });
        Run("wait 3", "tap UI_Start_Panel/Btn_Collect", "wait 1");
        AssertPaid(600, before);
    }

    [Fact]
    public void The_welcome_back_pays_at_the_answer_and_a_game_closed_before_it_pays_at_the_next_start()
    {
        var before = Player.CurrentMoney;
        game.Restart(600);
        game.Wait(3);
        Assert.Contains(Tags.UI_Start_Panel, game.Windows());
        // The time away leaves its hours unpadded: "0:10:03", not "00:10:03".
        Assert.Matches("^0:[0-5][0-9]:[0-5][0-9]$", game.Text("UI_Start_Panel/Offline_Time"));
        // The panel is open but unanswered, so the balance must not have moved yet.
        AssertPaid(0, before);
        Assert.True(game.Shows(MathfDouble.GetDoubleUnitdoubleStr(Player.CurrentMoney)));

        // The coins set off once the HUD's money, which they fly to, is on screen.
        var hudShownAtFlights = new List<bool>();
        // The listener is added before the tap so that it misses no flight; the single true
        // expected below means one flight, with the money on show.
        TrainMessenger.AddListener<float>(TrainCmd.PLAYMONEYEFFECTDURING, _ => hudShownAtFlights.Add(game.IsOnShow("UIMain/MoneyText")), isclear: false);
        Run("tap UI_Start_Panel/Btn_Collect", "wait 1");
        AssertPaid(600, before);
        game.Wait(2);
        Assert.Equal([true], hudShownAtFlights);

        before = Player.CurrentMoney;
        game.Restart(600);
        game.Wait(3);
        // The crash comes while the panel still waits for its answer. The next start must pay the
        // 600 seconds without a tap, and only once.
        game.Crash();
        game.Wait(3);
        AssertPaid(600, before);
    }

    [Fact]
    public void A_double_click_buys_the_extra_once_and_cancelling_keeps_the_offer()
    {
        // The diamonds make the extra affordable, so that it is the double click that is tested
        // and not a refusal.
        TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, 50, true);
        var (money, diamonds) = (Player.CurrentMoney, Wallet.GetDiamond());
        game.Restart(600);
        // Declining the offer once and opening it again shows that a cancel does not use it up.
        Run("wait 3", "tap UI_Start_Panel/Btn_Gem", "wait 1", "tap UI_Offline_Popup2/Btn_No", "wait 1", "tap UI_Start_Panel/Btn_Gem", "wait 1");
        // The point is noted beforehand, since the second click must land on the same spot even if
        // the first has closed the popup and its button is gone.
        var yes = game.Buttons("UI_Offline_Popup2").Single(button => button.Path.EndsWith("Btn_Yes", StringComparison.Ordinal)).Point;
        var click = $"tap {yes.X:0},{yes.Y:0}";

        Run(click, click, "wait 2");
        AssertPaid(0, money);
        // The launch goes on only once the receipt is answered, so nothing it opens lies beneath the receipt.
        Assert.Contains(Tags.UI_Start_Panel, game.Windows());
        Assert.DoesNotContain(Tags.UIMain, game.Windows());
        Run("tap UI_OfflineGather_Popup/Btn_Yes", "wait 2");

        Assert.Equal(diamonds - UI_Offline_Popup2_Logic.Price, Wallet.GetDiamond());
        // The extra pays three times the absence, 1800 seconds here; a purchase made twice would
        // also show in the diamonds above.
        AssertPaid(3 * 600, money);
        Assert.Contains(Tags.UIMain, game.Windows());
    }

    [Fact]
    public void The_menu_shows_one_panel_at_a_time_and_leaves_the_HUD_as_it_was()
    {
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.GetFirstMilestone);
        game.Wait(2);
        // Windows and buttons are copied before the menu opens, to be compared with what is left
        // after it closes.
        var windows = game.Windows().ToList();
        var buttons = game.Buttons("UIMain").Select(button => button.Path).ToList();

        Run("tap UI_Menu_Panel/Btn_Collect", "wait 1");
        Assert.Equal([.. windows, Tags.UI_Navigation_Panel, Tags.UI_Collect_AllMilestone_Panel], game.Windows());
        Run("tap Btn_Employee", "wait 1");
        // The employee panel must take the place of the collect panel; if it were stacked on top,
        // the list would hold both.
        Assert.Equal([.. windows, Tags.UI_Navigation_Panel, Tags.ManagerPanel], game.Windows());
        // A second tap on the button of the open panel closes it together with the navigation bar.
        Run("tap Btn_Employee", "wait 2");

        Assert.Equal(windows, game.Windows());
        Assert.Equal(buttons, game.Buttons("UIMain").Select(button => button.Path));
    }

    [Fact]
    public void The_tip_after_a_rebirth_is_not_hidden_behind_the_region_tip()
    {
        Service<RedDotService>().SetRedPointCtrlDic(PointType.Rebirth_Area, true);
        Assert.True(game.IsOnShow("NweRegionTips"));

        var (tip, region) = (ScreenGeometry.BoxOf(game.Node("ReincarnationTips"))!.Value, ScreenGeometry.BoxOf(game.Node("NweRegionTips"))!.Value);
        // Two boxes are apart when one ends before the other begins on either axis. Touching edges
        // pass: a tip from 0 to 10 beside a region tip from 10 to 20 is fine.
        var apart = tip.Max.X <= region.Min.X || region.Max.X <= tip.Min.X || tip.Max.Y <= region.Min.Y || region.Max.Y <= tip.Min.Y;
        Assert.True(apart, $"The tip at {tip} meets the region tip at {region}.");
    }

    [Fact]
    public void The_region_tip_gives_way_to_an_open_panel()
    {
        Service<RedDotService>().SetRedPointCtrlDic(PointType.Rebirth_Area, true);
        Assert.True(game.IsOnShow("NweRegionTips"));

        Run("tap Btn_Employee", "wait 0.1");
        // Raising the red dot again is what showed the tip before, so it must not bring the tip
        // back over the open panel.
        Service<RedDotService>().SetRedPointCtrlDic(PointType.Rebirth_Area, true);

        Assert.False(game.IsOnShow("NweRegionTips"));
    }

    // The train also earns during the few seconds that the test plays.
    private static void AssertPaid(double seconds, double moneyBefore) =>
        Assert.InRange((Player.CurrentMoney - moneyBefore) / Rate, seconds - 5, seconds + 25);

    /// <summary>
    /// Each call makes a new runner on the same game, so scripts carry on from where the last one
    /// ended.
    /// </summary>
    private void Run(params string[] lines) => new ScriptRunner(game, TextWriter.Null).Run(new StringReader(string.Join('\n', lines)));
}
