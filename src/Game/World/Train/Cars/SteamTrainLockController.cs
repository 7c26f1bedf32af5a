/*
 * Logs the price of the car after curTrainIndex when tapped, and adds a second message for
 * persistent tapping. Init must supply the manager first, or taps are ignored.
 */
namespace Cinderline.World.Train.Cars;

/// <summary>A tap target for a locked car. It only logs: cars are unlocked in the line window.</summary>
public sealed class SteamTrainLockController : Component
{
    private const int PatientClicks = 5;

    public int curTrainIndex;

    private int clickCount;
    private SteamTrainManager? steamTrainManager;

    public Box bounds => Node.Require<Puppet>().Bounds;

    public void Init(SteamTrainManager manager) => steamTrainManager = manager;

    public void SetPuppetAnimationTimeScale(float speed) => Node.Require<Puppet>().TimeScale = SteamTrainConst.TimeScaleAt(speed);

    public void OnClick()
    {
        var next = curTrainIndex + 1;
        if (next > LineIds.Last || steamTrainManager is null)
        {
            return;
        }

        Log.Info($"点击了解锁专用车厢_解锁价格为_{steamTrainManager.TrainDatas[next].CurrentCost}");
        // The count is compared before it is raised: taps one to six compare 0 to 5, and the
        // seventh is the first to log the extra line.
        if (clickCount++ > PatientClicks)
        {
            Log.Info("别点了,点烂鼠标都不会解锁的");
        }
    }
}
