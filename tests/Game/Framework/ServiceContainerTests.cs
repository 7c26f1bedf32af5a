/*
 * Checks the order in which services are initialised, started, disabled and found. The services
 * are probes that note their calls in one list per game and look up Last at each call. Their tags
 * are borrowed from the game's own services, since the tag decides a service's place in the order
 * and whether a restart spares it. One further test holds the game's real registrations to the
 * rules that this order relies on.
 */
namespace Cinderline.Tests.Game.Framework;

public class ServiceContainerTests
{
    /// <summary>
    /// The list belongs to the running game, so one test does not see another's calls, and it can
    /// be read only while a game runs.
    /// </summary>
    private static List<string> Calls => PerGame.Get<List<string>>();

    [Fact]
    public void Services_start_in_the_stated_order_and_see_later_ones_only_once_started()
    {
        // Last is listed before First, so the expected order has to come from the tags and not
        // from the list.
        using var game = SmallGame.Of(typeof(Last), typeof(First), typeof(Unregistered), typeof(Untagged));

        Assert.Equal(["First init", "Last init", "First start", "Last start"], Calls);
        // First looks twice: at its init Last is not there yet, and at its start it is, because
        // the init of Last has run in between.
        Assert.Equal([false, true], Service<First>().SawLast);
        Assert.Null(TrainGameManager.Inst.GetGameService<Unregistered>());
        Assert.Null(TrainGameManager.Inst.GetGameService<BasicGameService>());
    }

    [Fact]
    public void A_restart_goes_service_by_service_spares_the_kept_ones_and_doubles_no_timer()
    {
        using var game = SmallGame.Of(typeof(Last), typeof(MailsService), typeof(First));
        // The calls of the first start are dropped, leaving those of the restart.
        Calls.Clear();

        SmallGame.EnterWorld(WorldCount._World_1);
        // One and a half seconds let a timer of one second fire once; a second timer left over
        // from before the restart would make it two.
        game.Wait(1.5);

        // Each restarted service is disabled and initialised before the next one's turn, and the
        // starts follow when both are done. The service with the mail tag does not appear at all.
        Assert.Equal(["First disable", "First init", "Last disable", "Last init", "First start", "Last start"], Calls);
        Assert.All<Probe>([Service<First>(), Service<MailsService>(), Service<Last>()], service => Assert.Equal(1, service.Ticks));
    }

    [Fact]
    public void Every_class_of_the_game_has_a_tag_of_its_own_and_a_place_in_the_order()
    {
        var registrations = ClassScan.RegisteredClasses
            .SelectMany(type => type.GetCustomAttributes(inherit: false).OfType<ManagerAttribute>())
            .Where(found => found is ConfigStructAttribute or DataStructAttribute or ResServiceAttribute or ObserverAttribute)
            .ToList();

        // int.MaxValue is the place of a tag that the order does not know; the tags are selected
        // so that a failure names them.
        Assert.Empty(registrations.Where(found => RegistrationOrder.PlaceOf(found) == int.MaxValue).Select(found => found.StringTag));
        // The attribute's type is part of the comparison, so a table and a record may share a tag,
        // but two records may not.
        Assert.Distinct(registrations.Select(found => (found.GetType(), found.StringTag)));
        // Two records with one key would overwrite each other's text in the save.
        Assert.Distinct(registrations.OfType<DataStructAttribute>().Select(record => record.StoreKey));
    }

    private abstract class Probe : BasicGameService
    {
        public int Ticks { get; private set; }

        public List<bool> SawLast { get; } = [];

        public override void OnInit() => Note("init");

        public override void OnStart()
        {
            Note("start");
            Subscriptions.Every(1, () => Ticks++);
        }

        public override void OnDisable() => Note("disable");

        private void Note(string call)
        {
            Calls.Add($"{GetType().Name} {call}");
            // One entry is added for each noted call, so the entries line up with the service's
            // own calls: init first, then start.
            SawLast.Add(TrainGameManager.Inst.GetGameService<Last>() is not null);
        }
    }

    [Observer("ThreadService")]
    private sealed class First : Probe;

    [Observer("UpgradeService")]
    private class Last : Probe;

    [Observer("MailService")]
    private sealed class MailsService : Probe;

    [Observer("")]
    private sealed class Untagged : Probe;

    /// <summary>
    /// It has a tag by inheritance alone, from Last, and that must not get it registered.
    /// </summary>
    private sealed class Unregistered : Last;
}
