/*
 * Checks work that is spread over frames and the search for stream types to compile before they
 * are needed. The first two tests queue pieces in a WorkInTurn and step a BareGame to see how many
 * run in a frame under a tiny or a huge budget. The others pass assemblies to StreamsAhead, with
 * the private types at the end serving as samples for its reflection.
 */
namespace Cinderline.Tests.Engine.Runtime;

public sealed class AheadTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Work_in_turn_runs_in_order_at_least_one_piece_a_frame_and_goes_on_past_a_fault()
    {
        // With no budget at all a frame still runs one piece, so the three pieces need three
        // frames and the faulty one uses up the second.
        var work = new WorkInTurn(TimeSpan.Zero);
        var done = new List<int>();
        work.Add(() => done.Add(1));
        work.Add(() => throw new InvalidOperationException("a broken piece"));
        work.Add(() => done.Add(3));
        Assert.Empty(done);

        game.Frames();
        Assert.Equal([1], done);

        game.Frames(2);
        Assert.Equal([1, 3], done);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("a broken piece", StringComparison.Ordinal));

        // Spent, it runs again for work added later.
        work.Add(() => done.Add(4));
        game.Frames();
        Assert.Equal([1, 3, 4], done);
    }

    [Fact]
    public void Work_in_turn_runs_as_much_a_frame_as_its_budget_allows_even_past_a_fault()
    {
        var work = new WorkInTurn(TimeSpan.FromSeconds(10));
        var done = 0;
        for (var piece = 0; piece < 50; piece++)
        {
            work.Add(piece == 25 ? () => throw new InvalidOperationException("a broken piece") : () => done++);
        }

        game.Frames();
        // Of 50 pieces one throws, which leaves 49 counted; a Count of 0 shows that the faulty
        // piece left the queue too.
        Assert.Equal((49, 0), (done, work.Count));
    }

    [Fact]
    public void The_streams_ahead_are_those_over_value_types_that_fields_properties_and_base_classes_carry()
    {
        var carried = StreamsAhead.Carried(typeof(AheadTests).Assembly).ToHashSet();

        // Weather comes from a field, int? and long from properties, and float only through the
        // base class of Volume.
        Assert.Superset(new HashSet<Type> { typeof(Weather), typeof(int?), typeof(float), typeof(long) }, carried);
        Assert.DoesNotContain(typeof(string), carried);
        Assert.All(carried, type => Assert.True(type.IsValueType));
    }

    [Fact]
    public async Task The_game_s_own_streams_compile_ahead_off_the_game_s_thread()
    {
        var assemblies = new[] { typeof(GameProcess).Assembly, typeof(Cinderline.Framework.Startup.TrainLauncher).Assembly };
        // Makes sure the search finds something in these assemblies, since compiling an empty set
        // would prove nothing.
        Assert.Contains(typeof(bool), assemblies.SelectMany(StreamsAhead.Carried));

        await Task.Run(() => StreamsAhead.Compile(assemblies));
    }

    private enum Weather
    {
        Fair,
        Rain,
    }

    /// <summary>
    /// Only its declarations matter to the search; the string stream is there to be left out.
    /// </summary>
    private sealed class Carriers : IDisposable
    {
        private readonly Subject<Weather> weather = new();
        private readonly Subject<string> names = new();

        public ReactiveProperty<int?> Count { get; } = new();

        public Volume Level { get; } = new();

        public static Observable<long> Ticks => Observable.Empty<long>();

        public void Dispose()
        {
            weather.Dispose();
            names.Dispose();
            Count.Dispose();
            Level.Dispose();
        }
    }

    private sealed class Volume() : ReactiveProperty<float>(1);
}
