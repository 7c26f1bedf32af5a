namespace Cinderline.Growth.Buffs;

/// <summary>Writes buffs into the current world's ledger, runs the timed ones down, and tells production of each change.</summary>
public sealed class BuffLedger(Subject<CallPoductionData> production)
{
    public const int MaxTripleProfitSeconds = 43200;

    /// <summary>The duration of a buff that never ends.</summary>
    public const int Permanent = -1;

    private const double Percent = 100;

    private static List<OrderedDictionary<string, BasicBuff>> Lines => Record<BasicBuffSaveData>().buffList;

    public static BasicBuff? Entry(int lineId, string key) => Lines[lineId].GetValueOrDefault(key);

    public static bool isSafeUseDic(int lineId, string reduceBuffStrId)
    {
        if (Lines[Math.Max(lineId, 0)].ContainsKey(reduceBuffStrId))
        {
            return true;
        }

        Log.Warning("没有这个key!");
        return false;
    }

    /// <summary>Adds the time to one line's entry and replaces its value.</summary>
    public static void setBuffValue(int lineId, string buffStrId, int Duration, double BuffTargetNum)
    {
        if (lineId < 0 || Entry(lineId, buffStrId) is not { } entry)
        {
            Log.Warning(lineId < 0 ? "传入的id小于0" : $"没有{buffStrId}的key!");
            return;
        }

        entry.Duration += Duration;
        if (buffStrId == MultiplierKeys.ADSBuffProfit)
        {
            entry.Duration = Math.Min(entry.Duration, MaxTripleProfitSeconds);
        }

        entry.BuffStrId = buffStrId;
        entry.BuffTargetNum = BuffTargetNum;
    }

    /// <summary>A negative line stands for all. With <paramref name="extendsRunning"/> a buff that is running only gains time.</summary>
    public void Add(int lineId, string key, double value, int seconds, bool extendsRunning)
    {
        if (!isSafeUseDic(lineId, key))
        {
            return;
        }

        var name = ProductionName(key);
        var stored = MultiplierKeys.Discount.Contains(name) ? (Percent - value) / Percent : value;

        // Extra levels are a gift, not a factor that is held, so each addition counts.
        if (!extendsRunning || key == MultiplierKeys.AddExtraLevel || Lines[Math.Max(lineId, 0)][key].Duration <= 0)
        {
            var buff = new BasicBuff { BuffStrId = name, BuffTargetNum = stored, Duration = seconds };
            production.OnNext(new() { LineId = Math.Max(lineId, LineIds.All), isAddOrRemove = true, BasicBuff = buff });
        }

        ShowTripleProfitOffer(key, false);
        foreach (var line in LineIds.Expand(lineId))
        {
            setBuffValue(line, key, seconds, stored);
        }
    }

    public void Remove(int lineId, string key)
    {
        if (!isSafeUseDic(lineId, key))
        {
            return;
        }

        var entry = Lines[lineId][key];
        entry.BuffStrId = ProductionName(key);
        entry.Duration = 0;

        // Production divides out the value that the entry still holds.
        production.OnNext(new() { LineId = lineId, isAddOrRemove = false, BasicBuff = entry });
        entry.BuffTargetNum = 1;
        ShowTripleProfitOffer(key, true);
    }

    public void reduceDuration(float reduceTime)
    {
        for (var lineId = 0; lineId < LineIds.Count; lineId++)
        {
            foreach (var key in BasicBuffSaveData.AllMulTypeStrArray)
            {
                var entry = Lines[lineId][key];
                if (entry.Duration <= 0 || entry.BuffStrId != key)
                {
                    continue;
                }

                entry.Duration -= reduceTime;
                if (entry.Duration <= 0)
                {
                    Remove(lineId, key);
                }
            }
        }
    }

    private static string ProductionName(string key) => key switch
    {
        BuffKeys.PropsProfitx2 or BuffKeys.PropsProfitx3 => MultiplierKeys.PropsProfit,
        BuffKeys.PropsDiscountx5 or BuffKeys.PropsDiscountx3 => MultiplierKeys.PropsDiscount,
        _ => key,
    };

    private static void ShowTripleProfitOffer(string key, bool isOffered)
    {
        if (key == MultiplierKeys.ADSBuffProfit)
        {
            Service<RedDotService>().SetRedPointCtrlDic(PointType.X3, isOffered);
        }
    }
}
