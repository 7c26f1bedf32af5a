/*
 * Runs the opening cutscene while its view is shown. OnEnter starts it with its own music and
 * holds back the dynamic audio and the camera. When the cutscene calls Finish, the logic closes
 * the window, and OnExit gives back what OnEnter took, so a change to one needs its counterpart in
 * the other.
 */
namespace Cinderline.Screens.Launch.Windows;

/// <summary>Starts the opening cutscene, and keeps the world behind it silent and still until it is over.</summary>
public sealed class PrologueAnimPanel_Mono : PrologueAnimPanel_wire
{
    private static GameAudioService Audio => Service<GameAudioService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        image_CameraShow.SetActive(true);
        var cutscene = admissioneventmono_Admission_Camera;
        cutscene.SetActive(true);
        // The cutscene gets a bag of its own inside comp, so its subscriptions end no later than
        // the view's.
        cutscene.comp = new CompositeDisposable().AddTo(comp);
        cutscene.init();
        cutscene.Finish = LogicOf<PrologueAnimPanel_Logic>().ExitPrologueAnim;

        Audio.PlayMusic("EXbgm");
        PlaySound("opening_sparks");
        PlaySound("opening_fan");
        Audio.StopDynamic();
        AllowCameraMoves(false);
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        image_CameraShow.SetActive(false);
        admissioneventmono_Admission_Camera.SetActive(false);
        Audio.PlayCurrentMapMisic();
        Audio.RestoreDynamic();
        AllowCameraMoves(true);
    }

    private static void AllowCameraMoves(bool allow)
    {
        // Without a camera controller both calls are skipped.
        TrainCameraController.Instance?.SetAllowPans(allow);
        TrainCameraController.Instance?.SetAllowZooms(allow);
    }
}
