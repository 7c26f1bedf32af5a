using Cinderline.Tests.Engine.Drawing;

namespace Cinderline.Tests.Engine.Animation;

public sealed class PuppetTests : IDisposable
{
    private const string Puppets = """
        <Assets>
          <Puppet name="rig">
            <Part name="Body" sprite="block"><Part name="Arm" sprite="block" at="1,0"/></Part>
            <Skin name="green" palette="--paint:#0f0"/>
            <Skin name="armless"><Set part="Arm" sprite=""/></Skin>
            <Clip name="idle" length="1"/>
            <Clip name="lift"><Track path="Arm" field="y" keys="0:0 1:1" ease="linear"/><Event time="0.5" name="half"/></Clip>
          </Puppet>
          <Puppet name="long" base="rig" palette="--paint:#00f">
            <Part name="Arm" at="2,0"/>
            <Part name="Tail" sprite="block" parent="Body" before="Body" at="-0.5,0" palette="--paint:#fff"/>
          </Puppet>
          <Puppet name="walled" base="rig"><Part name="Arm" sortingLayer="Front"/></Puppet>
          <Puppet name="faulty" base="rig"><Clip name="wag"><Track path="Tail" field="x" keys="1"/></Clip></Puppet>
        </Assets>
        """;

    private readonly Easel easel = new(
        """<symbol id="block" viewBox="0 0 100 100"><rect width="100" height="100" fill="var(--paint,#f00)"/></symbol>""",
        """
        <Puppet name="Doll" puppet="rig" animation="idle" blendSeconds="0"/>
        <Sprite name="Cover" sprite="block" scale="4" palette="--paint:#ff0" active="false"/>
        """,
        assets: Puppets);

    private Puppet Doll => easel.Find<Puppet>("Doll");

    public void Dispose() => easel.Dispose();

    [Fact]
    public void ADerivedPuppetKeepsItsBasesClipsOnItsOwnBuild()
    {
        Doll.Asset = easel.Content.Get<PuppetAsset>("long");
        Doll.FlipX = true;
        Doll.Play("lift", loop: false);
        easel.Game.Tick(2);
        easel.Draw();

        Assert.Equal(new(-2, 1, 0), Doll.PartPosition("Arm"));
        Assert.Equal(("#00f", "#00f", "#fff"), (easel.At(-200, 100), easel.At(25, 0), easel.At(75, 0)));
        Assert.Equal(new(new(-2.5f, -0.5f), new(1, 0.5f)), Doll.Bounds);
    }

    [Fact]
    public void SkinsCombine()
    {
        Doll.SetSkin("green", "armless");
        easel.Draw();

        Assert.Equal(("#0f0", "#000"), (easel.At(0, 0), easel.At(100, 0)));
    }

    [Fact]
    public void APartWithItsOwnLayerDrawsInFrontOfWhatCoversTheRest()
    {
        Doll.Asset = easel.Content.Get<PuppetAsset>("walled");
        easel.Root.Require("Cover").SetActive(true);
        easel.Draw();

        Assert.Equal(("#ff0", "#f00"), (easel.At(0, 0), easel.At(100, 0)));
    }

    [Fact]
    public void QueuedClipsFollowAtTheEndOrAfterTheirDelayInScaledTime()
    {
        var seen = new List<string>();
        Doll.Events.Subscribe(passed => seen.Add(passed.Name));
        Doll.Completed.Subscribe(clip => seen.Add($"{clip} done"));
        Doll.TimeScale = 2;
        Doll.Enqueue("lift", loop: false);
        Doll.Enqueue("idle", loop: false, delay: 1.5f);
        for (var i = 0; i < 6; i++)
        {
            easel.Game.Tick(0.25);
            seen.Add(Doll.Animation);
        }

        Assert.Equal("idle,idle done,lift,half,lift,lift done,lift,idle,idle", string.Join(',', seen));
    }

    [Fact]
    public void InLowFrameModeItStandsStillFarFromTheView()
    {
        (Doll.lowFameMode, Doll.fixedCamera, Doll.Node.Layer) = (true, easel.Find<Camera>("World"), Puppet.FixedCameraLayer);
        easel.Game.Tick(0.25);
        Doll.Node.X = 6;
        easel.Game.Tick(0.25);

        Assert.Equal(0.25f, Doll.Time);
    }

    [Fact]
    public void ATrackForAMissingPartNamesItsLine() =>
        Assert.Equal(14, Assert.Throws<ContentException>(() => easel.Content.Get<PuppetAsset>("faulty")).Location.Line);

    [Fact]
    public void ASteadyFrameOfPuppetsClipsTweensAndParticlesAllocatesNothing()
    {
        using var busy = new Easel(
            """<symbol id="block" viewBox="0 0 10 10"><rect width="10" height="10"/></symbol>""",
            """
            <Puppet name="Doll" puppet="rig" animation="lift">
              <Clip name="pulse" loop="true"><Track field="color" keys="0:#fff 1:#888"/><Event time="0.5" name="beat"/></Clip>
            </Puppet>
            <Particles sprite="block" size="0.1" loop="true" rate="30" speed="1" space="world"/>
            """,
            assets: Puppets);
        busy.Root.Require("Doll").TweenLocalX(1, 1).Looped();
        void TwoSeconds()
        {
            for (var i = 0; i < 60; i++)
            {
                busy.Game.Tick(1 / 30.0);
                busy.Draw();
            }
        }

        TwoSeconds();
        Assert.Equal(0, Allocation.Least(TwoSeconds));
    }
}
