/*
 * Lays out the frame around the menu bar's panels and keeps its header, arrows and tabs in step
 * with the line in view. OnEnter subscribes; the tab set that UI_Menu_Panel_Logic puts in
 * navSubToggleData then reaches ShowNavSubToggleIndex, which picks one of three layouts.
 * isOpenUpgradeTop, set there and cleared by OnExit, decides whether line titles are accepted.
 * curFocusTrainID, set by SetTitle, is what the left arrow's limit is compared with.
 */
namespace Cinderline.Screens.Menu.Windows;

/// <summary>The frame that the menu bar's panels slide in with: tabs for most, a car's name and two arrows for the line window.</summary>
public sealed class UI_Navigation_Panel_Mono : UI_Navigation_Panel_wire
{
    private const float updatePanelHeight = -380;
    private const float updateOldPanelHeight = 30;
    private const float normalPanelHeight = 0;

    // Heights on the screen, once the panel has come to rest.
    private const float LineFrameTop = 970;
    private const float ListFrameTop = 1150;
    private const float PageFrameTop = 1540;
    private const float ArrowHeight = 1330;

    private const float MaskAlpha = 0.78f;
    private const float MaskSeconds = 0.3f;

    private NavTabStrip tabs = null!;
    private CarArrow left = null!;
    private CarArrow right = null!;
    private Tween? maskFade;
    private bool isOpenUpgradeTop;
    private int curFocusTrainID;

    public Vector2 ActiveTitlePos { get; set; }

    public Vector2 NotActiveTitleTop { get; set; }

