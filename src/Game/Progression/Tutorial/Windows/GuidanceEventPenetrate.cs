namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>Lets touches through its node's picture where they fall on another image. No template carries it.</summary>
public sealed class GuidanceEventPenetrate : Component, IPointerFilter
{
    public Image? _targetImage;

    public void SetTargetImage(Image target) => _targetImage = target;

    public bool Catches(Vector2 screenPoint) => !CircleGuidanceController.Holds(_targetImage?.Rect, screenPoint);
}
