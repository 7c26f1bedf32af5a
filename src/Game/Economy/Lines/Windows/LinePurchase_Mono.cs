/*
 * Offers the player's taps on the purchase controls as streams, and paints those controls from the
 * line, the mode and the verdict that the caller passes in. It buys nothing and keeps no mode of
 * its own, so the caller must call the show methods again after a change. OnCreate prepares the
 * long-press trigger that feeds LevelUpAsked.
 */
namespace Cinderline.Economy.Lines.Windows;

/// <summary>The line window's level-up button and the choice of how many levels it buys.</summary>
public sealed class LinePurchase_Mono : LinePurchase_wire
{
    /// <summary>Where the button stands once the selector is beside it.</summary>
    private const float BesideSelectorX = 238;

    public Color NormalColor { get; set; }

    public Color SelectColor { get; set; }

    public Button LevelUpButton => button_Btn_Upgrad;

    /// <summary>
    /// A click and a long press arrive as the same request, so a subscriber cannot tell them apart.
    /// </summary>
    public Observable<Unit> LevelUpAsked => button_Btn_Upgrad.Clicked.Merge(Hold.onLongPointerDown);

    public Observable<PlayerSaveData.ExpandType> ModeChosen => Observable.Merge(
        button_xOne.Clicked.Select(_ => PlayerSaveData.ExpandType.x1),
        button_xNext.Clicked.Select(_ => PlayerSaveData.ExpandType.Next),
        button_xMax.Clicked.Select(_ => PlayerSaveData.ExpandType.Max));

    private ObservableLongPointerDownTrigger Hold => button_Btn_Upgrad.Node.Require<ObservableLongPointerDownTrigger>();

    public void ShowSelector(bool isUnlocked)
    {
        image_Btn_NEXT.SetActive(isUnlocked);
        button_Btn_Upgrad.Node.SetLocalPosX(isUnlocked ? BesideSelectorX : 0);
    }

    public void showExpandBtn(PlayerSaveData.ExpandType mode)
    {
        // The order must match the numeric values of ExpandType, because the mode is cast to an
        // index into this array.
        Label[] labels = [text_oneText, text_nextText, text_maxText];
        foreach (var (index, label) in labels.Index())
        {
            label.Color = index == (int)mode ? SelectColor : NormalColor;
        }

        image_expandSelect.Node.SetLocalPosX(labels[(int)mode].Node.Parent!.LocalPosition.X);
    }

    public void CheckLevelUpButton(SingleProductionLine line, bool isCanLevelUp)
    {
        button_Btn_Upgrad.Interactable = isCanLevelUp;
        text_lvUptext.ShowOnButton(Tr("line_levelUp"), isCanLevelUp);
        text_cost.ShowOnButton(LineTexts.Money(line.CurrentCost), isCanLevelUp);
        // The note depends on the cap alone, not on isCanLevelUp: a line below its cap that is
        // merely too dear shows no station level.
        text_limits.Text = LineShop.IsBelowCap(line)
            ? ""
            : TrFormat("StationLv_Condition", Service<StationBuildService>().GetNextLineLevelLimitsStationLevel(line.Level, line.ID));
    }

    public void Sparkle() => particles_LevelUpEffect_1.Play();

    protected override void OnCreate() => Hold.Init();
}
