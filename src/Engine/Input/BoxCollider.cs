namespace Cinderline.Engine.Input;

/// <summary>A box in the world that rays can hit. It moves, turns and scales with its node.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>The colliders of the current game that are enabled and active.</summary>
    public static IReadOnlyList<BoxCollider> All => PerGame.Get<Running>().Colliders;

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Center { get; set; }

    public Box WorldBox => Box.Around(Center, Size).Transformed(Node.LocalToWorld);

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal) && Box.Around(Center, Size).Contains(Vector2.Transform(world, toLocal));

    public bool Overlaps(BoxCollider other) => WorldBox.Overlaps(other.WorldBox);

    protected override void OnEnable() => PerGame.Get<Running>().Colliders.Add(this);

    protected override void OnDisable() => PerGame.Get<Running>().Colliders.Remove(this);

    private sealed class Running
    {
        public List<BoxCollider> Colliders { get; } = [];
    }
}
