/*
 * Checks how many particles an emitter makes, where they are drawn and when they stop, by ticking
 * a game by hand and reading live particles or pixels. Each test builds an Easel from markup and
 * finds its emitters by node name. The expected counts rest on an emission cycle of one second, as
 * the markup sets no other length.
 */
using Cinderline.Tests.Engine.Drawing;

namespace Cinderline.Tests.Engine.Particles;

public sealed class ParticleEmitterTests
{
    private const string Dot = """<symbol id="dot" viewBox="0 0 10 10"><rect width="10" height="10" fill="#fff"/></symbol>""";

    /// <summary>
    /// In the first row bursts give 3 + 4 and one second of rate gives 8, so 15. A looping burst of
    /// 3 falls at 0, 1 and 2 seconds and makes 9; a delay of 2 leaves 0.5 seconds at rate 8, so 4.
    /// The burst at 1 second shows that the cycle's very end still counts.
    /// </summary>
    [Theory]
    [InlineData("burst='3;0.5:4' rate='8'", 0.125, 15)]
    [InlineData("burst='3;0.5:4' rate='8'", 2.5, 15)]
    [InlineData("burst='3' loop='true'", 0.5, 9)]
    [InlineData("rate='8' loop='true' delay='2'", 0.5, 4)]
    [InlineData("burst='50' max='20'", 0.5, 20)]
    [InlineData("burst='12;0.5:12' max='20'", 0.5, 20)]
    [InlineData("burst='10;0.5:10;1:30'", 0.125, 50)]
    [InlineData("burst='50' autoPlay='false'", 0.5, 0)]
    public void BurstsAndRatesGiveTheirCountWhateverTheFrameLength(string attributes, double frame, int count)
    {
        // A life of 10 outlasts the 2.5 seconds played, so the live count equals the number
        // emitted.
        using var easel = new Easel(world: $"<Particles name='Fx' life='10' {attributes}/>");
        for (var played = 0.0; played < 2.5; played += frame)
        {
            easel.Game.Tick(frame);
        }

        Assert.Equal(count, easel.Find<ParticleEmitter>("Fx").Particles.Length);
    }

    [Theory]
    [InlineData("local", "#000", "#f00")]
    [InlineData("world", "#f00", "#000")]
    public void OnlyLocalParticlesMoveWithTheirNode(string space, string behind, string along)
    {
        using var easel = new Easel(Dot, $"<Particles name='Fx' sprite='dot' burst='1' colors='#f00' scale='0.5' space='{space}'/>");
        easel.Game.Tick(0.1);
        easel.Root.Require("Fx").X = 1;
        easel.Draw();

        // Moving the node by 1 shifts the picture by 100, so 120 is the old sample at 20 carried
        // along. The sample at 30 lies beyond the sprite's edge and stays background.
        Assert.Equal((behind, along, "#000"), (easel.At(20, 0), easel.At(120, 0), easel.At(0, 30)));
    }

    [Fact]
    public void OutOfSightALoopWaitsAndABurstPlaysOut()
    {
        using var easel = new Easel(world: "<Particles name='Loop' life='10' rate='8' loop='true'/><Particles name='Burst' life='10' burst='3'/>");
        var (loop, burst) = (easel.Find<ParticleEmitter>("Loop"), easel.Find<ParticleEmitter>("Burst"));
        easel.Root.OutOfSight = true;
        easel.Game.Tick(0.5);
        Assert.Equal((0, 3), (loop.Particles.Length, burst.Particles.Length));

        easel.Root.OutOfSight = false;
        easel.Game.Tick(0.5);
        // Half a second at rate 8 makes 4; making up the hidden half second would give 8.
        Assert.Equal(4, loop.Particles.Length);
    }

    [Fact]
    public void AnEmitterAtRestWakesWhenPlayedWhenItEmitsAndWhenItStopsLoopingOutOfSight()
    {
        using var easel = new Easel(world: "<Particles name='Burst' life='0.5' burst='2'/><Particles name='Loop' life='10' rate='8' loop='true'/>");
        var (burst, loop) = (easel.Find<ParticleEmitter>("Burst"), easel.Find<ParticleEmitter>("Loop"));
        easel.Root.Require("Loop").OutOfSight = true;
        easel.Game.Tick(1);
        easel.Game.Tick(1);
        Assert.Equal((false, 0), (burst.IsPlaying, loop.Particles.Length));

        burst.Emit(1);
        easel.Game.Tick(0.25);
        // Age is a share of the life: 0.25 seconds of 0.5.
        Assert.Equal(0.5f, burst.Particles[0].Age, 3);
        easel.Game.Tick(0.5);
        Assert.False(burst.IsPlaying);

        burst.Play();
        loop.Loop = false;
        easel.Game.Tick(0.25);
        // The loop is still out of sight, yet emits 0.25 × 8 = 2 once it no longer loops.
        Assert.Equal((2, 2), (burst.Particles.Length, loop.Particles.Length));
    }

    [Fact]
    public void StoppingReachesChildrenAndLetsLiveParticlesFinish()
    {
        using var easel = new Easel(world: "<Particles name='Fx'><Particles name='Child' loop='true' rate='10'/></Particles>");
        var child = easel.Find<ParticleEmitter>("Child");
        easel.Game.Tick(0.5);
        easel.Find<ParticleEmitter>("Fx").Stop();
        easel.Game.Tick(0.5);
        Assert.Equal(5, child.Particles.Length);

        easel.Game.Tick(0.6);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void ParticlesReplayWithTheSeedAndLeaveTheGamesDiceAlone()
    {
        static (Vector2 Velocity, float NextDraw) Run(int burst)
        {
            using var easel = new Easel(world: $"<Particles name='Fx' burst='{burst}' speed='1..9'/>");
            easel.Game.Tick(0.1);
            return (easel.Find<ParticleEmitter>("Fx").Particles[0].Velocity, Dice.Value);
        }

        // A burst of 30 needs more random draws than a burst of 1, so equal results show that the
        // emitter takes none from the game's dice.
        Assert.Equal(Run(1), Run(30));
    }
}
