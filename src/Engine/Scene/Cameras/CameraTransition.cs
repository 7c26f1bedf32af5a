namespace Cinderline.Engine.Scene.Cameras;

/// <summary>Fades a camera's whole view in from a colour, or out to it.</summary>
[Needs(typeof(Camera))]
public sealed class CameraTransition : Component
{
    private Veil? veil;

    public Color VeilColor { get; set; } = Color.Black;

    public float EnterSeconds { get; set; } = 0.8f;

    public float ExitSeconds { get; set; } = 0.5f;

    /// <summary>Covers the view and then reveals it.</summary>
    public Tween Enter() => Fade(1, 0, EnterSeconds);

    /// <summary>Covers the view, and leaves it covered.</summary>
    public Tween Exit() => Fade(0, 1, ExitSeconds);

    protected override void OnDisable()
    {
        veil?.SetActive(false);
        veil?.Node.Destroy();
        veil = null;
    }

    private Tween Fade(float from, float to, float seconds)
    {
        veil ??= new Node(nameof(Veil), Node) { SortingLayer = "Overlay", SortingOrder = short.MaxValue }.Add<Veil>();
        veil.Color = VeilColor;
        veil.Node.Alpha = from;
        Tween.KillAll(veil.Node);
        return veil.Node.TweenAlpha(to, seconds).Eased(Ease.InOutQuad);
    }

    private sealed class Veil : Drawable
    {
        public override Box LocalBounds => Box.Around(default, Node.Parent!.Get<Camera>()!.View.Size * 1.1f);

        public override void Draw(DrawContext context) => context.Fill(LocalBounds, Node.LocalToWorld, Color);
    }
}
