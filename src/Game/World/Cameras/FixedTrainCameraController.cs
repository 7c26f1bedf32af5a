namespace Cinderline.World.Cameras;

/// <summary>A second camera for what must not move with the player's view.</summary>
public sealed class FixedTrainCameraController : Component
{
    public Camera? fixedCamera;

    public static FixedTrainCameraController? Instance => PerGame.Find<FixedTrainCameraController>();

    public void Init()
    {
        PerGame.Set(this);
        // TODO
    }
}
