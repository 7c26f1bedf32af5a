/*
 * Builds the smallest game in which the production engine can run, with tables whose results are
 * easy to work out. The order matters: the game is created with the fields, then the constructor
 * registers the classes, puts its own tables into DataManager, subscribes the managers' station
 * broadcasts and creates the engine last. Disposing the fixture ends the game.
 */
namespace Cinderline.Tests.Game.Economy;

/// <summary>A bare game with ten equal lines (price 100 growing by half, profit 10, a 10 s cycle) and an engine on them.</summary>
internal sealed class LineFixture : IDisposable
{
    public const int Cap = 50;
    /// <summary>
    /// The station skill offers this factor, and a test has to activate the skill in the station's
    /// save to get it.
    /// </summary>
    public const float StationSpeed = 1.5f;

    private readonly GameDriver game = new(new() { Launch = false });

    public LineFixture()
    {
        ClassScan.Run(
            typeof(PlayerSaveData), typeof(ProduceData.ProductionDataClass), typeof(ProduceData.AllProductionMulTypeData),
            typeof(BasicBuffSaveData), typeof(StationBuildSave), typeof(AssetsUserData), typeof(AssetsWorldEquipageState),
            typeof(StationBuildService), typeof(AssetsService), typeof(DesignEventData));
        // A single row serves for all lines, so level prices run 100, 150, 225 and so on.
        var line = new ProduceData.BaseData { price = 100, priceFactor = 1.5f, profit = 10, interval = 10 };
        var skill = new StationLvUpConfigInfo { StationLevel = 1, BuffType = StationSkillTypes.AllSpeed, BuffNum = StationSpeed };
        BasicDataEntity[] tables =
        [
            new ProduceData.ProductionCongigData(PerLine(_ => line)),
            new MilestoneData(TableOf([.. Enumerable.Range(0, LineIds.Count).Append(LineIds.All).Select(MilestoneOf)])),
            new MilestoneUpgradeSkin(PerLine(_ => new MilestoneUpgradeSkin.OriginData { changeSkin1 = 2 })),
            new LineLevelLimitsConfig(TableOf(new LineLevelLimitsConfigInfo { StationLevel = 1, LvMaxLine1 = Cap })),
            new StationLvUpConfig(TableOf(skill)),
            new AssetsData(TableOf(new AssetsJsonBaseData { Type1 = nameof(AssetsEntryTypeEnum.ProfitSpeed), StartNum1 = 2 })),
        ];
        // The tables must be in place before the engine is created below.
        Array.ForEach(tables, DataManager.Inst.Substitute);
        PlayerDataManager.Inst.BroadcastingStation().Subscribe();
        TrainGameManager.Inst.BroadcastingStation().Subscribe();
        Engine = new ProduceLineOpeartion(new Subject<int>());
    }

    public ProduceLineOpeartion Engine { get; }

    public SingleProductionLine First => Engine.lineDataList[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The line is the element and the id its position in the list. The count of 100 lies above
    /// Cap, so no line reaches a milestone by buying levels.
    /// </summary>
    private static MilestoneData.BasicData MilestoneOf(int line, int id) => new() { ID = id, UnLockID = line, UnlockCount = 100 };

    private static string PerLine<TRow>(Func<int, TRow> row) => TableOf<TRow>([.. Enumerable.Range(0, LineIds.Count).Select(row)]);

    /// <summary>
    /// Rows become JSON text here, so a row object used for several lines is written out once for
    /// each.
    /// </summary>
    private static string TableOf<TRow>(params List<TRow> rows) => Json.Write(new SerializationArray<TRow>(rows));
}
