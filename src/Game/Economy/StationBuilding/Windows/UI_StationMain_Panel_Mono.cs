namespace Cinderline.Economy.StationBuilding.Windows;

/// <summary>
/// A visit to the station: its level, praise and build points over its scene, whose buildings can be tapped. While it is open,
/// every building rolls for praise at its own interval.
/// </summary>
public sealed class UI_StationMain_Panel_Mono : UI_StationMain_Panel_wire
{
    private const float TapReach = 10;
    private const float PraiseTick = 1;

    /// <summary>The order in which the buildings roll each second.</summary>
    private readonly StationBuildType[] rollOrder =
    [
        StationBuildType.Item_Entrance, StationBuildType.Item_Hotel, StationBuildType.Item_Reception,
        StationBuildType.Item_Restaurant, StationBuildType.Item_Shop, StationBuildType.Item_WaitingArea,
    ];

    /// <summary>Seconds left before each building's next roll, in building order.</summary>
    private readonly float[] countDown = new float[StationConstruction.BuildingCount];

    /// <summary>Each building's seconds between rolls, in building order.</summary>
    private float[] refreshCountDown = [];

    private int oldLv;
    private bool isStopUpdatePraiseValue;
    private int nowNeedPraiseValue;
    private int nextNeedPraiseValue;
    private int currentPraiseValue;

    /// <summary>Taps on the scene are accepted.</summary>
    private bool isBuild;

    private bool isClickDown;
    private Vector2 clickDownPos;
    private StationCamera? stationCamera;

    private static StationBuildService Station => Service<StationBuildService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        button_Btn_Close.Interactable = true;

        // Taken at each opening, once the view is back in its place on the screen.
        Station.ParisePos = image_Img_LikeIcon.Node.Position;
        if (Station.OfflineTimeUpdate() && Station.OfflinePraiseOutputValue > 0)
        {
            Win.Open(Tags.UI_StationOffline_Panel);
        }

        UpdateMain(true);
        Station.GetStationScene();
        if (stationCamera is null && TrainCameraController.Instance is { } camera)
        {
            stationCamera = new(camera);
        }

        refreshCountDown = Station.GetLikeProductTimes();
        UpdatePraiseValueInfo();
        comp.Every(PraiseTick, RollPraise);
        Listen<bool>(TrainCmd.STATION_UPDATEMAIN, UpdateMain);
        Listen<bool>(TrainCmd.STATION_CONSTRUCTIONCOMPLETED, OnConstructionCompleted);
        Listen(TrainCmd.STATION_UPDATEPRAISEVALUE, UpdatePraiseValueInfo);
        Listen(TrainCmd.STATION_SKILLREDPOINTSTATE, SkillRedPointState);
        Listen(TrainCmd.STATION_SETCAMERAPOS, SetCameraPos);
        Listen(TrainCmd.STATION_OPENSTATIONUPPANEL, CheckBuildClick);
        SkillRedPointState();
        comp.On(Every.Frame, WatchForTap);
        StampVisit();

