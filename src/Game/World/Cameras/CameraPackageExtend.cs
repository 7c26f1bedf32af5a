/*
 * Wraps lookups on the rig's node and access to the target's world position, so that
 * TrainCameraController can steer the camera by moving its target.
 */
namespace Cinderline.World.Cameras;

/// <summary>Short ways to a camera rig's extensions and target.</summary>
public static class CameraPackageExtend
{
    public static T? GetExtendComponent<T>(this CameraRig rig) where T : Component
    {
        var extension = rig.Node.Get<T>();
        if (extension is null)
        {
            Log.Error($"The camera has no {typeof(T).Name}.");
        }

        // Null when the component is missing: the error is logged, but nothing is thrown here.
        return extension;
    }

    public static Node GetCameraTarget(this CameraRig rig) => rig.Target;

    public static Vector3 GetCameraTargetPos(this CameraRig rig) => rig.GetCameraTarget().Position;

    public static void SetCameraTargetPos(this CameraRig rig, Vector3 position) => rig.GetCameraTarget().Position = position;
}
