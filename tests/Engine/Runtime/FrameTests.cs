/*
 * Checks the order and timing of what happens within a frame: stages, fixed steps, timers, asset
 * loads and the life of a component. The tests subscribe callbacks that note their name in a list
 * or raise a counter, then step a BareGame by a set number of frames and compare what was noted.
 * Nothing runs at the moment of subscribing, so the order seen is the frame's own.
 */
namespace Cinderline.Tests.Engine.Runtime;

public sealed class FrameTests : IDisposable
{
    private readonly BareGame game = new(("table.json", "{}"));
    private readonly List<string> seen = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_runs_its_stages_in_the_promised_order()
    {
        // Callbacks are registered out of order on purpose, so that registration order cannot
        // produce the expected list.
        var frame = game.Process.Frame;
        frame.On(FrameStage.Commit, () => seen.Add("commit"));
        After.EndOfFrame.Subscribe(_ => seen.Add("end"));
        frame.On(FrameStage.Layout, () => seen.Add("layout"));
        frame.On(FrameStage.Animation, () => seen.Add("animation"));
        Every.Frame.Subscribe(_ => seen.Add("update"));
        After.Seconds(0).Subscribe(_ => seen.Add("timer"));
        Every.FixedStep.Subscribe(_ => seen.Add($"step {Time.Delta}"));
        game.Process.Assets.Load<TextAsset>("table", (_, _) => seen.Add("load"), _ => seen.Add("failure"));
        frame.On(FrameStage.Input, () => seen.Add("input"));
        Assert.Empty(seen);

        // 0.045 seconds hold two fixed steps of 0.02, with 0.005 left over.
        game.Frames(seconds: 0.045);

        Assert.Equal(["input", "load", "step 0.02", "step 0.02", "timer", "update", "animation", "layout", "end", "commit"], seen);
    }

    [Fact]
    public void A_long_frame_makes_up_one_second_of_steps_and_one_beat_of_an_interval()
    {
        int steps = 0, beats = 0;
        Every.FixedStep.Subscribe(_ => steps++);
        Every.Seconds(0.5).Subscribe(_ => beats++);

        game.Frames(seconds: 4);
        // Four seconds would be 200 steps of 0.02, but one frame makes up at most 50; the eight
        // half-second beats shrink to one.
        Assert.Equal((50, 1), (steps, beats));

        game.Frames(600, 1.0 / 60);
        // Ten more seconds in short frames add 500 steps and 20 beats, so the time dropped earlier
        // is not caught up.
        Assert.Equal((550, 21), (steps, beats));
    }

    [Fact]
    public void Timers_fire_in_creation_order_and_survive_what_their_callbacks_do()
    {
        var bag = new CompositeDisposable();
        After.Seconds(0.02).Subscribe(_ => throw new InvalidOperationException());
        bag.Every(0.02, () =>
        {
            seen.Add("first");
            bag.Dispose();
            After.Seconds(0).Subscribe(_ => seen.Add($"zero in frame {Time.FrameCount}"));
        });
        // Due sooner than the timer above but created later, so its turn comes after the bag is
        // disposed and it never fires.
        bag.Every(0.01, () => seen.Add("disposed"));
        After.Seconds(0.01).Subscribe(_ => seen.Add("last"));

        game.Frames(3);

        // The timer of 0.01 follows the one of 0.02 because creation order decides within a frame.
        // A zero timer made inside a callback waits for a later pass.
        Assert.Equal(["first", "last", "zero in frame 2"], seen);
        Assert.IsType<InvalidOperationException>(Assert.Single(game.Logged).Exception);
        Assert.Equal(0, game.Process.Frame.Timers.Count);
    }

    [Fact]
    public void A_component_is_created_when_first_active_started_once_and_ends_with_its_subscriptions()
    {
        var parent = new Node("parent");
        parent.SetActive(false);
        var probe = new Node("child", parent).Add<Probe>();
        // A subscription on Lifetime runs even while the component is inactive and not yet
        // created, which gives the first "timer" below.
        probe.Lifetime.Every(0.02, () => probe.Calls.Add("timer"));
        game.Frames();
        parent.SetActive(true);
        game.Frames();
        parent.Destroy();
        // Destroy only marks the node: the component still gets its timer and update in the next
        // frame, and is destroyed after them.
        Assert.False(probe.IsDestroyed);
        game.Frames(2);

        Assert.Equal(["timer", "create", "start", "timer", "update", "timer", "update", "destroy"], probe.Calls);
        Assert.True(probe.IsDestroyed);
        Assert.Empty(game.Process.Scene.Root.Children);
    }

    private sealed class Probe : Component, IUpdatable
    {
        public List<string> Calls { get; } = [];

        public void Update() => Calls.Add("update");

        protected override void OnCreate() => Calls.Add("create");

        protected override void Start() => Calls.Add("start");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
