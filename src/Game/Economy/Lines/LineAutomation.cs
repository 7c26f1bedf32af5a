namespace Cinderline.Economy.Lines;

/// <summary>Switches lines between running by themselves and waiting for a tap.</summary>
public sealed class LineAutomation(ProduceLineOpeartion engine)
{
    /// <summary>Puts a manager in charge, unless the line's asset forbids it.</summary>
    public void AutoTargetLine(int lineId, bool updateCar)
    {
        if (!Service<AssetsService>().AssetsEntryIsActive(AssetsEntryTypeEnum.ProfitStopAuto, lineId))
        {
            SetAuto(lineId, true);
        }

        if (updateCar)
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_UPDATEITEM, lineId);
        }
    }

    /// <summary>The running cycle finishes as a manual one.</summary>
    public void StopTargetLineAuto(int lineId)
    {
        var line = engine.lineDataList[lineId];
        line.IsClicking |= line.Auto;
        SetAuto(lineId, false);
    }

    public void RestorAuto(int lineId, bool auto)
    {
        SetAuto(lineId, auto);
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_UPDATEITEM, lineId);
    }

    private void SetAuto(int lineId, bool auto)
    {
        engine.lineDataList[lineId].Auto = auto;
        engine.SendReactiveLineAutoInfo(lineId, auto);
    }
}
