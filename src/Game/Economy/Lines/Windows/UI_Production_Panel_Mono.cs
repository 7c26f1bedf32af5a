/*
 * Shows one production line and lets the player unlock it, level it up, choose a purchase mode and
 * open its asset slot. OnEnter selects the line through setTrainData before it subscribes, because
 * TrainId and the handlers read lineData, which is null until then. A change of line or of unlock
 * state ends in updateInitUI, which redraws the whole window, while a level change goes through
 * the lighter ShowLevel. Affordability is polled: updateCheckLevelBtn compares the present offer
 * with shownOffer and touches the views only when something differs.
 */
namespace Cinderline.Economy.Lines.Windows;

/// <summary>The window of one line, where it is unlocked and levelled up.</summary>
public sealed class UI_Production_Panel_Mono : UI_Production_Panel_wire
{
    private const double ButtonCheckSeconds = 0.2;
    private const double PropsSeconds = 0.5;
    private const double FloatingGainSeconds = 1;

    private SingleProductionLine lineData = null!;
    /// <summary>
    /// The offer that the buttons show at present. Null makes the next updateCheckLevelBtn redraw
    /// them, as no offer equals null.
    /// </summary>
    private (double Cost, int Levels, bool CanBuy, bool BelowCap)? shownOffer;
    /// <summary>
    /// Whether the line was active at the last updateInitUI. It can lag behind lineData.Active, and
    /// OnPropUsed relies on that gap to notice a line that has been unlocked since.
    /// </summary>
    private bool IsActivTrain;
    private bool isCanShowDollarText;

    private static ProduceLineService Lines => Service<ProduceLineService>();

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    private static UI_Production_Panel_Logic Logic => LogicOf<UI_Production_Panel_Logic>();

    private int TrainId => lineData.ID;

