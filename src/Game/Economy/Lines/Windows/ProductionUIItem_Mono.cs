/*
 * Runs one pooled row of the list: its figures, its level-up and unlock buttons, and the tap on a
 * resting line. Init must come first, since the updates and click handlers work on the line it
 * stores. UpdateLineInfo redraws the whole row, while LoopUpdateLineInfo suits frequent calls
 * because it rewrites the time and the offer only when they differ from the values last shown.
 * Purchases go through LineShop or the window's logic, after which the row reads the line again.
 */
namespace Cinderline.Economy.Lines.Windows;

/// <summary>One line in the list of lines.</summary>
public sealed class ProductionUIItem_Mono : ProductionUIItem_wire, IPoolable
{
    private const int RebirthsTracked = 20;

    private SingleProductionLine line = null!;
    /// <summary>
    /// The offer last drawn on the buy button; null makes the next LoopUpdateLineInfo draw it.
    /// ShowsCount is part of it so that the count tag appears once its function is unlocked, even
    /// at an unchanged price.
    /// </summary>
    private (double Cost, int Levels, bool CanBuy, bool ShowsCount)? shownOffer;
    /// <summary>
    /// Starts at -1, which no remaining time of 0 or more can equal, so the first pass writes the
    /// text.
    /// </summary>
    private int shownSeconds = -1;

    public bool IsInPool { get; set; }

    private static ProduceLineService Lines => Service<ProduceLineService>();

    /// <summary>Binds the row to a line of the current world, for as long as the list stays open.</summary>
    public void Init(SingleProductionLine shown, CompositeDisposable opening)
    {
        line = shown;
        var hold = button_LevelUpBtn.Node.Require<ObservableLongPointerDownTrigger>();
        hold.Init();
        // The subscriptions belong to the opening, not to the row. The old set must be disposed
        // before a pooled row gets another Init, or one click would be handled twice.
        opening.On(button_LevelUpBtn.Clicked.Merge(hold.onLongPointerDown), levelUp);
        opening.On(button_ActiveBtn.Clicked, UnLockLine);
        opening.On(button_Discontinued_Mask.Clicked, clickLineBtn);
        opening.On(button_ClickBtn.Clicked, () => ProduceLineOpeartion.FocusCamera(line.ID));
        opening.On(button_Level_Bg.Clicked, () => linetip_BigTips.ShowMilestone(line));
        // Prepending the current line sets the highlight right on subscribing. IDs that are not
        // lines are filtered out, so they leave the highlight where it was.
        opening.On(Lines.selectSub.Where(LineIds.IsLine).Prepend(Lines.currentCenterID), id => image_SelectLight.SetActive(id == line.ID));

        view_AssetBtn.Init(line.ID, opening);
        view_Slider.SetColorSp(Player.MultipleColorIndex);
        image_LineIcon.Sprite = image_ProductionIcon.Sprite = Lines.GetProductionIcon(line.ID);
        linetip_BigTips.Hide();
        UpdateLineInfo();
    }

    public void UpdataProductionSlider() => view_Slider.SetSliderValue(line);

    public void UpdateLineInfo()
    {
        image_bg.SetActive(line.Active);
        image_backBg.SetActive(!line.Active);
        button_ActiveBtn.SetActive(!line.Active);
        text_IdText.Text = LineTexts.Name(line.ID);
        text_LevelText.Text = MathfDouble.Figure(line.TotalLevel());
        text_profitText.Text = LineTexts.Earnings(line, line.CurrentProfit);
        text_outTime.SetActive(line.OutTime >= 1);
        image_MilestoneFill.FillAmount = MilestoneProgress.Fraction(line, firstLevel: 0);
        ShowStaff();
        // The offer holds neither the line's ID nor the multiple's colour. Without this reset, a
        // row bound to another line with an equal offer would keep the old name.
        shownOffer = null;
        LoopUpdateLineInfo();
    }

