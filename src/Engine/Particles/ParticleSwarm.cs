/*
 * Keeps an emitter's live particles packed at the front of one array, oldest first. The emitter
 * calls Advance before Spawn in each step, so newborns first move in the next one. Birth converts
 * position, velocity and size into the space the particles live in, and Advance scales its forces
 * to match. LocalBounds goes the other way, back to the node's space.
 */
namespace Cinderline.Engine.Particles;

/// <summary>The live particles of one emitter: their birth, motion and death.</summary>
internal sealed class ParticleSwarm(ParticleEmitter emitter)
{
    private const int FirstLength = 16;

    private Particle[] particles = [];
    private int count;
    private int born;

    public Span<Particle> Live => particles.AsSpan(0, count);

    /// <summary>From the emitter's node to the space that the particles live in.</summary>
    private Matrix3x2 FromNode => emitter.Space == ParticleSpace.World ? emitter.Node.LocalToWorld : Matrix3x2.Identity;

    /// <summary>
    /// The array is kept for reuse; only the count and the next Id start over.
    /// </summary>
    public void Clear() => (count, born) = (0, 0);

    public void Spawn(int count)
    {
        // The room left is negative if the ceiling was lowered below the live count; nothing is
        // born then.
        count = Math.Min(count, emitter.MaxParticles - this.count);
        if (count <= 0)
        {
            return;
        }

        // Grown as the swarm fills, not to the emitter's ceiling at once: most swarms stay far below it, and the array a swarm first
        // makes is young and live when the next collection comes, which then has to move it (12.5 KB for a ceiling of 200).
        var needed = this.count + count;
        if (particles.Length < needed)
        {
            // With a ceiling of 200, a first spawn of 3 makes 16 slots, and a 17th particle makes
            // 32. The ceiling cannot cut below what is needed, as the count was limited above.
            Array.Resize(ref particles, Math.Min(emitter.MaxParticles, Math.Max(needed, Math.Max(FirstLength, particles.Length * 2))));
        }

        var (dice, fromNode) = (PerGame.Get<VisualDice>(), FromNode);
        for (var i = 0; i < count; i++)
        {
            particles[this.count++] = Born(dice, fromNode);
        }
    }

    public void Advance(float seconds)
    {
        if (count == 0)
        {
            return;
        }

        var unit = UnitOf(FromNode);
        var push = (emitter.Force - new Vector2(0, emitter.Gravity)) * unit * seconds;
        // Exponential, so two half steps fade the speed by the same factor as one whole step.
        var kept = MathF.Exp(-emitter.Drag * seconds);
        var swing = MathF.Tau * emitter.Sway.Y;
        var survivors = 0;
        foreach (ref var particle in Live)
        {
            particle.Remaining -= seconds;
            if (particle.Remaining <= 0)
            {
                continue;
            }

            particle.Velocity = (particle.Velocity + push) * kept;
            particle.Position += particle.Velocity * seconds;
            // Adds the swing's speed rather than its offset, so no resting position has to be
            // stored. Summed over time it swings about Sway.X to either side.
            particle.Position.X += emitter.Sway.X * unit * swing * MathF.Cos(particle.Phase + swing * particle.Remaining) * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors move down over the dead in their order; the write index never passes the
            // one being read.
            particles[survivors++] = particle;
        }

        count = survivors;
    }

    public Box LocalBounds()
    {
        // A node scaled to zero has no inverse, so it gets the empty box too.
        if (count == 0 || !Matrix3x2.Invert(FromNode, out var toNode))
        {
            return default;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var particle in Live)
        {
            // The full size each way is more than half a sprite's diagonal, so any rotation fits.
            var reach = new Vector2(ParticlePainter.SizeOf(particle, emitter));
            (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
        }

        return new Box(min, max).Transformed(toNode);
    }

    /// <summary>
    /// One length factor for a matrix that may stretch unevenly: scales of 2 and 8 give 4.
    /// </summary>
    private static float UnitOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    private Particle Born(VisualDice dice, in Matrix3x2 fromNode)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(emitter.Direction.At(dice.Value)));
        var heading = new Vector2(cos, sin);
        // Halved because Area holds full width and height. The square root spreads births evenly
        // over the disc: a draw of 0.25 lands at half the radius, which encloses a quarter of the
        // area.
        var place = emitter.Shape switch
        {
            EmitterShape.Ring => heading / 2,
            EmitterShape.Circle => heading / 2 * MathF.Sqrt(dice.Value),
            _ => new Vector2(dice.Value - 0.5f, dice.Value - 0.5f),
        };
        // Age divides by the lifetime, so it must stay above 0.
        var life = Math.Max(emitter.Life.At(dice.Value), float.Epsilon);
        return new()
        {
            Id = born++,
            Position = Vector2.Transform(place * emitter.Area, fromNode),
            Velocity = Vector2.TransformNormal(heading * emitter.Speed.At(dice.Value), fromNode),
            Size = emitter.Size.At(dice.Value) * UnitOf(fromNode),
            Rotation = emitter.Angle.At(dice.Value),
            Spin = emitter.Spin.At(dice.Value),
            Lifetime = life,
            Remaining = life,
            Color = emitter.Colors.Count > 0 ? emitter.Colors[dice.Below(emitter.Colors.Count)] : Color.White,
            Sprite = dice.Below(emitter.Sprites.Count),
            Phase = dice.Value * MathF.Tau,
        };
    }
}
