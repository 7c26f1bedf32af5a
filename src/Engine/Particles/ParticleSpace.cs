namespace Cinderline.Engine.Particles;

/// <summary>Whether particles move with their emitter or stay behind.</summary>
public enum ParticleSpace
{
    Local,
    World,
}
