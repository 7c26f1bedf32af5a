/*
 * Lists the production lines in rows and lets the player cycle one purchase mode for them all. The
 * first opening takes the rows from the pool and later ones reuse them; a row's place in
 * lineUIList is the index of its line. OnEnter applies the list's own mode, fills the rows and
 * then subscribes to refreshes, with the sliders moving every frame and LoopUpdateLineInfo running
 * every 0.3 s. The camera goes up on entry, and the logic class returns it on exit.
 */
namespace Cinderline.Economy.Lines.Windows;

[UIView(Tags.UpgradePanel, -1, GetCusAdressEnum.Entries.UI_Upgrade_Production_Panel, PanelType.UnderMenu)]
public sealed class UI_Upgrade_Production_Panel_Logic : WindowLogic
{
    public override void OnLogicExit() => TrainCameraController.Instance?.CameraReturn();
}

/// <summary>The list of all ten lines.</summary>
public sealed class UI_Upgrade_Production_Panel_Mono : UI_Upgrade_Production_Panel_wire
{
    private const double targetUpdateTime = 0.3;

    private readonly List<ProductionUIItem_Mono> lineUIList = [];

    /// <summary>The list keeps a mode of its own, which it imposes at every opening.</summary>
    private PlayerSaveData.ExpandType ExpandNextNum;

    private static ProduceLineService Lines => Service<ProduceLineService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        ShowExpandBuyBtn();
        if (lineUIList.Count == 0)
        {
            ObjectPools.AllocateMono<ProductionUIItem_Mono>(LineIds.Count).Subscribe(AddRow);
        }

        // The window of a single line changes the shared mode too, so this one is imposed before
        // the rows are initialised.
        LineShop.ChangeExpand(ExpandNextNum);
        foreach (var (lineId, row) in lineUIList.Index())
        {
            row.Init(Lines.lineDataList[lineId], comp);
        }

        showExpand();
        Lines.isClose = false;
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSE, true);
        TrainCameraController.Instance?.CameraUp();

        comp.On(button_expandBuyBtn.Clicked, ChangeExpandBuy);
        comp.On(Lines.CallUIUpgradePanel.Where(lineId => lineId < 0), updataInfo);
        comp.On(Service<PlayerGuideService>().unlockSb.Where(flag => flag == UnlockFunction.GetFirstMilestone), ShowExpandBuyBtn);
        comp.On(LanguageChanged, updataInfo);
        comp.On(Every.Frame, () => lineUIList.ForEach(static row => row.UpdataProductionSlider()));
        comp.Every(targetUpdateTime, () => lineUIList.ForEach(static row => row.LoopUpdateLineInfo()));
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        Lines.isClose = true;
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSE, false);
    }

    protected override void OnCreate()
    {
        // Listened to from creation and not from OnEnter, so that reopening the window adds no
        // second listener.
        TrainMessenger.AddListener(TrainCmd.HIDEEXPANDBUYBTN, HideExpandBuyBtn);
        TrainMessenger.AddListener(TrainCmd.SHOWEXPANDBUYBTN, ShowExpandBuyBtn);
        TrainMessenger.AddListener(TrainCmd.RESETCONTENTPOS, ResetContentPos);
    }

    private void AddRow(ProductionUIItem_Mono row)
    {
        row.Node.SetParent(scrollrect_Lines.Content.Node);
        row.Node.Name = $"Line_{lineUIList.Count}";
        lineUIList.Add(row);
    }

    private void HideExpandBuyBtn() => button_expandBuyBtn.SetActive(false);

    /// <summary>
    /// A request to show the button still leaves it hidden until the first milestone is unlocked.
    /// </summary>
    private void ShowExpandBuyBtn() => button_expandBuyBtn.SetActive(Service<PlayerGuideService>().GetUnlock(UnlockFunction.GetFirstMilestone));

    private void ResetContentPos() => scrollrect_Lines.Content.SetRectPosY(0);

    private void ChangeExpandBuy()
    {
        // Stepping by one relies on x1 being the lowest mode and Max the highest; Max wraps round
        // to x1.
        ExpandNextNum = ExpandNextNum == PlayerSaveData.ExpandType.Max ? PlayerSaveData.ExpandType.x1 : ExpandNextNum + 1;
        LineShop.ChangeExpand(ExpandNextNum);
        updataInfo();
    }

    private void updataInfo()
    {
        lineUIList.ForEach(row => row.UpdateLineInfo());
        showExpand();
    }

    /// <summary>
    /// The switch binds tighter than the plus signs, so it chooses only the last word; a mode other
    /// than Next or Max reads x1.
    /// </summary>
    private void showExpand() => text_expandBuyText.Text = Tr("Commom_BUY") + " " + ExpandNextNum switch
    {
        PlayerSaveData.ExpandType.Next => Tr("Buy_NEXT"),
        PlayerSaveData.ExpandType.Max => Tr("Buy_MAX"),
        _ => "x1",
    };
}
