/*
 * Arms a random delay, then breaks one bought car and broadcasts its mark. When the delay ends,
 * FallDue lists the bought lines and starts a check on each frame; BreakWhenFree waits there until
 * no robber is about, then sets tranTemp. isRunning blocks a second arming until ResetTrouble
 * lowers it.
 */
namespace Cinderline.World.Train.Incidents;

/// <summary>Breaks a car every few minutes in the main world; the quiz repairs it.</summary>
public sealed class TrainBreakdown(SteamTrainManager train)
{
    private const int BreakDownMinTime = 150;
    internal const int BreakDownMaxTime = 300;
    private const int FewestLines = 2;

    private List<int> PlayerUnLockTrain = [];
    private IDisposable? troubleDelay;
    private IDisposable? troubleCheck;

    /// <summary>A breakdown is armed, due or running.</summary>
    private bool isRunning;

    /// <summary>The broken car.</summary>
    public SteamTrainItem? tranTemp { get; private set; }

    /// <summary>Arms the next breakdown; without <paramref name="openTrouble"/> it first ends the current one.</summary>
    public void TrainItemRandomBreakDown(bool openTrouble)
    {
        if (!openTrouble)
        {
            ResetTrouble();
        }

        if (InMainWorld && !isRunning && train.GetCurrentTrainDataCount() >= FewestLines)
        {
            isRunning = true;
            troubleDelay = train.Lifetime.After(Dice.Range(BreakDownMinTime, BreakDownMaxTime), FallDue);
        }
    }

    public void ResetTrouble()
    {
        if (tranTemp is not null)
        {
            HideTroubleTips(false);
            tranTemp = null;
            PlayerUnLockTrain.Clear();
            troubleDelay?.Dispose();
        }

        EndWait();
        isRunning = false;
    }

    /// <summary>
    /// Despite the name, true shows the mark: a breakdown sends true and ResetTrouble sends false.
    /// </summary>
    public void HideTroubleTips(bool isvisible) => TrainMessenger.Broadcast(TrainCmd.Trouble_ShowOrHide, isvisible);

    private void FallDue()
    {
        if (!InMainWorld)
        {
            return;
        }

        PlayerUnLockTrain = [.. train.TrainDatas.Where(line => line.Active).Select(line => line.ID)];
        EndWait();
        // At least two lines are needed because the draw below starts at index 1.
        if (PlayerUnLockTrain.Count >= FewestLines)
        {
            troubleCheck = train.Lifetime.On(Every.Frame, BreakWhenFree);
        }
    }

    private void BreakWhenFree()
    {
        // Without a FightManager the pattern fails too, so the check simply goes on waiting.
        if (tranTemp is null && FightManager.ins is { isRobber.Value: false })
        {
            tranTemp = train.GetTrainItem(PlayerUnLockTrain[Dice.Range(1, PlayerUnLockTrain.Count)]);
            EndWait();
            HideTroubleTips(true);
        }
    }

    private void EndWait()
    {
        if (troubleCheck is not null)
        {
            train.Lifetime.Remove(troubleCheck);
            troubleCheck = null;
        }
    }
}
