namespace Cinderline.Economy.Lines;

/// <summary>The production engine of one world. It works out profit, and has a part for each other job.</summary>
public sealed class ProduceLineOpeartion
{
    /// <summary>The shortest cycle, in seconds.</summary>
    public const float MAX_SPEED = 0.02f;

    /// <summary>The cycles that a line completes after the first rebirth before the tutorial's reward is offered.</summary>
    private const int CyclesToGuideReward = 10;

    public readonly List<SingleProductionLine> lineDataList = Record<ProduceData.ProductionDataClass>().ProductionDataList;

    /// <summary>A line whose price or income has changed.</summary>
    public readonly Subject<int> linePriceChangeSubject = new();

    /// <summary>The percentage of profit that robbers are taking.</summary>
    public float debuffValue;

    /// <summary>How long each line has run in this game, by its id; a line earns only while it runs, so this is what the earning
    /// rate measures. Not stored.</summary>
    public readonly double[] SecondsRun = new double[LineIds.Count];

    private readonly List<ProduceData.BaseData> rows = Table<ProduceData.ProductionCongigData>().data;
    private readonly ReactiveProperty<ReactiveLineAutoInfo> reactiveLineAuto = new();
    private readonly Subject<int> profitChanged;

    public ProduceLineOpeartion(Subject<int> profitChanged)
    {
        this.profitChanged = profitChanged;
        Multipliers = new LineMultipliers(Record<ProduceData.AllProductionMulTypeData>().usList);
        Milestones = new LineMilestones(this);
        Pricing = new LinePricing(this);
        Speed = new LineSpeed(this);
        Income = new LineIncome(this);
        Levels = new LineLevels(this);
        Automation = new LineAutomation(this);
        Bonuses = new LineBonuses(this);
    }

    public LineMultipliers Multipliers { get; }

    public LineMilestones Milestones { get; }

    public LinePricing Pricing { get; }

    public LineSpeed Speed { get; }

    public LineIncome Income { get; }

    public LineLevels Levels { get; }

    public LineAutomation Automation { get; }

    public LineBonuses Bonuses { get; }

    public List<List<MilestoneData.BasicData>> milestoneInfoList => Milestones.Tracks;

