/*
 * Runs a thief's visit to its car, from the rise of isSpawnThief to Disappear. TrainThief sets the
 * line's number in HumansManager and then raises the flag; Appear fetches the thief by that
 * number, shows the mark and starts the timer. Disappear may be called by that timer or earlier
 * through the car.
 */
namespace Cinderline.World.Train.Incidents;

/// <summary>A thief's stay in one car.</summary>
internal sealed class CarThief
{
    internal const int LongStay = 30;
    private const int ShortStay = 6;
    private const float FullHealth = 25;
    private static readonly Vector3 OutOfSight = new(5000, 5000, 0);

    private readonly SteamTrainItem car;
    private readonly Node ThiefTips;
    private HumansItem? _thiefHumansItem;
    private IDisposable? stay;
    private int disappearTime = LongStay;

    public CarThief(SteamTrainItem car)
    {
        this.car = car;
        ThiefTips = car.Node.Require(nameof(ThiefTips));
        car.Lifetime.On(car.isSpawnThief.Where(has => has), Appear);
    }

    public void Disappear()
    {
        // An early end must cancel the timer, or it would later cut short the next thief's stay.
        stay?.Dispose();
        BackGroupManager.ins?.iscloseProductionPanel = true;
        ThiefTips.SetActive(false);
        // Lowering the flag lets the next rise notify Appear again, and clearing the train's
        // reference lets TrainThief choose another car.
        car.isSpawnThief.Value = false;
        car.steamTrainManager.spawnThiefSteamTrainItem = null;
        if (_thiefHumansItem is { } thief)
        {
            thief.StopAllAction();
            ObjectPools.RecycleMono(thief, "ThiefItem");
            thief.Node.Position = OutOfSight;
            thief.HP = FullHealth;
            _thiefHumansItem = null;
        }

        HumansManager.Ins?.RemoveThiefInDic();
    }

    public void ToggleStay()
    {
        disappearTime = disappearTime == LongStay ? ShortStay : LongStay;
        Log.Error($"改变小偷的消失时间，消失时间为{disappearTime}");
    }

    private void Appear()
    {
        _thiefHumansItem = HumansManager.Ins?.GetHumanItem(HumansManager.Ins.trainItemID, EHumanType.Thief);
        Log.Info(_thiefHumansItem is null
            ? "thiefHumanItem:null........................"
            : "thiefHumanItemNotNull.............................");
        ThiefTips.SetActive(true);
        stay = car.Lifetime.After(disappearTime, Disappear);
    }
}