    public void LoopUpdateLineInfo()
    {
        button_Discontinued_Mask.SetActive(!line.IsClicking && !line.Auto);
        // Counted up to the whole second, so that a cycle still running never reads as over.
        var secondsLeft = (int)Math.Ceiling(line.CurrentOutTime);
        if (shownSeconds != secondsLeft)
        {
            shownSeconds = secondsLeft;
            text_outTime.Text = TimeHelper.NumToHMS(secondsLeft, hasZero: false);
        }

        // A car for sale is sold with one level, at its unlock price, and only after the car before it.
        var showsCount = Service<PlayerGuideService>().GetUnlock(UnlockFunction.GetFirstMilestone);
        var offer = line.Active
            ? (line.CurrentCost, line.TargetLevel, LineShop.CanAfford(line), showsCount)
            : (line.UnlockCost, 1, UI_Production_Panel_Logic.GetIsCanUnlock(line.ID), showsCount);
        if (offer != shownOffer)
        {
            shownOffer = offer;
            var (price, levels, canBuy, _) = offer;
            var (button, label, count, countTag) = line.Active
                ? (button_LevelUpBtn, text_BtnText, text_LevelUpSuperscriptText, image_Superscript)
                : (button_ActiveBtn, text_ActiveText, text_UnlockSuperscriptText, image_SuperscriptActive);
            button.Interactable = canBuy;
            label.ShowOnButton(LineTexts.Money(price), canBuy);
            // Math.Max shows a negative count as 0 levels.
            count.ShowOnButton(MathfDouble.Times(Math.Max(0, levels)), canBuy);
            // Sprite 0 is for a button that cannot be used, and the colours start at 1: colour
            // index 2 gives "anniujiaobiao3".
            countTag.Sprite = Icon($"anniujiaobiao{(canBuy ? Player.MultipleColorIndex + 1 : 0)}");
            countTag.SetActive(showsCount);
            text_ProductionName.ShowOnButton(LineTexts.Name(line.ID), canBuy);
        }
    }

    /// <summary>
    /// A hint still showing holds a timer and keeps the guide arrows quiet; Hide ends both before
    /// the row waits in the pool.
    /// </summary>
    public void OnRelease() => linetip_BigTips.Hide();

    private void ShowStaff()
    {
        image_head.SetActive(line.Auto);
        if (line.Auto)
        {
            image_head.Sprite = Service<UpgradeService>().GetManagerIcon(line.ID);
        }

        var consultant = LineTexts.ConsultantLevel(line.ID);
        image_adviser_frame.SetActive(consultant > 0);
        if (consultant > 0)
        {
            image_adviser_frame.Sprite = Icon($"lvup_guwenjiacheng_{consultant}");
            text_Multiple_Text.Text = LineTexts.ConsultantMultiple(consultant);
        }
    }

    private void levelUp()
    {
        // Checked again at the click, since the money may have dropped after the button was last
        // drawn.
        if (!LineShop.CanAfford(line))
        {
            return;
        }

        // Buying comes first, so that the redraw and the milestone hint read the line's new level.
        LineShop.BuyLevels(line);
        UpdateLineInfo();
        particles_LevelUpEffect.Play();
        linetip_BigTips.ShowIfMilestoneIsNear(line);
        LineShop.PlayPurchaseSound();
    }

    private void UnLockLine()
    {
        // UnlockTrain checks the order of cars and the money, pays and reports. On false nothing
        // was spent, so the row stays as it is.
        if (!UI_Production_Panel_Logic.UnlockTrain(line.ID))
        {
            return;
        }

        UpdateLineInfo();
        particles_LevelUpEffect.Play();
        // Counts up to and including 20 are reported; from 21 on, unlocking sends no event here.
        if (Player.ReSetCount <= RebirthsTracked)
        {
            Track($"playerLineData_reset{Player.ReSetCount}_unlock{line.ID}");
        }
    }

    private void clickLineBtn()
    {
        var coins = CurrentWorld switch
        {
            WorldCount._World_1 => particles_collectEffect_UFO,
            WorldCount._World_2 => particles_collectEffect_Asset,
            _ => particles_collectEffect,
        };
        coins.Play();
        // Tested before PRODUCTION_CLICK goes out, so that it sees the line as it was before the
        // tap.
        if (!line.IsClicking && !line.Auto)
        {
            PlaySound("OpenBusiness");
        }

        // Hides the mask at once; the next LoopUpdateLineInfo sets it again from the line's own
        // state.
        button_Discontinued_Mask.SetActive(false);
        Lines.selectSub.OnNext(line.ID);
        TrainMessenger.Broadcast(TrainCmd.ADDCOLLECTPRICE, line.ID);
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_CLICK, line.ID, true);
    }
}
