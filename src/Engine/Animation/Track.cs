namespace Cinderline.Engine.Animation;

/// <summary>The keys of one field of one node or puppet part.</summary>
/// <param name="Path">The node below the player (empty for its own), or the name of a puppet's part.</param>
/// <param name="Member">"Component.Member" when <paramref name="Field"/> is <see cref="TrackField.Member"/>.</param>
/// <param name="Relative">The keys add to the value the node has (scale and alpha multiply it) instead of replacing it.</param>
/// <param name="Optional">It is no error when the node or component is missing.</param>
public sealed record Track(string Path, TrackField Field, Curve Keys, string Member = "", bool Relative = false, bool Optional = false);
