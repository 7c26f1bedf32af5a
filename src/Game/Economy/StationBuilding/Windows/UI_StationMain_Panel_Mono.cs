namespace Cinderline.Economy.StationBuilding.Windows;

/// <summary>The station's level, praise and build points over its scene, whose buildings can be tapped.</summary>
public sealed class UI_StationMain_Panel_Mono : UI_StationMain_Panel_wire
{
    private const float TapReach = 10;

    /// <summary>Taps on the scene are accepted.</summary>
    private bool isBuild;

    private Vector2? pointerDown;

    private static StationBuildService Station => Service<StationBuildService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Listen<bool>(TrainCmd.STATION_UPDATEMAIN, UpdateMain);
        Listen<bool>(TrainCmd.STATION_CONSTRUCTIONCOMPLETED, isDone => button_Btn_Close.Interactable = isDone);
        Listen(TrainCmd.STATION_UPDATEPRAISEVALUE, UpdatePraiseValueInfo);
        Listen(TrainCmd.STATION_SKILLREDPOINTSTATE, SkillRedPointState);
        Listen(TrainCmd.STATION_SETCAMERAPOS, SetCameraPos);
        Listen(TrainCmd.STATION_OPENSTATIONUPPANEL, CheckBuildClick);
        comp.On(Every.Frame, WatchForTap);
        comp.On(button_Btn_Build.Clicked, () => Win.Open(Tags.UI_StationUP_Panel, withAnim: false));
        comp.On(button_Btn_Skill.Clicked, () => Win.Open(Tags.UI_StationSkill_Panel));
        comp.On(button_Btn_Help.Clicked, () => Win.Open(Tags.UI_StationHelp_Panel));
        comp.On(button_Btn_Close.Clicked, () => Close());

        button_Btn_Close.Interactable = true;
        Station.ParisePos = image_Img_LikeIcon.Node.Position;
        UpdateMain(true);
        UpdatePraiseValueInfo();
        SkillRedPointState();
        if (InMainWorld && !IsUnlocked(UnlockFunction.OpenStation))
        {
            Win.Open(Tags.UI_StationDescripts_Panel);
        }

        if (LogicOf<UI_StationMain_Panel_Logic>().HasOfflinePraise)
        {
            Win.Open(Tags.UI_StationOffline_Panel);
        }
    }

    private static void SetCameraPos()
    {
        if (Station.Scene is { } scene)
        {
            TrainCameraController.Instance?.SetCameraPackageTarget(scene.PlotOf(Station.Construction.Selected.Value).Node.Position);
        }
    }

    private static void CheckBuildClick()
    {
        if (Station.IsNotClick || Pointer.IsOverUi || TrainCameraController.Instance?.mainCamera is not { } camera
            || Ray.Through(camera, Pointer.Position).Cast()?.Node.Get<StationPlot>() is not { } plot)
        {
            return;
        }

        Station.Construction.SelectBuildItem(plot.Type);
        if (!Win.Manager.StackHasPanel(Tags.UI_StationUP_Panel))
        {
            Win.Open<UI_StationUP_Panel_Logic>(Tags.UI_StationUP_Panel, window => window.IsSelect = true, withAnim: false);
        }

        SetCameraPos();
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
        text_txtBuildValue.Text = Player.BuildPointValue.ToString();
        Service<RedDotService>().SetStationBuildBtnRedPoint();
    }

    private void SkillRedPointState() => image_SkillDot.SetActive(Station.JudgeStationSkillRedDotState());

    private void UpdatePraiseValueInfo()
    {
        text_Txt_Lv.Text = TrFormat("StationLv", Station.UpdateStationLv());
        var (now, next) = (Station.CurrentStationLvConfig.NeedLikeNum, Station.NextStationLvConfig.NeedLikeNum);
        var praise = Station.StationBuildSaveData.StationBuildPraiseValue;
        text_Txt_DemandValue.Text = $"{praise}/{next}";
        image_ProgressFill.FillAmount = Station.isStationMaxed ? 1 : (float)(praise - now) / (next - now);
    }

    private void WatchForTap()
    {
        if (Pointer.Pressed)
        {
            pointerDown = Pointer.IsOverUi ? null : Pointer.Position;
        }

        if (Pointer.Released && pointerDown is { } start)
        {
            pointerDown = null;
            if (isBuild && Vector2.Distance(start, Pointer.Position) < TapReach)
            {
                CheckBuildClick();
            }
        }
    }
}
