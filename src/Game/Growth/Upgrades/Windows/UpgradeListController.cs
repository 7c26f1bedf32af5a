namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>A list of the next upgrades for sale, from which bought rows slide away.</summary>
public abstract class UpgradeListController<T> : BasicScrollController<T>
{
    private const int RowsShown = 15;
    private const float StepSeconds = 0.1f;
    private const float ScrolledAway = 80;
    private const float ScrollBackSeconds = 0.5f;

    private readonly List<T> tempAllCellInfoList = [];
    private readonly HashSet<int> shownHolders = [];
    private bool isInGameEvent;
    private bool isBuying;

    /// <summary>The rows that a single purchase's slide leaves in the cells: those shown before it, less the one bought.</summary>
    private List<T> slidInto = [];

    public List<T> ViewCellInfoList { get; } = [];

    protected static UpgradeService Upgrades => Service<UpgradeService>();

    protected abstract string RefillMessage { get; }

    protected abstract string BuyMessage { get; }

    protected abstract string QuickBuyMessage { get; }

    protected abstract List<bool> Bought { get; }

    /// <summary>The service's flag for prices that an asset has changed.</summary>
    protected abstract ref bool PricesChanged { get; }

    /// <summary>Reads the table afresh, which may be another world's by now, and shows it from the top.</summary>
    public void Rebuild()
    {
        InitCellData();
        Refill();
        ReductionContentRectTransform();
    }

    /// <summary>Buys the row of one cell once it has been seen to leave, and slides the cells below into its place.</summary>
    public void BuyOne(BasicCell<T> cell, int rowId)
    {
        BeginPurchase();
        var bought = cell.dataIndex;
        slidInto = [.. ViewCellInfoList.Where((_, index) => index != bought)];
        var leaving = StepSeconds;
        if (cell.Node.Get<ClipPlayer>() is { DefaultClip: { } clip } player)
        {
            player.Play();
            leaving = Math.Max(leaving, clip.Length);
        }

        Lifetime.After(leaving, () =>
        {
            UnActiveScrolled();
            SaveMoveCell(cell);
            TrainMessenger.Broadcast(BuyMessage, rowId);
            SetCellDataAndNoReload(SetViewShowDataList());
            cell.OnAnimationPlay(1, true, EndPurchase, false);
        });
    }

    /// <summary>Returns to the top, buys the service's pick, and takes its cells away one after another.</summary>
    public void BuyAll()
    {
        BeginPurchase();
        var content = contentRectTransform;
        if (content.AnchoredPosition.Y > ScrolledAway)
        {
            scrollRect.StopMovement();
            Tween.To(content.AnchoredPosition.Y, 0, ScrollBackSeconds, content.SetRectPosY).OwnedBy(Node).OnComplete(BuyPick);
        }
        else
        {
            BuyPick();
        }
    }

    protected abstract IEnumerable<T> ReadRows();

    /// <summary>Who a row's upgrade is for, when several rows are for the same one: only the first of those unbought is shown, so
    /// that nobody is offered twice, hired and promoted at once.</summary>
    protected virtual int? Holder(T row) => null;

    /// <summary>Has the service pick afresh, and tells how many rows it took.</summary>
    protected abstract int CountPick();

    protected abstract void ReportSoldOut(bool isSoldOut);

    protected override void OnCreate()
    {
        base.OnCreate();
        TrainMessenger.AddListener(RefillMessage, Refill);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TrainMessenger.RemoveListener(RefillMessage, Refill);
        Release();
    }

    private void InitCellData()
    {
        PricesChanged = false;
        isInGameEvent = Service<GameEventService>().IsInEventMap;
        tempAllCellInfoList.Clear();
        tempAllCellInfoList.AddRange(ReadRows());
    }

    private List<T> SetViewShowDataList()
    {
        // The rows of another world would be read against this world's purchases.
        if (tempAllCellInfoList.Count == 0 || PricesChanged || isInGameEvent != Service<GameEventService>().IsInEventMap)
        {
            InitCellData();
        }

        ViewCellInfoList.Clear();
        shownHolders.Clear();
        ViewCellInfoList.AddRange(tempAllCellInfoList.Where((row, id) => !Bought[id] && (Holder(row) is not { } holder || shownHolders.Add(holder))).Take(RowsShown));
        ReportSoldOut(ViewCellInfoList.Count == 0);
        return ViewCellInfoList;
    }

    private void Refill()
    {
        // Cells that are leaving keep their rows; the end of the purchase refills them all.
        if (!isBuying)
        {
            SetCellDataNotCreate(SetViewShowDataList());
        }
    }

    private void BuyPick()
    {
        ReloadData(false);
        var count = CountPick();
        var leaving = Cells.Take(count).ToList();
        UnActiveScrolled();
        TrainMessenger.Broadcast(QuickBuyMessage);
        SetCellDataAndNoReload(SetViewShowDataList());
        if (leaving.Count == 0)
        {
            EndPurchase();
        }

        foreach (var (index, cell) in leaving.Index())
        {
            Lifetime.After(StepSeconds * (index + 1), () => cell.OnAnimationPlay(count, cell == leaving[^1], EndPurchase, true));
        }
    }

    private void BeginPurchase()
    {
        isBuying = true;
        Win.Mask(true);
        Upgrades.ChangeCheckLoop(false);
    }

    private void EndPurchase()
    {
        Release();
        if (!IsDestroyed)
        {
            ActiveScrolled();
            Refill();
            SettleRowsPutInPlace();
        }
    }

    /// <summary>
    /// The slide shows the rows that were there, closed up; a row that the purchase has brought, as the promotion of the person just
    /// hired, then takes its place among them and pushes the others down. The buttons of a cell whose row changed so, under the
    /// finger and without a slide, wait a moment, so that a tap meant for the row that was there does not buy the one that came.
    /// </summary>
    private void SettleRowsPutInPlace()
    {
        var expected = slidInto;
        slidInto = [];
        foreach (var cell in Cells.Where(cell => cell.dataIndex >= 0 && cell.dataIndex < ViewCellInfoList.Count))
        {
            if (cell.dataIndex >= expected.Count || !Equals(expected[cell.dataIndex], ViewCellInfoList[cell.dataIndex]))
            {
                foreach (var control in cell.Node.AllInChildren<Control>(includeInactive: false))
                {
                    control.Settle();
                }
            }
        }
    }

    private void Release()
    {
        if (isBuying)
        {
            isBuying = false;
            Win.Mask(false);
            Upgrades.ChangeCheckLoop(true);
        }
    }
}
