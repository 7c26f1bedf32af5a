/*
 * Shows one manager in a reused list cell and starts the purchase when its button is clicked.
 * UpdateContent stores the row, moves the tutorial's masks with the first manager and redraws the
 * cell. Buy then works from the stored row and hands it to the VipUpgradeController, which slides
 * the cell away and broadcasts the purchase. The button's own timer keeps its grey state in step
 * with the player's money between updates.
 */
namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>One manager for hire.</summary>
public sealed class Manager_Item : Manager_Item_wire
{
    private const string CellTarget = "vip_2";
    private const string ButtonTarget = "vip_btn";
    private const string PriceColor = "#FEE8C7";
    private const string HireKey = "manager_hire";
    private const string PromoteKey = "manager_promote";

    private ManagerUpgradeCellInfo? row;
    private Sprite? bgOriginalSprite;
    private bool isFirstItem;

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    /// <summary>
    /// Before the first UpdateContent the row is null, and a comparison with null gives false, so
    /// an empty cell counts as not affordable.
    /// </summary>
    private bool IsAffordable => Player.CurrentMoney >= row?.cost;

    public override void UpdateContent(ManagerUpgradeCellInfo item)
    {
        row = item;
        // Acts only when the cell gains or loses the row with Id 0, so that the masks are added
        // once and removed once however often the cell is refilled.
        if (isFirstItem != (item.Id == 0))
        {
            // The tutorial points at whichever cell holds the first manager.
            isFirstItem = item.Id == 0;
            if (isFirstItem)
            {
                Guide.AddCircleMask(CellTarget, rectTransform);
                Guide.AddCircleMask(ButtonTarget, pricebutton_Buy.Node.Rect);
            }
            else
            {
                RemoveTutorialTargets();
            }
        }

        var automates = item.BuffType == UpgradeTypes.AutoCollect;
        image_Identification.SetActive(automates);
        // A reused cell may still have the other kind's background, so both cases set it.
        image_bg.Sprite = automates ? Icon(GetCusAdressEnum.DynamicSprite.employee_06_diban_2) : bgOriginalSprite;
        image_icon.Sprite = Service<UpgradeService>().GetManagerIcon(item.LineID);
        image_car.Sprite = Service<ProduceLineService>().GetProductionIcon(PlayerBuyUpgradeData.TargetIndex(item.LineID));
        text_managerLevel.Text = Tr($"Manager_name{PlayerBuyUpgradeData.TargetIndex(item.LineID)}");
        // A negative LineID stands for all lines and has no line name to look up.
        text_lineName.Text = item.LineID < 0 ? Tr("all") : LineTexts.Name(item.LineID);
        text_Addition.Text = TrFormat($"Common_{item.BuffType}", item.BuffPower);
        pricebutton_Buy.Show(LineTexts.Money(item.cost), IsAffordable);

        // A Level of 1 in the table reads as a hire, 2 or more as a promotion.
        pricebutton_Buy.Node.Require<TextMulitLanguageStatic>("Text").ShowKey(IsPromotion(item) ? PromoteKey : HireKey);
    }

    /// <summary>The sparks of a purchase stay with the cell that was bought, not with the row that it shows next.</summary>
    public override void OnReuse() => particles_LevelUpEffect.Clear();

    protected override void OnCellAwake()
    {
        // Has to be taken before UpdateContent first replaces the sprite, or the plain background
        // would be lost.
        bgOriginalSprite = image_bg.Sprite;
        pricebutton_Buy.UsableColor = PriceColor;
        pricebutton_Buy.GreysIcon = true;
        pricebutton_Buy.Sell(Lifetime, Buy, () => IsAffordable);
    }

    protected override void OnDestroy()
    {
        // Without this the guide would keep masks for the rectangles of a destroyed cell.
        if (isFirstItem)
        {
            isFirstItem = false;
            RemoveTutorialTargets();
        }
    }

    /// <summary>Whether an earlier row of the table takes on the same person, so that this one promotes them.</summary>
    private static bool IsPromotion(ManagerUpgradeCellInfo row) => Table<VipUpgradeConfigData>().configs[row.Id].Level > 1;

    private void RemoveTutorialTargets()
    {
        Guide.DeleteCircleMask(CellTarget, rectTransform);
        Guide.DeleteCircleMask(ButtonTarget, pricebutton_Buy.Node.Rect);
    }

    private void Buy()
    {
        // The button is retested only twice a second, so the money may have fallen since it was
        // last shown as usable.
        if (row is not null && IsAffordable)
        {
            Service<AssetsService>().GAEvent_CommonJudge(AssetsEntryTypeEnum.ManagerPriceReduce);
            particles_LevelUpEffect.Play();
            PlaySound("UseCash");
            var list = (VipUpgradeController)mController;
            list.Celebrate(Node, IsPromotion(row));
            // Only starts the slide: the message that buys the row goes out after the cell's clip
            // has played.
            list.BuyOne(this, row.Id);
        }

        pricebutton_Buy.SetUsable(IsAffordable);
    }
}