    public static void FocusCamera(int lineId) => TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN, lineId, 0f);

    public void Init()
    {
        foreach (var line in lineDataList)
        {
            Pricing.SetOneLevelAndMilestoneCost(line.ID);
            SendReactiveLineAutoInfo(line.ID, line.Auto);
        }

        TrainMessenger.AddListener<int, PlayerSaveData.ExpandType>(TrainCmd.PRODUCTION_CHANGE_EXPANDBUY, Pricing.SetLineTargetLevel);
        Track($"day_{CustomSDKSupervisorDemo.currentDayNum}_lv_{Player.ReSetCount}_{MaxUnlockLineId()}");
    }

    public int MaxUnlockLineId() => Math.Max(0, lineDataList.FindLastIndex(static line => line.Active));

    public ProduceData.BaseData RowOf(int lineId) => rows[lineId];

    /// <summary>The line with that id, or every line for a negative id.</summary>
    public List<SingleProductionLine> LinesAt(int lineId) => lineId < 0 ? lineDataList : [lineDataList[lineId]];

    public int getTotalLevel(int lineId) => lineDataList[lineId].TotalLevel();

    public Observable<int> SubscribeLinePriceChange() => linePriceChangeSubject;

    /// <summary>The latest notice of a line's automation, and every later one.</summary>
    public Observable<ReactiveLineAutoInfo> SubscribeLineIsAuto() => reactiveLineAuto;

    public void SendReactiveLineAutoInfo(int lineId, bool auto) => reactiveLineAuto.Value = new(lineId, auto);

    /// <summary>Tells the cars that a line's price or income has changed; a negative id stands for all.</summary>
    public void AnnouncePriceChange(int lineId) => LinesAt(lineId).ForEach(line => linePriceChangeSubject.OnNext(line.ID));

    public void AnnounceProfitChange(int lineId) => profitChanged.OnNext(lineId);

    /// <summary>The profit of one cycle.</summary>
    public double CalculationPrice(int lineId)
    {
        var profit = MathfDouble.Saturate(Multipliers.getMultipProfit(lineId) * (rows[lineId].profit * getTotalLevel(lineId)));
        return MathfDouble.Saturate(profit + profit * (debuffValue / -100f));
    }

    public void RefreshProfit(SingleProductionLine line) => line.CurrentProfit = CalculationPrice(line.ID);

    /// <summary>Starts a manual cycle; one that is running carries on.</summary>
    public void ClickLine(int lineId, bool focus)
    {
        lineDataList[lineId].IsClicking = true;
        if (focus)
        {
            FocusCamera(lineId);
        }
    }

    /// <summary>Pays what the line has earned into the wallet.</summary>
    public void AddCollectionPrice(int lineId)
    {
        var line = lineDataList[lineId];
        Wallet.AddOrSubMoney(line.CollectionPrice, true);
        line.CollectionPrice = 0;
    }

    /// <summary>Advances a running line by one step. What is left of the step when a cycle ends is dropped.</summary>
    public void CheckTimeGetPrice(int lineId, float seconds)
    {
        var line = lineDataList[lineId];
        if (!line.Active || !(line.Auto || line.IsClicking))
        {
            return;
        }

        SecondsRun[lineId] += seconds;
        line.CurrentOutTime -= seconds;
        if (line.CurrentOutTime > 0)
        {
            return;
        }

        TimeGetPrice(lineId);
        if (line.autoIndex <= CyclesToGuideReward && Player.ReSetCount > 0 && ++line.autoIndex == CyclesToGuideReward)
        {
            Service<PlayerGuideService>().OpenGetGuideReward();
        }
    }

    /// <summary>Ends the running cycle and books its profit; a manual line then waits for a tap.</summary>
    public void TimeGetPrice(int lineId)
    {
        var line = lineDataList[lineId];
        line.CurrentOutTime = line.OutTime;
        RefreshProfit(line);
        line.CollectionPrice = MathfDouble.Saturate(line.CollectionPrice + line.CurrentProfit);
        if (!line.Auto)
        {
            line.IsClicking = false;
        }
    }

    /// <summary>Multiplies a key by a value, or divides it out again, on one line or on all for -1.</summary>
    public void AddMultipProfit(int lineId, bool isAdd, string key, double value, bool isProfitOrDiscount)
    {
        if (value is not > 0)
        {
            Log.Error($"{key} {value}的倍数不正确!");
            return;
        }

        ChangeKey(lineId, key, isProfitOrDiscount, old => isAdd ? old * value : old / value);
    }

    /// <summary>Overwrites a key on one line, or on all for -1.</summary>
    public void AddMultipProfitCover(int lineId, string key, double value, bool isProfitOrDiscount = true, bool isCove = true)
    {
        if (value is not >= 0)
        {
            Log.Error($"{lineId}///{key} {value}的倍数不正确!");
            return;
        }

        ChangeKey(lineId, key, isProfitOrDiscount, _ => value);
    }

    /// <summary>Applies the shop's profit multiple, times the station's, to all lines.</summary>
    public void Shop_Station()
    {
        var shop = Math.Max(1, Record<BoosterSaveData>().MultNum);
        var station = Math.Max(1, Service<StationBuildService>().GetSkillMulForType(StationSkillTypes.AllProfit));
        AddMultipProfitCover(LineIds.All, MultiplierKeys.ShopProfit, (double)shop * station);
    }

    public double CaculateOfflineMoney(long seconds, out List<double> perLine) => Income.CaculateOfflineMoney(seconds, out perLine);

    public void GetOfflinePrice(List<double> perLine, int profitMul) => Income.GetOfflinePrice(perLine, profitMul);

    public double CaculateBoosterReward(int seconds) => Income.CaculateBoosterReward(seconds);

    public double CaculateUFOReward(int seconds) => Income.CaculateUFOReward(seconds);

    public void ReSetAllProductionData() => new LineRebirth(this).Run();

    /// <summary>Shows or hides the developers' overlay of one line's multipliers.</summary>
    public void TestInGuiTestOpen() => PerGame.Get<LineDebugOverlay>().Toggle();

    public void NextLineGUITest() => PerGame.Get<LineDebugOverlay>().NextLine();

    private void ChangeKey(int lineId, string key, bool isProfit, Func<double, double> change)
    {
        foreach (var line in LinesAt(lineId))
        {
            var keys = Multipliers[line.ID];
            if (!keys.TryGetValue(key, out var old))
            {
                Log.Error($"没有{key}这个key喔!");
                continue;
            }

            keys[key] = MathfDouble.Saturate(change(old));
            if (isProfit)
            {
                RefreshProfit(line);
                AnnounceProfitChange(line.ID);
            }
            else
            {
                Pricing.Reprice(line);
            }
        }
    }
}
