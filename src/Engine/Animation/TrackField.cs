/*
 * Selects which value a track's curve drives; Member defers to Track.Member's text.
 */
namespace Cinderline.Engine.Animation;

/// <summary>What a track drives.</summary>
public enum TrackField
{
    X,
    Y,
    Position,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Alpha,
    Active,
    Color,
    Member,
}
