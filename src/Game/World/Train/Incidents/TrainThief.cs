namespace Cinderline.World.Train.Incidents;

/// <summary>Now and then puts a thief on a complete train. Only a developer's key arms it.</summary>
public sealed class TrainThief
{
    internal const float spawnThiefTime = 45;

    private readonly SteamTrainManager train;
    private bool isSpawnThief;

    public TrainThief(SteamTrainManager train)
    {
        this.train = train;
        train.Lifetime.On(Every.Frame, () => isSpawnThief |= Keyboard.Released(Key.S) && Sdk.l);
    }

    /// <summary>Every call adds another chance to each period.</summary>
    public void RandomShowThief() => train.Lifetime.Every(spawnThiefTime, () =>
    {
        if (isSpawnThief && train.TrainDatas[LineIds.Last].Active && train.spawnThiefSteamTrainItem is null && Dice.Range(1, 100) > 50)
        {
            Appear(Dice.Pick(train.trainItems));
        }
    });

    private void Appear(SteamTrainItem car)
    {
        train.spawnThiefSteamTrainItem = car;
        if (HumansManager.Ins is { } people)
        {
            people.trainItemID = car.data.ID;
            people.ActiveHuman(car.data.ID, car.data.ID, EHumanType.Thief, car.locPos.X);
        }

        car.isSpawnThief.Value = true;
    }
}
