/*
 * Checks the object pools with a bare figure that counts its releases. Figures are taken through
 * Take and given back through RecycleMono, and the tests follow which are kept, which are refused
 * and when those are destroyed. Frames are advanced by hand, because refused figures wait in a
 * queue that empties by one each frame.
 */
namespace Cinderline.Tests.Game.Framework;

public sealed class PoolTests : IDisposable
{
    // Its pool starts with one figure and keeps no more than one.
    private const string Thief = "ThiefItem";

    private static readonly GameOptions Options = SmallGame.WithOnly(
        ("ThiefItem.xml", "<PooledFigure/>"), ("StationHuman.xml", "<PooledFigure/>"));

    private readonly GameDriver game = SmallGame.Of(Options, typeof(ObjectsPoolsService));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_pool_makes_more_and_an_object_given_back_twice_goes_out_once()
    {
        var first = Take(3)[0];

        ObjectPools.RecycleMono(first, Thief);
        ObjectPools.RecycleMono(first, Thief);
        game.Frames(2);

        // Of the two taken, exactly one may be the figure returned twice; if the pool had stored
        // it twice, both would be.
        Assert.Single(Take(2), figure => figure == first);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void Refused_objects_are_destroyed_one_a_frame_and_never_go_out_again()
    {
        var figures = Take(3);
        figures.ForEach(figure => ObjectPools.RecycleMono(figure, Thief));
        // The pool kept the first figure and refused the other two. Taking the first out makes
        // room, so the refused figure returned next is turned away for being refused and not for
        // lack of space.
        Take(1);

        ObjectPools.RecycleMono(figures[2], Thief);

        Assert.DoesNotContain(Take(1)[0], figures);
        // OnRelease runs for the refused figures, once each even for the one given back twice, and
        // not for the one that was kept.
        Assert.Equal([0, 1, 1], figures.Select(figure => figure.Releases));
        game.Frames();
        Assert.Equal([false, true, false], figures.Select(figure => figure.IsDestroyed));
        game.Frames();
        Assert.True(figures[2].IsDestroyed);
    }

    [Fact]
    public void Objects_wait_out_of_sight_and_are_in_sight_once_taken_even_where_the_pool_keeps_them()
    {
        var figures = Take(2);
        Assert.All(figures, figure => Assert.False(figure.Node.IsOutOfSight));

        figures.ForEach(figure => ObjectPools.RecycleMono(figure, Thief));

        // The first is kept, the second refused and waiting to be destroyed.
        Assert.All(figures, figure => Assert.True(figure.Node.IsOutOfSight));
        var again = Take(1)[0];
        Assert.Same(figures[0], again);
        // The taken figure still shares its parent with the refused one, so coming into sight does
        // not depend on being moved in the tree.
        Assert.Same(figures[1].Node.Parent, again.Node.Parent);
        Assert.False(again.Node.IsOutOfSight);
    }

    [Fact]
    public void An_unknown_pool_gives_nothing_and_says_so()
    {
        using var delivered = ObjectPools.AllocateMonos<PooledFigure>(2).ToLiveList();

        // Without a pool the request still completes, with nothing delivered, so a caller is not
        // left waiting.
        Assert.True(delivered.IsCompleted);
        Assert.Empty(delivered);
        Assert.True(game.Log.Contains("类型 PooledFigure"));
    }

    [Fact]
    public void Loading_hears_once_that_the_pools_are_full()
    {
        // This game has not launched, which lets the test subscribe before any pool is filled.
        using var loading = new GameDriver(Options with { Launch = false });
        ClassScan.Run(typeof(ObjectsPoolsService));
        using var reports = ResManager.Inst.BroadcastingStation().ToLiveList();
        Assert.Empty(reports);

        loading.Frames(2);
        // Removing a pool and filling a new one must not bring a second report.
        ObjectPools.RemovePool(Thief);
        ObjectPools.CreateNewTypePool<PooledFigure>(GetCusAdressEnum.Entries.ThiefItem, 1, 2, isUISuite: false, useNameSetKey: false);
        loading.Frames(2);

        Assert.Single(reports);
    }

    /// <summary>
    /// Single also checks that the figures arrive as one list within the call, with no frame in
    /// between.
    /// </summary>
    private static List<PooledFigure> Take(int count) =>
        Assert.Single(ObjectPools.AllocateMonos<PooledFigure>(count, Thief).ToLiveList());
}

public sealed class PooledFigure : Component, IPoolable
{
    public bool IsInPool { get; set; }

    public int Releases { get; private set; }

    public void OnRelease() => Releases++;
}