    private (string Step, Button Button)[] TutorialTargets =>
        [("normal_4", view_Purchase.LevelUpButton), ("normal_1", view_UnlockPage.UnlockButton), ("asset_1", view_Asset.Button)];

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSE, true);
        Lines.isClose = false;
        isCanShowDollarText = true;
        LineShop.ChangeExpand(Player.ExpandNextNum);
        setTrainData(Logic.LogicTrainId);
        FollowPlayer();
        FollowGame();
        ProduceLineOpeartion.FocusCamera(TrainId);
        view_Purchase.showExpandBtn(Player.ExpandNextNum);
        UpdateUnlockState();
        LineWindowReports.Entered();
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSE, false);
        Lines.isClose = true;
        linetip_MilestoneBigTips.Hide();
        GuideRemoveRect();
    }

    private void FollowPlayer()
    {
        comp.On(view_Purchase.LevelUpAsked, levelUp);
        comp.On(view_Purchase.ModeChosen, changeExpandBtnState);
        comp.On(view_UnlockPage.UnlockButton.Clicked, UnlockTargetTrain);
        comp.On(view_Asset.Button.Clicked, () => LineAssetSlot_Mono.Open(TrainId));
        comp.On(view_BottonItem.AutoClicked, () => view_BottonItem.showAutoInfo(lineData));
        comp.On(Logic.TrainIdSub.Where(LineIds.IsLine), setTrainData);
        comp.On(Lines.selectSub.Merge(Lines.ClickTopPoint).Where(LineIds.IsLine), clickTopPoint);
        comp.On(LanguageChanged, updateInitUI);
    }

    private void FollowGame()
    {
        comp.Every(PropsSeconds, setPropsTime);
        comp.Every(ButtonCheckSeconds, updateCheckLevelBtn);
        comp.Every(FloatingGainSeconds, () => isCanShowDollarText = true);
        comp.On(Lines.lineProfitChange.Where(lineId => lineId == TrainId), () => view_BottonItem.Show(lineData));
        comp.On(Lines.MilestoneTextUpSub, ShowMilestone);
        comp.On(Lines.ReflasgupdateSub, JustAssest);
        comp.On(Service<AssetsService>().SubscribeAssetsSkinService(), OnAssetMoved);
        comp.On(Service<PropsService>().usePropsSubject.Where(prop => prop.line == TrainId + 1), OnPropUsed);
        comp.On(Guide.unlockSb.Where(flag => flag is UnlockFunction.OpenChest or UnlockFunction.GetFirstMilestone), UpdateUnlockState);
        comp.On(Guide.unlockSb.Where(flag => flag is UnlockFunction.Unlock6Line or UnlockFunction.Unlock3LineID),
            () => Track("newPlayer_x3buff_unlock"));
        comp.On(Win.Opened(Tags.UI_Navigation_Panel), GuideAddRect);
    }

    // The train answers the focus with the same selection, which by then is the line on show.
    private void clickTopPoint(int lineId)
    {
        if (lineId != TrainId)
        {
            Logic.SetNewTrainId(lineId);
            ProduceLineOpeartion.FocusCamera(lineId);
        }
    }

    private void setTrainData(int lineId)
    {
        // The id doubles as the index into the list, which is why the subscriptions drop ids that
        // LineIds.IsLine rejects.
        lineData = Lines.lineDataList[lineId];
        view_BottonItem.Reset(lineData);
        linetip_MilestoneBigTips.Hide();
        updateInitUI();
    }

    private void updateInitUI()
    {
        Lines.SetTopTitle.Value = TrainId;
        IsActivTrain = lineData.Active;
        trans_Central.SetActive(IsActivTrain);
        view_UnlockPage.SetActive(!IsActivTrain);
        view_UnlockPage.Show(lineData);
        image_Head.Sprite = Lines.GetProductionIcon(TrainId);
        view_Asset.UpdateAssetInfo(TrainId);
        setPropsTime();
        ShowMilestone();
        ShowLevel(animate: false);
    }

    private void ShowLevel(bool animate)
    {
        text_levelText.Text = TrFormat("line_lv02", lineData.TotalLevel());
        view_progress.setTargetLevelAmount(lineData, animate);
        view_BottonItem.Show(lineData);
        // Cleared so that the buttons and the preview are redrawn even when cost, target,
        // affordability and cap all match the last offer, as after a switch to a line with equal
        // figures.
        shownOffer = null;
        updateCheckLevelBtn();
    }

    private void ShowMilestone()
    {
        view_progress.setMilestoneTarget(lineData);
        var chapter = lineData.Milestone == 0 ? "start" : $"{Math.Min(lineData.Milestone, MilestoneProgress.maxMilestone(lineData))}";
        text_Copywriting.Text = Tr($"line_{TrainId}_text_{chapter}", LanguageConfigTypeEnum.Milestone);
    }

    private void setPropsTime()
    {
        linepropbadge_ProfitBoost.ShowProfitProps(TrainId);
        linepropbadge_ReducePrice.ShowPriceProps(TrainId);
    }

    private void updateCheckLevelBtn()
    {
        // One flag feeds the level-up button, the preview and the unlock button, so either kind of
        // purchase being possible sets it.
        var canBuy = UI_Production_Panel_Logic.CanLevelUp(lineData) || UI_Production_Panel_Logic.GetIsCanUnlock(TrainId);
        var offer = (lineData.CurrentCost, lineData.TargetLevel, canBuy, LineShop.IsBelowCap(lineData));
        if (offer != shownOffer)
        {
            shownOffer = offer;
            view_Purchase.CheckLevelUpButton(lineData, canBuy);
            view_progress.ShowPreview(lineData, canBuy);
            view_UnlockPage.checkUnlockBtnState(lineData, canBuy);
        }
    }

    private void levelUp()
    {
        var gain = Logic.LevelUp();
        if (gain <= 0)
        {
            return;
        }

        LineWindowReports.LevelledUp(TrainId);
        clip_levelText.Play();
        levelUpdateUi();
        linetip_MilestoneBigTips.ShowIfMilestoneIsNear(lineData);
        view_Purchase.Sparkle();
        // At most one floating gain appears between two ticks of the one-second timer, however
        // fast the player buys. The timer keeps its own beat: a gain at 0.9 s and another at 1.1 s
        // both show, a third at 1.5 s does not.
        if (isCanShowDollarText)
        {
            isCanShowDollarText = false;
            view_BottonItem.FloatGain(lineData, gain);
        }

        Service<MissionService>().SetMisstionProgress(MissionType.productionLevel, TrainId, 0);
    }

    private void levelUpdateUi()
    {
        LineShop.PlayPurchaseSound();
        ShowLevel(animate: true);
    }

    private void changeExpandBtnState(PlayerSaveData.ExpandType mode)
    {
        // The mode is applied first, so a cost or target level that it changes shows at once and
        // not at the next timed check.
        LineShop.ChangeExpand(mode);
        view_Purchase.showExpandBtn(mode);
        updateCheckLevelBtn();
    }

    private void UnlockTargetTrain()
    {
        UI_Production_Panel_Logic.UnlockTrain(TrainId);
        ShowUnlockResult();
    }

    private void ShowUnlockResult()
    {
        setTrainData(TrainId);
        Lines.UpdateNavInfoSub.OnNext(TrainId);
    }

    private void UpdateUnlockState()
    {
        view_Asset.UpdateAssetInfo(TrainId);
        view_Purchase.ShowSelector(Guide.GetUnlock(UnlockFunction.GetFirstMilestone));
    }

    private void OnAssetMoved()
    {
        changeExpandBtnState(Player.ExpandNextNum);
        view_Asset.UpdateAssetInfo(TrainId);
    }

    private void JustAssest()
    {
        updateInitUI();
        // updateInitUI has drawn the asset already; this second call adds the celebration.
        view_Asset.UpdateAssetInfo(TrainId, celebrate: true);
    }

    private void OnPropUsed(PropsConfig prop)
    {
        if (prop.typeEnum == PropsTypeEnum.ProfitBoost)
        {
            view_BottonItem.Show(lineData);
        }
        else if (prop.typeEnum == PropsTypeEnum.AddCount && IsActivTrain)
        {
            // The line was active when last drawn, so only its levels have changed and the light
            // redraw is enough.
            levelUpdateUi();
        }
        else if (prop.typeEnum == PropsTypeEnum.AddCount && lineData.Active)
        {
            // Active now but not when last drawn: the line has been unlocked since, so the unlock
            // page must give way to the level view.
            ShowUnlockResult();
        }
    }

    /// <summary>
    /// Runs when the navigation panel opens and not on entry, while the removal runs at every exit,
    /// whether or not masks were added.
    /// </summary>
    private void GuideAddRect() => Array.ForEach(TutorialTargets, target => Guide.AddCircleMask(target.Step, target.Button.Node.Rect));

    private void GuideRemoveRect() => Array.ForEach(TutorialTargets, target => Guide.DeleteCircleMask(target.Step, target.Button.Node.Rect));
}
