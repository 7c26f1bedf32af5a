/*
 * Fills the shop's grid with pooled booster and multiple cells and keeps the total above it up to
 * date. Open shows the total, subscribes the redraw to purchases and diamond changes, and takes
 * the cells the first time. updatePanelData then rewrites the cells from the tables and resizes
 * the section to the rows in use. The total follows a path of its own: after Open it changes only
 * when a messenger event starts CountUp.
 */
namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The shop's grid of time jumps and profit multiples, under the multiple that the player has bought so far.</summary>
public sealed class TimeJumpSection_Mono : TimeJumpSection_wire
{
    private const int Columns = 3;
    private const float RowHeight = 540;
    private const float EventRowHeight = 580;

    private readonly SerialDisposable countingUp = new();
    private List<BoosterCell> boosterCells = [];
    private List<MultipleCell> multipleCells = [];

    private static BoosterItemConfig Goods => Table<BoosterItemConfig>();

    private static BoosterSaveData Stock => Record<BoosterSaveData>();

    private static int TrophyMultiple => MainRecord<TrophyDataSystem>().GetMultiplying();

    public void Open(CompositeDisposable opening)
    {
        // Stops a count left from an earlier opening, which would otherwise write over the total
        // set below.
        countingUp.Disposable = null;
        text_Addition.SetActive(InMainWorld);
        ShowTotal(Stock.MultNum - TrophyMultiple);
        opening.On(Service<PurchaseService>().UpdateCtrlDataSub.Prepend(0), updatePanelData);

        // The prices in diamonds turn red or back as the balance changes, as when a pack is bought further up the page.
        opening.On(Wallet.DiamondChange.Skip(1), updatePanelData);
        // Cells are taken once and kept for later openings. The multiples are requested only after
        // the boosters are parented, which puts the boosters first in the grid.
        if (grid_Booster_Layout.Node.Children.Count == 0)
        {
            var (jumpCount, multipleCount) = (Goods.BoosterItemsList.Count, Goods.MultipleItemsList.Count);
            TakeCells<BoosterCell>(jumpCount, boosters => TakeCells<MultipleCell>(multipleCount, multiples =>
            {
                (boosterCells, multipleCells) = (boosters, multiples);
                updatePanelData();
            }));
        }
    }

    protected override void OnCreate()
    {
        Lifetime.Add(countingUp);
        TrainMessenger.AddListener(TrainCmd.MULTIPLEANIMENDEVENT, CountUp);
    }

    /// <summary>
    /// Anything owned is shown; unowned, only advert boosters and money boosters with a diamond
    /// price are.
    /// </summary>
    private static bool IsOnShelf(BoosterItem booster) =>
        Stock.dic.GetValueOrDefault(booster.Id) > 0
        || booster is { RewardType: BoosterTypes.AdsMoney } or { RewardType: BoosterTypes.Money, DiamondCost: > 0 };

    private void TakeCells<T>(int count, Action<List<T>> taken) where T : Component, IPoolable =>
        Lifetime.On(ObjectPools.AllocateMonos<T>(count), cells =>
        {
            foreach (var cell in cells)
            {
                cell.Node.SetParent(grid_Booster_Layout.Node);
                cell.Node.LocalScale = Vector3.One;
            }

            taken(cells);
        });

    private void updatePanelData()
    {
        foreach (var (index, cell) in boosterCells.Index())
        {
            var booster = Goods.BoosterItemsList[index];
            cell.SetActive(IsOnShelf(booster));
            cell.UpdateContent(booster);
            cell.SetIconSp(Icon(TimeJumps.PictureAt(index)));
        }

        foreach (var (index, cell) in multipleCells.Index())
        {
            cell.SetActive(InMainWorld && Service<ActivityUFOService>().isShowMultiple);
            cell.UpdateContent(Goods.MultipleItemsList[index]);
        }

        // Rounds up to whole rows, counting active cells only, so visibility must be set first:
        // seven cells give (7 + 2) / 3 = 3 rows, 1620 high in the main world.
        var rows = (grid_Booster_Layout.Node.Children.Count(cell => cell.ActiveSelf) + Columns - 1) / Columns;
        Node.Rect!.SizeDelta = Node.Rect.SizeDelta with { Y = rows * (InMainWorld ? RowHeight : EventRowHeight) };
    }

    private void ShowTotal(int multiple) => text_Addition.Text = TrFormat("Booster_Total", Math.Max(1, multiple));

    /// <summary>Counts the total up to its new value in about a second.</summary>
    private void CountUp()
    {
        // With an old multiple of 5, a new one of 8 and 2 from trophies, the count starts at 3 and
        // shows 4, 5 and 6, a third of a second apart.
        var shown = Stock.OldMulNum - TrophyMultiple;
        var steps = Stock.MultNum - Stock.OldMulNum;
        if (steps > 0)
        {
            countingUp.Disposable = Every.Seconds(1.0 / steps).Take(steps).Subscribe(_ => ShowTotal(++shown));
        }
    }
}
