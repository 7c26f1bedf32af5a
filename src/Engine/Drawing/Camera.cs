namespace Cinderline.Engine.Drawing;

/// <summary>An orthographic view of the scene, centred on its node and filling the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose node carries <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = GameProcess.Current.Scene.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Node.Tag == MainTag)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;

    /// <summary>Cameras of greater depth draw later.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each object layer that the camera shows.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>The UI that this camera shows in place of the world.</summary>
    public UiCanvas? Canvas { get; internal set; }

    public Box View => Box.Around(Node.LocalToWorld.Translation, new(HalfWidth * 2, HalfHeight * 2));

    /// <summary>A world point as fractions of the view, (0, 0) being bottom left.</summary>
    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / View.Size;

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + screen / Screen.Size * View.Size;
}
