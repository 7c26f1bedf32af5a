/*
 * Keeps the stock of boosters and the lasting multiple, and lists both in a window. The logic
 * class changes the save record and then raises UpdateCtrlDataSub; the view merges that with the
 * purchase service's own signal and redraws every cell. Cells are created once, on the first
 * entry, and paired with their table rows, so a redraw only reads the record again.
 */
namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The player's boosters and profit multiples, in a window of their own. It is declared to no window manager.</summary>
public sealed class UI_Shop_Booster_Panel_Logic : WindowLogic
{
    public const string Tag = "UI_Shop_Booster_Panel";

    /// <summary>Raised after every change that the window shows.</summary>
    public readonly Subject<int> UpdateCtrlDataSub = new();

    private static BoosterSaveData Stock => Record<BoosterSaveData>();

    /// <summary>
    /// Adds one to the stock and takes no payment itself. The id must already be a key of the
    /// record; otherwise an error is logged and nothing changes.
    /// </summary>
    public void BuyBoosterItem(BoosterItem data)
    {
        if (!Stock.dic.ContainsKey(data.Id))
        {
            Log.Error($"没有{data.Id}这个key!");
            return;
        }

        Stock.dic[data.Id]++;
        UpdateCtrlDataSub.OnNext(0);
    }

    /// <summary>Pays the booster's minutes of income; a booster that is not owned pays nothing.</summary>
    public void UseBoosterItem(BoosterItem data)
    {
        if (Stock.dic.GetValueOrDefault(data.Id) <= 0)
        {
            return;
        }

        // The booster is used up before its money is broadcast, and the redraw comes last, so
        // listeners to either see the reduced stock.
        Stock.dic[data.Id]--;
        var money = TimeJumps.MoneyOf(data);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, money, true);
        UpdateCtrlDataSub.OnNext(0);
    }

    public void OpenDiamondCost(BoosterItem data, Sprite? sprite) => Service<PurchaseService>().OpenDiamondCost(data, sprite);

    /// <summary>
    /// Multiples add up rather than multiply: 3 owned and 12 bought make 15. The production lines
    /// are handed that new total, not the 12.
    /// </summary>
    public void BuyMultipItem(BoosterItem data)
    {
        Stock.MultNum += data.RewardNum;
        Service<ProduceLineService>().AddCoverMultipleNum(Stock.MultNum);
        UpdateCtrlDataSub.OnNext(0);
    }
}

/// <summary>Lists the owned and the purchasable boosters, then the multiples, under the multiple bought so far.</summary>
public sealed class UI_Shop_Booster_Panel_Mono : UI_Shop_Booster_Panel_wire
{
    private readonly List<(BoosterCell Cell, BoosterItem Row, int Index)> boosterCells = [];
    private readonly List<(MultipleCell Cell, BoosterItem Row)> multipleCells = [];

    private static BoosterItemConfig Goods => Table<BoosterItemConfig>();

    /// <summary>
    /// Turntable and mail boosters are listed only while owned, advert and money boosters even at
    /// zero, and other types not at all.
    /// </summary>
    public static bool IsListed(BoosterItem booster) =>
        (Record<BoosterSaveData>().dic.GetValueOrDefault(booster.Id) > 0
            && booster.RewardType is BoosterTypes.TurntableMoney or BoosterTypes.MailMoney)
        || booster.RewardType is BoosterTypes.AdsMoney or BoosterTypes.Money;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Exit.Clicked, () => Close());
        var changes = LogicOf<UI_Shop_Booster_Panel_Logic>().UpdateCtrlDataSub.Merge(Service<PurchaseService>().UpdateCtrlDataSub);
        comp.On(changes.Prepend(0), Refresh);
        comp.On(Wallet.DiamondChange.Skip(1), Refresh);
        // Later entries reuse the cells, which the subscription above has already refreshed.
        if (boosterCells.Count == 0)
        {
            Load<BoosterCell>(GetCusAdressEnum.Entries.Shop_Booster_Item, Goods.BoosterItemsList, (cell, row, index) =>
            {
                cell.SetIconSp(Icon(TimeJumps.PictureAt(index)));
                boosterCells.Add((cell, row, index));
            });
            Load<MultipleCell>(GetCusAdressEnum.Entries.Shop_Multiplier_Item, Goods.MultipleItemsList, (cell, row, _) =>
                multipleCells.Add((cell, row)));
        }
    }

    /// <summary>
    /// Makes one cell per row in table order, then refreshes, because the redraw on entry can run
    /// before these cells exist.
    /// </summary>
    private void Load<T>(GetCusAdressEnum.Entries template, List<BoosterItem> rows, Action<T, BoosterItem, int> made)
        where T : Component =>
        ResManager.Inst.LoadTemplate(template, (cellTemplate, _) =>
        {
            foreach (var (index, row) in rows.Index())
            {
                made(cellTemplate.Instantiate(grid_Booster_Layout.Node).Require<T>(), row, index);
            }

            Refresh();
        });

    /// <summary>
    /// Only boosters are shown or hidden here; multiples stay listed and just have their content
    /// rewritten.
    /// </summary>
    private void Refresh()
    {
        text_MultNum.Text = MathfDouble.Times(Record<BoosterSaveData>().MultNum);
        foreach (var (cell, row, _) in boosterCells)
        {
            cell.SetActive(IsListed(row));
            cell.UpdateContent(row);
        }

        foreach (var (cell, row) in multipleCells)
        {
            cell.UpdateContent(row);
        }
    }
}
