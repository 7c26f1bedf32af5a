namespace Cinderline.Framework.Startup;

/// <summary>Runs callbacks after a number of logic frames.</summary>
public sealed class GameLogicScheduler
{
    private readonly List<ScheduleUnit> mScheduleList = [];
    private int currLogicLoopIndex;

    /// <summary>Scheduling under a key that is still pending moves that unit instead of adding one.</summary>
    public void Schedule(Callback? callback, float delaySeconds, string key = "")
    {
        if (callback is null)
        {
            return;
        }

        var unit = new ScheduleUnit(currLogicLoopIndex + TimeHelper.TotalCaculateLogicFrameCount(delaySeconds), callback, key);
        if (IndexOf(key) is >= 0 and var pending)
        {
            mScheduleList[pending] = unit;
        }
        else
        {
            mScheduleList.Add(unit);
        }
    }

    public void UnSchedule(string key)
    {
        if (IndexOf(key) is >= 0 and var pending)
        {
            mScheduleList.RemoveAt(pending);
        }
    }

    public void OnLoginLoop(int frameIndex)
    {
        currLogicLoopIndex = frameIndex;
        for (var i = 0; i < mScheduleList.Count; i++)
        {
            // The unit leaves first, so that its callback may schedule its own key again.
            if (mScheduleList[i] is var unit && unit.endFrameIndex <= frameIndex)
            {
                mScheduleList.RemoveAt(i--);
                unit.callback();
            }
        }
    }

    private int IndexOf(string key) => key == "" ? -1 : mScheduleList.FindIndex(unit => unit.key == key);

    private sealed record ScheduleUnit(int endFrameIndex, Callback callback, string key);
}
