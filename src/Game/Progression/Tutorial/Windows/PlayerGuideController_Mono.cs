namespace Cinderline.Progression.Tutorial.Windows;

[UIView(Tags.PlayerGuideController, -1, GetCusAdressEnum.Entries.PlayerGuideController, PanelType.PlayerGuide)]
public sealed class PlayerGuideController_Logic : WindowLogic
{
    /// <summary>Tells an overlay that is already open to play the next step.</summary>
    public readonly Subject<GuideType> UpdateGuideStep = new();
}

/// <summary>The tutorial's overlay: the stage on which a step's script masks the screen, lets a guide speak and points at things.</summary>
public sealed class PlayerGuideController_Mono : PlayerGuideController_wire
{
    private const string MaskFade = "GuideFullMaskAnim";

    private GuideScripts scripts = null!;
    private bool isAllowPan = true;

    public GuideSpeaker Speaker { get; private set; } = null!;

    public GuideFinger Finger { get; private set; } = null!;

    /// <summary>What the next tap on the full-screen mask does.</summary>
    public Callback? clickFullCB { get; set; }

    public Callback? clickTrainCB { get; set; }

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    private ClipPlayer MaskAnimation => button_FullMask.Node.Require<ClipPlayer>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        ResetPanel();
        comp.On(LogicOf<PlayerGuideController_Logic>().UpdateGuideStep, ExecuteGuide);
        ExecuteGuide();
    }

    /// <summary>Covers the screen. A clear mask catches every touch all the same.</summary>
    public void SetFullMask(bool isBlack, bool isPlayAnim)
    {
        button_FullMask.SetActive(true);
        MaskAnimation.Stop();
        if (!isBlack)
        {
            button_FullMask.Image.Color = Color.Clear;
        }
        else if (isPlayAnim)
        {
            MaskAnimation.ForwardPlay(MaskFade);
        }
        else
        {
            MaskAnimation.ResetAnimToLast(MaskFade);
        }
    }

    /// <summary>Dims all but the step's target. False when no window has offered that target.</summary>
    public bool OpenCircleGuide(string stepKey, Callback guideCB, Callback notClickCB)
    {
        if (Guide.CircleMaskRectDic.GetValueOrDefault(stepKey) is not { Node.IsDestroyed: false } target)
        {
            Log.Warning($"没有 {stepKey} 这个key!");
            return false;
        }

        var highlight = circleguidancecontroller_Highlight;
        highlight.SetActive(true);
        (highlight.hasClickInArea, highlight.notClickInArea) = (guideCB, notClickCB);
        highlight.InitTargetSize(target);
        return true;
    }

    /// <summary>Holds the world camera still until the step ends.</summary>
    public void ForbidPanning()
    {
        isAllowPan = false;
        TrainCameraController.Instance?.SetAllowPans(false);
    }

    public void CloseOtherItem()
    {
        Finger.Hide();
        circleguidancecontroller_Highlight.SetActive(false);
        button_FullMask.SetActive(false);
        clickFullCB = null;
    }

    /// <summary>Ends the step. The overlay stays for the next one if asked to, but never beyond the end of its track.</summary>
    public void FinishStep(bool isClose)
    {
        Guide.SetEmptyStep();
        if (isClose || Guide.Tracks.CurrentGuideData.IsAlreadyDone)
        {
            ResetPanel();
            Close(withAnim: false);
        }

        if (!isAllowPan)
        {
            isAllowPan = true;
            TrainCameraController.Instance?.SetAllowPans(true);
        }
    }

    protected override void OnCreate()
    {
        Speaker = new(this);
        Finger = new(image_Finger);
        scripts = new(this);
        Lifetime.On(button_FullMask.Clicked, TapMask);
        Lifetime.On(button_FakeTrain.Clicked, TapFakeTrain);
    }

    private void ExecuteGuide()
    {
        var type = Guide.Tracks.CurrentGuideType;
        if (Guide.Tracks.guideDic.TryGetValue(type, out var track))
        {
            scripts.Run(type, track.CurrentStep);
        }
        else
        {
            Log.Error($"没有 {type}这个key!");
        }
    }

    private void ResetPanel()
    {
        Speaker.Hide();
        CloseOtherItem();
    }

    private void TapMask()
    {
        if (Speaker.isPrintingText)
        {
            TextExtension.ShowAllText();
        }
        else if (!MaskAnimation.IsPlaying && clickFullCB is { } tapped)
        {
            clickFullCB = null;
            tapped();
        }
    }

    private void TapFakeTrain()
    {
        clickTrainCB?.Invoke();
        clickTrainCB = null;
        button_FakeTrain.SetActive(false);
    }
}
