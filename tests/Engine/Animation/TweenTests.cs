namespace Cinderline.Tests.Engine.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly GameProcess game = new(new() { Content = new AssetCatalog([]) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenWaitsEasesOutAndCompletesOnceOnItsExactEnd()
    {
        var (value, completions) = (-1f, 0);
        Tween.To(0f, 8f, 1, now => value = now).Delayed(1).OnComplete(() => completions++);

        Assert.Equal([-1, 6, 8, 8], new[] { 0.5, 1, 3, 1 }.Select(seconds => Then(seconds, () => value)));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AKillOrADestroyedOwnerDoesNotComplete()
    {
        var completed = false;
        var (kept, doomed) = (new Node("Kept"), new Node("Doomed"));
        var killed = kept.TweenLocalX(10, 1).Eased(Ease.Linear).OnComplete(() => completed = true);
        doomed.TweenLocalX(10, 1).OnComplete(() => completed = true);
        doomed.Destroy();
        game.Tick(0.5);
        killed.Kill();
        game.Tick(1);

        Assert.Equal((5, false), (kept.X, completed));
    }

    [Fact]
    public void APathIsTravelledAtAnEvenPaceThereAndBack()
    {
        var node = new Node("Mover");
        node.TweenPath([new(3, 0, 0), new(3, 1, 0)], 4).Eased(Ease.Linear).Looped(2, backAndForth: true);

        Assert.Equal(
            [new(2, 0), new(3, 0.5f), new(3, 0), Vector2.Zero],
            new[] { 2, 1.5, 1.5, 4 }.Select(s => Then(s, () => node.Position.Flat())));
    }

    private T Then<T>(double seconds, Func<T> read)
    {
        game.Tick(seconds);
        return read();
    }
}
