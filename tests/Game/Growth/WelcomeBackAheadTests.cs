using System.Numerics;
using System.Runtime;
using Cinderline.Growth.Offline;
using Cinderline.Growth.Offline.Windows;
using Cinderline.Ui.Flights;

namespace Cinderline.Tests.Game.Growth;

public sealed class WelcomeBackAheadTests
{
    /// <summary>
    /// Once the pool has rehearsed the welcome-back, what its window and its coins do after the tap compiles nothing on the
    /// caller's thread: ending a subscription to the absence, a prepended stream's send, the flights looked up by kind and the
    /// particles' courses plotted, grown and cleared.
    /// </summary>
    [Fact]
    public async Task The_welcome_backs_generic_code_is_compiled_on_the_pool()
    {
        // What the test itself brings, its own callbacks and values, is made first.
        using var absence = new ReactiveProperty<PaidAbsence>(new(5, 60));
        using var ticks = new Subject<Unit>();
        var tick = Unit.Default;
        Action<PaidAbsence> shown = static _ => { };
        Action ticked = static () => { };
        shown(default);
        ticked();

        await WelcomeBackAhead.Compile();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);

        // The window's subscriptions are ended with it, while what they watch lives on.
        using (var bag = new CompositeDisposable())
        {
            bag.On(absence, shown);
            bag.On(ticks.Prepend(tick), ticked);
            ticks.OnNext(tick);
        }

        Dictionary<ParticleTypeEnum, ParticleFly> flights = [];
        var found = flights.TryGetValue(ParticleTypeEnum.Gold_Small_Fly, out _);
        Dictionary<int, (float Pull, Vector2 Target)> courses = [];
        courses.Clear();
        for (var id = 0; id < 10; id++)
        {
            if (!courses.TryGetValue(id, out _))
            {
                courses[id] = (0.5f, Vector2.One);
            }
        }

        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.False(found);
        Assert.Equal(10, courses.Count);
    }
}
