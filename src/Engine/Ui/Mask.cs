namespace Cinderline.Engine.Ui;

/// <summary>Shows its node, and everything below it, only inside the node's rectangle.</summary>
[Needs(typeof(UiRect))]
public sealed class Mask : Component
{
    /// <summary>Rounds the corners.</summary>
    public float Radius { get; set; }
}