        // A visit that the game's end cuts short was still a visit: its time is not paid again as time away.
        comp.On(GameProcess.Current.Lifecycle.Quitting, StampVisit);
        Array.Clear(countDown);
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);

        // Closed by other means than its button (a change of world closes every window), the visit still ends.
        if (stationCamera is not null)
        {
            LeaveStation();
        }
    }

    protected override void OnCreate()
    {
        button_Btn_Close.OnClick(OnCloseBtnClick);
        button_Btn_Help.OnClick(OnHelpBtnClick);
        button_Btn_Skill.OnClick(OnSkillBtnClick);
        button_Btn_Build.OnClick(OnBuildBtnClick);
        if (InMainWorld && !IsUnlocked(UnlockFunction.OpenStation))
        {
            Win.Open(Tags.UI_StationDescripts_Panel);
        }
    }

    private static void OnBuildBtnClick() => Win.Open(Tags.UI_StationUP_Panel, withAnim: false);

    private static void OnHelpBtnClick() => Win.Open(Tags.UI_StationHelp_Panel);

    private static void StampVisit() => Station.StationBuildSaveData.OffTime = TimeHelper.GetCurrentLongTime();

    private static void SetCameraPos()
    {
        if (Station.GetCuttentUpgradeTargetPos() is { } target)
        {
            TrainCameraController.Instance?.SetCameraPackageTarget(new(target, 0));
        }
    }

    private static void CheckBuildClick()
    {
        if (Station.IsNotClick || Pointer.IsOverUi || TrainCameraController.Instance?.mainCamera is not { } camera
            || Ray.Through(camera, Pointer.Position).Cast()?.Node.Get<StationPlot>() is not { } plot)
        {
            return;
        }

        Station.SelectBuildItem(plot.Type);
        if (!Win.Manager.StackHasPanel(Tags.UI_StationUP_Panel))
        {
            Win.Open<UI_StationUP_Panel_Logic>(Tags.UI_StationUP_Panel, window => window.IsSelect = true, withAnim: false);
        }

        SetCameraPos();
    }

    private void OnSkillBtnClick()
    {
        Win.Open(Tags.UI_StationSkill_Panel);
        image_SkillDot.SetActive(false);
        Station.IsNotClick = true;
    }

    private void OnCloseBtnClick()
    {
        LeaveStation();
        button_Btn_Close.Interactable = false;
        Close();
    }

    /// <summary>Takes the camera back to the train, and the HUD back to the screen.</summary>
    private void LeaveStation()
    {
        stationCamera?.Dispose();
        stationCamera = null;
        StampVisit();
        Station.Scene?.SetActive(false);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, false);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, true);
        Service<RedDotService>().SetStationSkillRedPoint();
        Service<UFOChestService>().ufoChestHidenSub.OnNext(true);
    }

    private void RollPraise()
    {
        foreach (var type in rollOrder)
        {
            var index = StationConstruction.IndexOf(type);
            if ((countDown[index] -= PraiseTick) > 0)
            {
                continue;
            }

            countDown[index] = refreshCountDown[index];

            // A building that is not built yet has no chance at all, not even a roll of exactly 0.
            var rate = Station.GetLikeProductRate(type.ToString());
            if (rate > 0 && Dice.Range(0f, 1f) <= rate)
            {
                Station.AddStationBuildPraiseValue(1);
                UpdatePraiseValueInfo();
            }
        }
    }

    private void OnConstructionCompleted(bool isDone)
    {
        button_Btn_Close.Interactable = isDone;

        // A finished build rolls at its new interval from now on, not at the one it had when the visit began.
        if (isDone)
        {
            refreshCountDown = Station.GetLikeProductTimes();
        }
    }

    private void Listen(string message, Callback handler)
    {
        TrainMessenger.AddListener(message, handler);
        comp.Add(Disposable.Create(() => TrainMessenger.RemoveListener(message, handler)));
    }

    private void Listen<T>(string message, Callback<T> handler)
    {
        TrainMessenger.AddListener(message, handler);
        comp.Add(Disposable.Create(() => TrainMessenger.RemoveListener(message, handler)));
    }

    private void UpdateMain(bool takesTaps)
    {
        isBuild = takesTaps;
        text_txtBuildValue.Text = MathfDouble.Figure(Player.BuildPointValue);
        Service<RedDotService>().SetStationBuildBtnRedPoint();
    }

    private void SkillRedPointState() => image_SkillDot.SetActive(Station.JudgeStationSkillRedDotState());

    private void UpdatePraiseValueInfo()
    {
        if (!isStopUpdatePraiseValue)
        {
            var level = Station.JudgeStationLv(oldLv, out isStopUpdatePraiseValue);
            text_Txt_Lv.Text = TrFormat("StationLv", level);
            if (level != oldLv)
            {
                oldLv = level;
                refreshCountDown = Station.GetLikeProductTimes();
            }
        }

        nowNeedPraiseValue = Station.CurrentStationLvConfig.NeedLikeNum;
        nextNeedPraiseValue = Station.NextStationLvConfig.NeedLikeNum;
        currentPraiseValue = Station.StationBuildSaveData.StationBuildPraiseValue;
        // At the top the praise stands over the last level's need, under a full bar.
        text_Txt_DemandValue.Text = MathfDouble.OutOf(currentPraiseValue, nextNeedPraiseValue);
        image_ProgressFill.FillAmount = isStopUpdatePraiseValue || nextNeedPraiseValue <= nowNeedPraiseValue
            ? 1
            : (float)(currentPraiseValue - nowNeedPraiseValue) / (nextNeedPraiseValue - nowNeedPraiseValue);
    }

    private void WatchForTap()
    {
        if (!isBuild)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            // A press that lands on a window is not a tap on the scene, wherever it is let go.
            (isClickDown, clickDownPos) = (!Pointer.IsOverUi, Pointer.Position);
        }

        if (Pointer.Released && isClickDown)
        {
            isClickDown = false;
            if (Vector2.Distance(clickDownPos, Pointer.Position) < TapReach)
            {
                CheckBuildClick();
            }
        }
    }
}
