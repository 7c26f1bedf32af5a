namespace Cinderline.Engine.Animation.Puppets;

/// <summary>Where a puppet's part stands within its parent, and how it shows.</summary>
public readonly record struct PartPose(Vector2 Position, Vector2 Scale, float Rotation, float Alpha, Color Color, bool Active)
{
    public static PartPose Neutral { get; } = new(Vector2.Zero, Vector2.One, 0, 1, Color.White, true);

    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(Position);

    /// <summary>Positions and rotations add to the pose and scales multiply it, so that puppets of any build share a clip.</summary>
    public PartPose Keyed(TrackField field, Vector4 key) => field switch
    {
        TrackField.X => this with { Position = Position + new Vector2(key.X, 0) },
        TrackField.Y => this with { Position = Position + new Vector2(0, key.X) },
        TrackField.Position => this with { Position = Position + key.AsVector2() },
        TrackField.Scale => this with { Scale = Scale * key.AsVector2() },
        TrackField.ScaleX => this with { Scale = Scale * new Vector2(key.X, 1) },
        TrackField.ScaleY => this with { Scale = Scale * new Vector2(1, key.X) },
        TrackField.Rotation => this with { Rotation = Rotation + key.X },
        TrackField.Alpha => this with { Alpha = key.X },
        TrackField.Active => this with { Active = key.X >= 0.5f },
        TrackField.Color => this with { Color = new(key.X, key.Y, key.Z, key.W) },
        _ => this,
    };

    /// <summary>This pose on its way in from another; what is shown changes at once.</summary>
    public PartPose BlendedFrom(in PartPose earlier, float t) => this with
    {
        Position = Vector2.Lerp(earlier.Position, Position, t),
        Scale = Vector2.Lerp(earlier.Scale, Scale, t),
        Rotation = Rotation + MathF.IEEERemainder(earlier.Rotation - Rotation, 360) * (1 - t),
    };
}
