namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>One fame upgrade for sale.</summary>
public sealed class Fame_item : Fame_item_wire
{
    private const double Percent = 100;
    private const string CellTarget = "fame_1";

    private FameUpgradeCellInfo row;
    private bool isTutorialTarget;

    private bool IsAffordable => row.cost <= UpgradeService.FameTotal;

    public override void UpdateContent(FameUpgradeCellInfo item)
    {
        row = item;
        if (item.Id == 0)
        {
            isTutorialTarget = true;
            Service<PlayerGuideService>().AddCircleMask(CellTarget, image_Bg.Rect);
        }

        var target = PlayerBuyUpgradeData.TargetIndex(item.lineId);
        text_TypeStr.Text = Tr(NameKey(target, item.dataTypeStr));
        text_TypeStr2.Text = Tr($"buff_{item.dataTypeStr}");
        text_TargetLineId.Text = LineTexts.Name(target);
        text_Power.Text = TrFormat($"buffType_{item.dataTypeStr}", item.power);
        image_Icon_Img.Sprite = Service<ProduceLineService>().GetProductionIcon(target);
        pricebutton_Buy.Show(FameSpending.Text(item.cost), IsAffordable);
    }

    /// <summary>Grants the upgrade, which has been paid for, and takes its row away.</summary>
    public void playItemAnim() => ((FameUpgradeController)mController).BuyOne(this, row.Id);

    protected override void OnCellAwake()
    {
        pricebutton_Buy.Sell(Lifetime, Buy, () => IsAffordable);
    }

    protected override void OnDestroy()
    {
        if (isTutorialTarget)
        {
            Service<PlayerGuideService>().DeleteCircleMask(CellTarget, image_Bg.Rect);
        }
    }

    private void Buy()
    {
        var fame = UpgradeService.FameTotal;
        if (row.cost <= fame * UpgradeService.CheapFameShare)
        {
            PlaySound("UseCash");
            FameSpending.Pay(row.cost, pricebutton_Buy.Node);
            playItemAnim();
        }
        else if (IsAffordable)
        {
            Win.Open<UI_FameWarning_Popup_Logic>(Tags.UI_FameWarning_Popup_Logic, warning =>
                (warning.cellIndex, warning.cost, warning.persentNum, warning.item) = (row.Id, row.cost, row.cost / fame * Percent, this));
        }

        pricebutton_Buy.SetUsable(false);
    }

    /// <summary>Whether the cell still shows this row; a list reuses its cells.</summary>
    internal bool Shows(int rowId) => !IsDestroyed && row.Id == rowId;

    /// <summary>
    /// A target's first kind of upgrade has the target's name; its others, which would share it, have one for their kind.
    /// </summary>
    internal static string NameKey(int target, string kind) =>
        Service<MulitLanguageService>().Has($"FameName_0_{target + 1}_{kind}", LanguageConfigTypeEnum.System)
            ? $"FameName_0_{target + 1}_{kind}"
            : $"FameName_0_{target + 1}";
}
