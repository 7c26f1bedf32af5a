/*
 * Fills the rebirth window on entry, keeps its figures current and hands a region change to the
 * map's travel. Creation builds the map helpers and registers the two message listeners; each
 * entry then resets the controls, binds figures and buttons to the logic, and draws either the map
 * or the event picture. A message carrying a ResetInfo hides the controls and starts the travel,
 * which receives the rebirth itself as a callback. Entry, exit and travel all switch the close
 * button, so the order of those calls matters.
 */
namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>The rebirth window: the region map, or an event's picture, above the fame figures and the gain button.</summary>
public sealed class UI_Reincarnation_Panel_Mono : UI_Reincarnation_Panel_wire
{
    private RegionMap map = null!;
    private MapTravel travel = null!;
    /// <summary>
    /// Looked up when the first gain figure arrives and then kept, so later figures skip the search
    /// below the button.
    /// </summary>
    private Image? gainIcon;

    public Color mapLineLockColor { get; set; }

    public Color mapLineUnlockColor { get; set; }

    public Color mapLineCompleteColor { get; set; }

    private static UI_Reincarnation_Panel_Logic Logic => LogicOf<UI_Reincarnation_Panel_Logic>();

    /// <summary>
    /// Built afresh on each use, so adding and removing take the rects as they are at that moment.
    /// Both go through this one list, which keeps the keys deleted on exit equal to those added. An
    /// area may be null and is passed on as it is.
    /// </summary>
    private (string Key, UiRect? Area)[] Spotlights =>
        [("map_0", clip_AnimTag.Node.Rect), ("reset_1", image_Floor.Rect), ("reset_2", image_Floor.Rect)];

    public override void OnEnter(bool withAnim)
    {
        if (Player.isFirstOpenRebirthPanel)
        {
            // The flag drops here, so later entries leave the explanation to its own button.
            Player.isFirstOpenRebirthPanel = false;
            Win.Open(Tags.UI_ReincarnationDescripts_Popup);
        }

        base.OnEnter(withAnim);
        // An animated entry leaves the spotlights to these signals; one without animation also
        // adds them at once, below.
        comp.On(Win.Opened(Tags.UIReincarnation).Merge(Win.Opened(Tags.UIMain)), AddSpotlights);
        if (!withAnim)
        {
            AddSpotlights();
        }

        // The head picture is requested by message: a listener that holds the sprite hands it to
        // this callback.
        TrainMessenger.Broadcast<Callback<Sprite>>(TrainCmd.CHANGEHEADIMG, picture => image_Head.Sprite = picture);
        RestoreMapState();
        image_Floor.SetActive(true);
        Track("reset_win_appear");
        FollowFigures();
        BindButtons();
        ShowWorld();
        Service<RedDotService>().CloseRebirthTips();
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        RestoreMapState();
        // Has to follow RestoreMapState, which switches the close button on.
        button_Close.SetActive(false);
        Array.ForEach(Spotlights, spot => Service<PlayerGuideService>().DeleteCircleMask(spot.Key, spot.Area));
        Service<RedDotService>().CheckRebirthTip();
    }

    protected override void OnCreate()
    {
        map = new(this);
        travel = new(this, map);
        TrainMessenger.AddListener(TrainCmd.RESET_MAPPANEL_STATE, RestoreMapState);
        TrainMessenger.AddListener<ResetInfo>(TrainCmd.OPENNEWMAPHANDLE, Travel);
    }

    private static void Leave()
    {
        Track("reset_close_click");
        TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, false);
    }

    private static void VisitStation()
    {
        Track("reset_close_click");
        Win.Open(Tags.UI_StationMain_Panel);
        TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, true);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, true);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, false);
    }

    private void AddSpotlights() => Array.ForEach(Spotlights, spot => Service<PlayerGuideService>().AddCircleMask(spot.Key, spot.Area));

    private void FollowFigures()
    {
        comp.On(Logic.FormulaValue1, text => text_CurrentFameTxt.Text = text);
        comp.On(Logic.FormulaValue2, text => text_value1.Text = text);
        comp.On(Logic.FormulaValue3, text => text_value2.Text = "+" + text);
        comp.On(Logic.currentFame, ShowGain);
        comp.On(Logic.nextProfit, text => text_FameNumber.Text = text);
    }

    /// <summary>
    /// A rebirth that would bring no fame greys the button, which still answers a tap with the wait or the word that there is no
    /// fame to collect yet, as a price that cannot be paid is shown.
    /// </summary>
    private void ShowGain(string fame)
    {
        text_Gain.Text = "+" + fame;
        var isNothing = Logic.BringsNoFame;
        button_Button.Image.Grey = isNothing;
        (gainIcon ??= button_Button.Node.Require<Image>("Price/Icon")).Grey = isNothing;
    }

    private void BindButtons()
    {
        comp.On(button_Close.Clicked, Leave);
        comp.On(button_Button.Clicked, Logic.GainFame);
        comp.On(button_DescriptButton.Clicked, () => Win.Open(Tags.UI_ReincarnationDescripts_Popup));
        comp.On(button_btn_StationBuild.Clicked, VisitStation);
    }

    private void ShowWorld()
    {
        scrollrect_Map.SetActive(InMainWorld);
        trans_HorizenScroll.SetActive(InMainWorld);
        image_EventBackGround.SetActive(!InMainWorld);

        // The station is the main world's, and is not offered here before the HUD has led to it.
        button_btn_StationBuild.SetActive(InMainWorld && Player.FirstClickStationBuildBtn);
        if (InMainWorld)
        {
            map.Draw(Logic);
            map.ScrollTo((int)Player.CurrentRegion);
            travel.Hint(Logic, comp);
        }
        else if ((int)CurrentWorld is 1 or 2 && Table<GameEventConfig>()._data.TryGetValue($"{(int)CurrentWorld}", out var row))
        {
            // Reached only in worlds 1 and 2, and only if the table has a row keyed by that
            // number, such as "1". Otherwise picture and title keep what they had.
            image_Event_BigIcon.Sprite = Icon(row.RebirthImg);
            text_Event_Title.Text = Tr(row.EventName);
        }
    }

    private void RestoreMapState()
    {
        scrollrect_Map.Vertical = true;
        button_Close.SetActive(true);
    }

    private void Travel(ResetInfo info)
    {
        // Comes before the hiding below, because it switches the close button on; in the reverse
        // order the button would stay visible during the travel.
        RestoreMapState();
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, false);
        Track($"map_Unlock{(int)Player.MaxRegion}");
        image_Floor.SetActive(false);
        button_Close.SetActive(false);

        // The screen that covers the region change lowers it again.
        Win.Mask(true);
        RebirthAnalytics.OfNewPlayer("mapAniPlay");
        // The rebirth is not performed here but passed along, with the choices in info captured
        // for the moment it is called.
        travel.Start(Logic, info.nextRegionIndex, comp, () => RebirthStaging.Perform(info.isReset, info.isGetExtra, info.Price));
    }
}
