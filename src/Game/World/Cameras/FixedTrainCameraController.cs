namespace Cinderline.World.Cameras;

/// <summary>A second camera for the sky and what flies in it: it zooms with the player's view but never moves.</summary>
[Needs(typeof(Camera))]
public sealed class FixedTrainCameraController : Component, ILateUpdatable
{
    public Camera? fixedCamera;

    private Camera? mainCamera;

    public static FixedTrainCameraController? Instance => PerGame.Find<FixedTrainCameraController>();

    public void Init() => mainCamera = TrainCameraController.Instance?.mainCamera;

    void ILateUpdatable.LateUpdate()
    {
        if (fixedCamera is not null && mainCamera is not null)
        {
            fixedCamera.HalfHeight = mainCamera.HalfHeight;
        }
    }

    protected override void OnCreate()
    {
        PerGame.Set(this);
        fixedCamera = Node.Get<Camera>();
    }
}