    private static ProduceLineService Lines => Service<ProduceLineService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Navigation_Panel_Logic>();
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, false);
        image_MASK.Node.Alpha = 0;
        FadeMask(MaskAlpha);

        // Only the asset list, which opens from inside this panel, hides the close button.
        button_Close.SetActive(true);

        // Closing goes through UI_Menu_Panel_Logic, which listens for this message and closes the
        // open state along with this frame; closing this window alone would leave that state
        // marked open.
        comp.On(button_Close.Clicked, () => TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, false));
        comp.On(LanguageChanged, () => SetTitle(curFocusTrainID));
        // The first value is dropped; ShowNavSubToggleIndex sets the opening title from
        // currentCenterID.
        comp.On(Lines.SetTopTitle.Skip(1), SetTitle);
        comp.On(Lines.selectSub.Where(LineIds.IsLine), line =>
        {
            setArrow(line);
            CalcMaxNavLineId();
        });
        var extraLevels = Service<BuffsDataService>().CallBuffData.Where(call => call?.BasicBuff.BuffStrId == MultiplierKeys.AddExtraLevel);
        // titleState indexes lineDataList with the id, so only ids that pass IsLine get through.
        comp.On(Lines.UpdateNavInfoSub.Merge(extraLevels.Select(call => call.LineId)).Where(LineIds.IsLine), titleState);
        comp.On(Lines.MaxNavLineIdSub, LimitLeftArrow);
        comp.Every(1, HintAtAffordableLines);
        left.Follow(comp, CalcMaxNavLineId);
        right.Follow(comp, CalcMaxNavLineId);
        tabs.Follow(comp, logic.ToogleValueChange);
        // Subscribed after the tabs and arrows, because a set already held is handled at once and
        // ends in tabs.Show.
        comp.On(logic.navSubToggleData.WhereNotNull(), ShowNavSubToggleIndex);
        CalcMaxNavLineId();
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        FadeMask(0);
        isOpenUpgradeTop = false;
        left.Rest();
        right.Rest();
    }

    protected override void OnCreate()
    {
        tabs = new(spacingmodify_Navigation_Panel_Top);
        left = new(button_Button_Left, leadsUp: true);
        right = new(button_Button_Right, leadsUp: false);
        TrainMessenger.AddListener(TrainCmd.HIDENAVIGATIONPANELCLOSEBTN, () => button_Close.SetActive(false));
        TrainMessenger.AddListener(TrainCmd.SHOWNAVIGATIONPANELCLOSEBTN, () => button_Close.SetActive(true));
    }

    /// <summary>The highest line that the arrows reach: the locked car behind the last unlocked one. Null while the engine runs alone.</summary>
    private static int? ArrowLimit() =>
        Lines.lineDataList.Skip(1).LastOrDefault(line => line.Active) is { } last ? last.ID + (last.trainType == ETrainType.Tail ? 0 : 1) : null;

    private void FadeMask(float alpha)
    {
        // Stops the running fade first; closing within 0.3 seconds of opening would otherwise
        // leave two tweens writing the same alpha.
        maskFade?.Kill();
        maskFade = image_MASK.Node.TweenAlpha(alpha, MaskSeconds);
    }

    private void ShowNavSubToggleIndex(NavSubToggle set)
    {
        var first = set.titleNames[0];
        var (rest, frameTop) = first switch
        {
            NavTabs.LineUpdate => (updatePanelHeight, LineFrameTop),
            NavTabs.LineList => (updateOldPanelHeight, ListFrameTop),
            _ => (normalPanelHeight, PageFrameTop),
        };
        // The height makes up for the resting place, so that the frame's top lands where the
        // layout wants it. If the background's own Y is 0, LineUpdate rests at -380 and gets 970 +
        // 380 = 1350, with the arrows at 1330 + 380 = 1710; a plain page gets 1540.
        var frameBottom = rest + uirect_Navigation_Panel_Bg.AnchoredPosition.Y;
        uirect_Navigation_Panel_Bg.Height = frameTop - frameBottom;
        uirect_Handover.AnchoredPosition = new(0, ArrowHeight - frameBottom);
        TweenLocalPosition!.To = new(0, rest, 0);
        PlayAnimation("", playForward: true);

        // Set before SetTitle, which ignores calls while it is false; SetTitle in turn sets
        // curFocusTrainID before CalcMaxNavLineId compares it with the limit.
        isOpenUpgradeTop = first is NavTabs.LineUpdate or NavTabs.LineList;
        uirect_Top.SetActive(first == NavTabs.LineUpdate);
        image_MASK.SetActive(!isOpenUpgradeTop);
        uirect_Handover.SetActive(isOpenUpgradeTop);
        if (isOpenUpgradeTop)
        {
            setArrow(Lines.currentCenterID);
            SetTitle(Lines.currentCenterID);
            CalcMaxNavLineId();
        }
        else
        {
            left.Rest();
            right.Rest();
        }

        tabs.Show(set);
    }

    private void SetTitle(int line)
    {
        if (isOpenUpgradeTop)
        {
            text_trainNum.Text = $"{line + 1}";
            text_Title_Text.Text = Tr($"Line_name{line}");
            image_Icon.Sprite = Lines.GetProductionIcon(line);
            curFocusTrainID = line;
            titleState(line);
        }
    }

    private void titleState(int line)
    {
        var isUnlocked = Lines.lineDataList[line].Active;
        image_Information.SetActive(isUnlocked);
        uirect_Top.AnchoredPosition = isUnlocked ? ActiveTitlePos : NotActiveTitleTop;
    }

    private void setArrow(int line)
    {
        left.SetUsable(line < (ArrowLimit() ?? 0));
        right.SetUsable(line > 0);
    }

    private void CalcMaxNavLineId()
    {
        // With only the engine active there is no limit, and the left arrow keeps the visibility
        // it had.
        if (ArrowLimit() is { } limit)
        {
            LimitLeftArrow(limit);
        }
    }

    private void LimitLeftArrow(int highestLine) => left.SetActive(curFocusTrainID < highestLine);

    private void HintAtAffordableLines()
    {
        if (Win.Top == Tags.UI_Production_Panel && Win.Logic<UI_Production_Panel_Logic>() is { } window)
        {
            left.Hint(window.LogicTrainId);
            right.Hint(window.LogicTrainId);
        }
    }
}
