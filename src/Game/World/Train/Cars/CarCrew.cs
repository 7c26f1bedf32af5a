namespace Cinderline.World.Train.Cars;

/// <summary>Calls a car's people aboard once it has its livery on, and keeps the manager's badge up to date.</summary>
public sealed class CarCrew(SteamTrainItem car)
{
    private const int FramesBetweenBoardings = 5;

    private bool hasManager;
    private bool hasAdviser;
    private bool isAwake = true;
    private int curManagerLevel = Service<BuffsDataService>().GetVipLevel(car.data.ID);

    private int Id => car.data.ID;

    public void Board()
    {
        if (car.data.Active && !(hasManager && hasAdviser))
        {
            ActiveHuman();
            hasManager = true;
            if (!isAwake)
            {
                // The cars behind may have moved.
                foreach (var later in car.steamTrainManager.trainItems.Skip(Id + 1).Where(later => later.data.Active))
                {
                    later.Crew.UpdateHumanPos();
                }
            }
        }

        isAwake = false;
    }

    /// <summary>The people have left: after a rebirth, or for another world.</summary>
    public void Forget(bool keepAdviser)
    {
        hasManager = false;
        hasAdviser &= keepAdviser;
        curManagerLevel = 0;
    }

    public ManagerChange PlayAddManagerAnim()
    {
        if (!car.data.Auto)
        {
            return ManagerChange.None;
        }

        var shown = curManagerLevel;
        curManagerLevel = Service<BuffsDataService>().GetVipLevel(Id);
        if (shown >= curManagerLevel)
        {
            return ManagerChange.None;
        }

        car.trainWorldLineInfo.PlayAddManagerAnim(isAdd: shown == 0);
        return shown == 0 ? ManagerChange.Hired : ManagerChange.Promoted;
    }

    public void UpdateHumanPos() => TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_UPDATE_HUMANPOS, Id);

    /// <summary>Calls the manager and then passengers, <paramref name="count"/> people in all. The locomotive takes only its driver.</summary>
    public void ActiveManager(int count)
    {
        if (Id == 0)
        {
            Call(EHumanType.Special);
        }
        else if (count > 0)
        {
            car.Lifetime.On(
                Every.Frames(FramesBetweenBoardings).Take(count).Select((_, index) => index == 0 ? EHumanType.Special : EHumanType.Normal),
                Call);
        }
    }

    private void ActiveHuman()
    {
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_BATCHACTIVE);
        if (!hasAdviser && Service<BuffsDataService>().CounselorCurrentLevelList[Id] > 0)
        {
            Call(EHumanType.Adviser);
            hasAdviser = true;
        }

        PlayAddManagerAnim();
    }

    private void Call(EHumanType type) => TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_ACTIVEHUMAN, Id, Id, type, car.locPos.X);
}
