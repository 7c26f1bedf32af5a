/*
 * Works in two stages: a check that visits one manager id a frame, and a timer for each boarding
 * car that adds passengers up to a target. Check finds managers whose car lags behind their level,
 * and Board starts the timer or moves its target. Figures are requested through HumansManager,
 * which also raises the shared humanNormalCount for passengers; only for managers without
 * passengers is it written here.
 */
namespace Cinderline.World.People;

/// <summary>Brings each hired manager aboard, and a passenger for each of their levels, a little at a time.</summary>
internal sealed class PassengerBatches(HumansManager humans) : IDisposable
{
    private const double BoardingSeconds = 0.02;

    private readonly Dictionary<int, BatchManagerData> batchActiveDisposableDIC = [];
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so a restarted check never runs
    /// beside the old one.
    /// </summary>
    private readonly SerialDisposable checkManagerDisposable = new();
    private int curCheckID;

    /// <summary>Looks at one manager a frame.</summary>
    public void BatchActiveManager()
    {
        // Together with Take this visits ids 0 to 11, one a frame.
        curCheckID = 0;
        checkManagerDisposable.Disposable = Every.Frame.Take(HumansPoolService.ManagerCount).Subscribe(_ => Check(curCheckID++));
    }

    public void UnSubCheckManagerDisposable() => checkManagerDisposable.Disposable = null;

    public void Dispose()
    {
        checkManagerDisposable.Dispose();
        batchActiveDisposableDIC.Keys.ToList().ForEach(UnSubBatchActive);
    }

    private void Check(int id)
    {
        var level = Service<BuffsDataService>().GetVipLevel(id);
        // Level 0 means nobody to bring. A level of 10 with 7 passengers still passes here, and is
        // stopped by the cap of humanMaxCount before Board.
        if (level > 0 && (!LineIds.IsLine(id) || (HumansManager.IsLineActive(id) && humans.humanNormalCount[id] < level)))
        {
            BatchActiveManager(id, level);
        }
    }

    private void BatchActiveManager(int id, int count)
    {
        // Read before the request below, which may register the manager. A manager without
        // passengers therefore has the level recorded only by a later check that finds them
        // aboard.
        var placed = humans.GetHumanItem(id, EHumanType.Special) is not null;
        if (!placed)
        {
            humans.ActiveHuman_AutoPos(id, EHumanType.Special, focust: false);
        }

        if (HumansManager.CarriesPassengers(id))
        {
            Board(id, Math.Min(humans.humanMaxCount, count));
        }
        else if (placed)
        {
            humans.humanNormalCount[id] = Math.Max(humans.humanNormalCount[id], count);
        }
    }

    private void Board(int id, int max)
    {
        if (humans.humanNormalCount[id] >= max)
        {
            return;
        }

        if (!batchActiveDisposableDIC.TryGetValue(id, out var batch))
        {
            // The entry is stored before the timer starts, because BoardOne looks it up by id.
            batch = batchActiveDisposableDIC[id] = new() { curCount = humans.humanNormalCount[id] };
            batch.disposable = Every.Seconds(BoardingSeconds).Subscribe(_ => BoardOne(id));
        }

        // Also reached while the car is boarding, when only the target moves.
        batch.maxCount = max;
    }

    private void BoardOne(int id)
    {
        var batch = batchActiveDisposableDIC[id];
        humans.ActiveHuman_AutoPos(id, EHumanType.Normal);
        // Counts attempts, not arrivals, so a refused passenger cannot keep the timer alive: from
        // 2 to a target of 5 takes three ticks.
        if (++batch.curCount >= batch.maxCount)
        {
            UnSubBatchActive(id);
        }
    }

    private void UnSubBatchActive(int id)
    {
        batchActiveDisposableDIC.Remove(id, out var batch);
        batch?.disposable?.Dispose();
    }

    /// <summary>The passengers who are boarding one car.</summary>
    private sealed class BatchManagerData
    {
        public int curCount;
        public int maxCount;
        public IDisposable? disposable;
    }
}
