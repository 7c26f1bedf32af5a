/*
 * Each live particle becomes one sprite: its age gives the size, turn and tint, which go into a
 * matrix and a color for the draw context. Nothing is written back to the particles, and the swarm
 * uses the same size rule for its bounds.
 */
namespace Cinderline.Engine.Particles;

/// <summary>Draws an emitter's particles as their age makes them look.</summary>
internal static class ParticlePainter
{
    // A tumbling sprite never turns quite edge-on, where it would flicker out.
    private const float NarrowestTumble = 0.2f;

    public static float SizeOf(in Particle particle, ParticleEmitter emitter) =>
        particle.Size * (emitter.SizeOverLife.HasKeys ? emitter.SizeOverLife.Evaluate(particle.Age) : 1);

    public static void Draw(DrawContext context, ParticleEmitter emitter)
    {
        // Particles in world space were already transformed at birth, so the node's matrix must
        // not be applied again.
        var toWorld = emitter.Space == ParticleSpace.World ? Matrix3x2.Identity : emitter.Node.LocalToWorld;
        foreach (ref var particle in emitter.Particles)
        {
            // Code may have ended a particle since the last advance, or set a shorter sprite list
            // since its birth.
            if (particle.Remaining > 0 && particle.Sprite < emitter.Sprites.Count)
            {
                var sprite = emitter.Sprites[particle.Sprite];
                context.DrawSprite(sprite, Placement(particle, sprite, emitter) * toWorld, TintOf(particle, emitter), emitter.Additive);
            }
        }
    }

    private static Matrix3x2 Placement(in Particle particle, Sprite sprite, ParticleEmitter emitter)
    {
        // Fits the longer side to the size: a 2 by 1 sprite at size 3 is scaled by 1.5 and drawn 3
        // by 1.5.
        var scale = SizeOf(particle, emitter) / Math.Max(sprite.Bounds.Size.X, sprite.Bounds.Size.Y);
        var width = emitter.Tumble == 0 ? 1 : MathF.Abs(MathF.Cos(particle.Phase + MathF.Tau * emitter.Tumble * particle.Remaining));
        var turn = float.DegreesToRadians(particle.Rotation + emitter.RotationOverLife.Evaluate(particle.Age))
            + (emitter.Align ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0);
        // Scale comes first, so the tumble narrows the sprite along its own width, whichever way
        // it is turned.
        return Matrix3x2.CreateScale(scale * Math.Max(width, NarrowestTumble), scale)
            * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(particle.Position);
    }

    private static Color TintOf(in Particle particle, ParticleEmitter emitter)
    {
        var aged = emitter.ColorOverLife.HasKeys ? emitter.ColorOverLife.Sample(particle.Age) : Vector4.One;
        var alpha = emitter.AlphaOverLife.HasKeys ? emitter.AlphaOverLife.Evaluate(particle.Age) : 1;
        return particle.Color * emitter.Color * new Color(aged.X, aged.Y, aged.Z, aged.W * alpha);
    }
}
