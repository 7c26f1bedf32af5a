/*
 * Checks the static messenger: which listeners stay when several use one name, and whether a
 * mismatch throws, is logged or passes in silence. Each test runs in a small game that allows
 * faults, so that they collect in the log to be counted instead of failing the test. Listeners are
 * either lambdas, which write to the shared list, or components, whose node can be destroyed.
 */
namespace Cinderline.Tests.Game.Framework;

public sealed class MessageBusTests : IDisposable
{
    private const string Name = "Ping";

    private readonly GameDriver game = SmallGame.Of(new GameOptions { AllowFaults = true });
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_listener_replaces_the_old_one_unless_it_asks_to_join_and_a_replaced_stranger_is_a_fault()
    {
        // The second listener displaces this one, which costs the one fault; the third passes
        // isclear: false and joins, so both of the later ones hear the 7 in the order they were
        // added.
        TrainMessenger.AddListener<int>(Name, value => heard.Add($"replaced {value}"));
        TrainMessenger.AddListener<int>(Name, value => heard.Add($"first {value}"));
        TrainMessenger.AddListener<int>(Name, value => heard.Add($"second {value}"), isclear: false);

        TrainMessenger.Broadcast(Name, 7);

        Assert.Equal(["first 7", "second 7"], heard);
        var fault = Assert.Single(game.Log.Faults);
        Assert.Contains($"on {Name}", fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_listener_that_takes_over_from_its_earlier_self_or_a_destroyed_one_is_no_fault_but_from_a_live_twin_it_is(bool twinLives, int faults)
    {
        var (first, second) = (new Node("First").Add<Listener>(), new Node("Second").Add<Listener>());
        TrainMessenger.AddListener(Name, first.Hear);
        // Adding the same method again replaces the earlier entry without a fault, so any fault
        // counted below comes from the second component.
        TrainMessenger.AddListener(Name, first.Hear);
        if (!twinLives)
        {
            // With the first component gone before the second registers, the takeover is no fault;
            // with both alive it is one. Either way only the second hears the message.
            first.Node.Destroy();
            game.Frames();
        }

        TrainMessenger.AddListener(Name, second.Hear);
        TrainMessenger.Broadcast(Name);

        Assert.Equal((0, 1), (first.Count, second.Count));
        Assert.Equal(faults, game.Log.Faults.Count);
    }

    [Fact]
    public void A_wrong_signature_throws_except_with_two_arguments_where_it_is_logged_and_under_test_a_fault()
    {
        TrainMessenger.AddListener<int>(Name, _ => heard.Add("called"));

        Assert.Throws<TrainMessengerInternal.BroadcastException>(() => TrainMessenger.Broadcast(Name));
        Assert.Throws<TrainMessengerInternal.ListenerException>(() => TrainMessenger.RemoveListener(Name, () => { }));
        // Two arguments do not fit the listener's single int either, but this call returns, and
        // the exception turns up among the faults.
        TrainMessenger.Broadcast(Name, 1, true);

        Assert.True(game.Log.Contains("No Listenner: Ping"));
        Assert.IsType<TrainMessengerInternal.BroadcastException>(Assert.Single(game.Log.Faults));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_name_without_a_listener_is_silent_unless_one_is_required()
    {
        TrainMessenger.Broadcast(Name);

        // The third argument selects the mode and is not a second value of the message.
        Assert.Throws<TrainMessengerInternal.BroadcastException>(() => TrainMessenger.Broadcast(Name, 1, MessengerMode.REQUIRE_LISTENER));
    }

    [Fact]
    public void A_destroyed_component_hears_nothing_but_can_still_be_removed()
    {
        var view = new Node("View").Add<Listener>();
        TrainMessenger.AddListener(Name, view.Hear);
        TrainMessenger.Broadcast(Name);
        view.Node.Destroy();
        game.Frames();

        TrainMessenger.Broadcast(Name);
        // Destruction silences the listener but leaves its entry, so this removal succeeds and the
        // next one throws.
        TrainMessenger.RemoveListener(Name, view.Hear);

        Assert.Equal(1, view.Count);
        Assert.Throws<TrainMessengerInternal.ListenerException>(() => TrainMessenger.RemoveListener(Name, view.Hear));
    }

    private sealed class Listener : Component
    {
        public int Count { get; private set; }

        public void Hear() => Count++;
    }
}
