namespace Cinderline.Tests.Game.World;

public sealed class PeopleTests
{
    [Theory]
    [InlineData(0.2f, 0.6f, 0.6f)]
    [InlineData(0.5f, 1.2f, 0.5f)]
    [InlineData(-0.5f, -1.2f, -0.5f)]
    [InlineData(1.25f, 1.5f, 0.75f)]
    public void AWalkNeverEndsOutsideTheLimits(float from, float wanted, float expected) =>
        Assert.Equal(expected, HumanActions.WalkTarget(from, wanted, new(new(-1, 0), new(1, 0))), 0.001f);

    [Fact]
    public void EverySkinIsWornOnceInACarAndIsDrawn()
    {
        using var game = new GameDriver(new() { Launch = false });
        var wardrobe = new PassengerWardrobe();
        var taken = Enumerable.Range(0, 1000).Select(_ => wardrobe.Take(1)).OfType<(int LrIndex, int Skin)>().ToList();

        Assert.Equal(PassengerWardrobe.SkinCounts.Sum(), taken.Count);
        Assert.Distinct(taken);
        Assert.NotNull(wardrobe.Take(2));
        Assert.All(taken, each => Assert.NotNull(Figure(PassengerWardrobe.PoolOf(each.LrIndex)).HumanPuppet.Asset!.FindSkin($"{each.Skin}p")));
    }

    [Fact]
    public void EveryFigureHasAWeightForEachOfItsClips()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        var people = GameProcess.Current.Scene.Root.AllInChildren<HumansItem>().Where(person => person.type != EHumanType.Robber).ToList();

        Assert.Equal(HumansPoolService.ManagerCount, people.Count(person => person.type == EHumanType.Special));
        Assert.All(people, person => Assert.Equal(person.GetPuppetAnimations().Count, person.actionWeight.Count));
    }

    private static HumansItem Figure(string key) => GameProcess.Current.Content.Get<Template>(key).Instantiate().Require<HumansItem>();
}
