/*
 * Checks the figures that stand and walk in the train's cars: where a walk ends, which passenger
 * skins a car hands out, and who is aboard after a message to the train. Tests of a running world
 * start a game through GameDriver, change the save record, broadcast a train command and then read
 * HumansManager's humanItems. The order matters there, as the record must be set before the
 * broadcast that makes the manager act on it. The walk test needs no game, and the skin test makes
 * one without launching it.
 */
namespace Cinderline.Tests.Game.World;

public sealed class PeopleTests
{
    private static HumansManager Humans => HumansManager.Ins!;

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
        // A thousand requests far outrun the stock of one car, and OfType drops the nulls that
        // Take returns once it has run out.
        var taken = Enumerable.Range(0, 1000).Select(_ => wardrobe.Take(1)).OfType<(int LrIndex, int Skin)>().ToList();

        Assert.Equal(PassengerWardrobe.SkinCounts.Sum(), taken.Count);
        Assert.Distinct(taken);
        // Emptying car 1 must leave the stock of car 2 untouched.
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

    [Fact]
    public void ACarCarriesAPassengerForEachManagerLevelUpToItsSeats()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 3);
        // Entry 1 at level 3 should seat 3 passengers, entry 2 at level 10 stops at humanMaxCount,
        // and entry 0 seats none in spite of its level 4.
        var levels = Record<PlayerBuyUpgradeData>().VipCurrentLevel;
        (levels[0], levels[1], levels[2], levels[5], levels[10]) = (4, 3, 10, 2, 2);

        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_BATCHACTIVE);
        game.Wait(20);

        var passengers = Humans.humanItems.Where(person => person.type == EHumanType.Normal).CountBy(person => person.humanID);
        Assert.Equal([(1, 3), (2, Humans.humanMaxCount)], passengers.Select(car => (car.Key, car.Value)).Order());
        Assert.Null(Humans.GetHumanItem(5, EHumanType.Special));
        Assert.InRange(Humans.GetHumanItem(10, EHumanType.Special)!.posID, 1, 2);
        Assert.All(Humans.humanItems, person => Assert.InRange(person.Node.X, person.activeBounds.Min.X, person.activeBounds.Max.X));
    }

    [Fact]
    public void OnlyTheAdviserInTheCabOutlastsAPartialClearing()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 2);
        foreach (var line in (int[])[0, 0, 1, 1])
        {
            Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList[line]++;
            TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_ACTIVEHUMAN_AUTOPOS, line, EHumanType.Adviser);
        }

        game.Wait(1);
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_CLEARHUMAN, false);
        var adviser = Assert.Single(Humans.humanItems);
        Assert.Same(adviser, Humans.GetHumanItem(0, EHumanType.Adviser));

        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_CLEARHUMAN, true);
        Assert.Empty(Humans.humanItems);
        Assert.True(adviser.IsInPool);
    }

    private static HumansItem Figure(string key) => GameProcess.Current.Content.Get<Template>(key).Instantiate().Require<HumansItem>();
}
