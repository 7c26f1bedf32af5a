namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>One line in the consultant list.</summary>
/// <param name="muilt">The line's present factor.</param>
/// <param name="cost">Gold tickets for the next level.</param>
/// <param name="isBuyed">The level above <paramref name="lv"/> has just been bought.</param>
public readonly record struct ConsultantItemData(int ID, string proName, int lv, int muilt, int cost, string muiltStr, bool isBuyed);

/// <summary>The list of the ten lines' consultants.</summary>
public sealed class ConsultantController : BasicScrollController<ConsultantItemData>
{
    private readonly List<ConsultantItemData> consultants = [];

    public void ReflashAllCellData()
    {
        consultants.Clear();
        consultants.AddRange(Service<BuffsDataService>().CounselorCurrentLevelList.Select(RowOf));
        SetCellDataNotCreate(consultants);
    }

    /// <summary>Has a line's cell light the pip above <paramref name="level"/>.</summary>
    public void SetIsBuyed(int line, int level)
    {
        consultants[line] = consultants[line] with { lv = level, isBuyed = true };
        SetCellDataNotCreate(consultants);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TrainMessenger.AddListener(TrainCmd.REFLASHALLCELLDATA, ReflashAllCellData);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TrainMessenger.RemoveListener(TrainCmd.REFLASHALLCELLDATA, ReflashAllCellData);
    }

    private static ConsultantItemData RowOf(int level, int line)
    {
        var factor = level == 0 ? 1 : (int)ConsultantPurchases.RowOfLevel(level).ConsultantMulti;
        var price = Table<ConsultantConfigs>().configs[Math.Min(level, ConsultantPurchases.TopLevel - 1)].price;
        return new(line, LineTexts.Name(line), level, factor, price, TrFormat("Consultant_bottomText", factor), false);
    }
}
