namespace Cinderline.Engine.Particles;

/// <summary>Where in an emitter's area its particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in the rectangle.</summary>
    Box,

    /// <summary>Anywhere in the ellipse, on the side they head for.</summary>
    Circle,

    /// <summary>On the rim of the ellipse, on the side they head for.</summary>
    Ring,
}
