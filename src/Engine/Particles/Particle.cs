namespace Cinderline.Engine.Particles;

/// <summary>One live particle, in its emitter's space: the world's or its node's.</summary>
public struct Particle
{
    /// <summary>Counts up from 0 in order of birth since the emitter was last cleared.</summary>
    public int Id;

    public Vector2 Position;

    public Vector2 Velocity;

    /// <summary>The length of its sprite's longer side, before the change over its life.</summary>
    public float Size;

    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public float Lifetime;

    /// <summary>Seconds left to live; setting 0 ends it.</summary>
    public float Remaining;

    public Color Color;

    internal int Sprite;

    internal float Phase;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - Remaining / Lifetime;
}
