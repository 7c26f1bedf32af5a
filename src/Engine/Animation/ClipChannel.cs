/*
 * Pairs a way of reading a node's field with a way of writing it, both as a Vector4, so that
 * tracks of different kinds are applied alike. For picks the pair from the track's field, and
 * Write then applies each sampled value. Absolute values go straight in; relative ones are
 * combined with a remembered rest value, by multiplying for scale and alpha and by adding for the
 * other fields built here.
 */
namespace Cinderline.Engine.Animation;

/// <summary>One animated field of one node, shared by all the clips of a player.</summary>
internal sealed class ClipChannel(Node node, Func<Vector4> read, Action<Vector4> write, bool multiplies = false)
{
    /// <summary>
    /// Compared with a squared distance, so it allows a drift of about 0.001.
    /// </summary>
    private const float Tolerance = 1e-6f;

    private Vector4 rest;
    /// <summary>
    /// What the field held after the last relative write; null before the first, which therefore
    /// takes the current value as rest.
    /// </summary>
    private Vector4? written;

    /// <summary>The channel that a track drives on a node; null when the node lacks the component or member.</summary>
    public static ClipChannel? For(Node node, Track track) => track.Field switch
    {
        TrackField.X => new(node, () => new(PlaceOf(node).X), v => Place(node, PlaceOf(node) with { X = v.X })),
        TrackField.Y => new(node, () => new(PlaceOf(node).Y), v => Place(node, PlaceOf(node) with { Y = v.X })),
        TrackField.Position => new(node, () => new(PlaceOf(node), 0, 0), v => Place(node, v.AsVector2())),
        TrackField.Scale => new(node, () => new(node.LocalScale, 0), v => node.LocalScale = new(v.X, v.Y, node.LocalScale.Z), true),
        TrackField.ScaleX => new(node, () => new(node.LocalScale.X), v => node.LocalScale = node.LocalScale with { X = v.X }, true),
        TrackField.ScaleY => new(node, () => new(node.LocalScale.Y), v => node.LocalScale = node.LocalScale with { Y = v.X }, true),
        TrackField.Rotation => new(node, () => new(node.Rotation), v => node.Rotation = v.X),
        TrackField.Alpha => new(node, () => new(node.Alpha), v => node.Alpha = v.X, true),
        TrackField.Active => new(node, () => new(node.ActiveSelf ? 1 : 0), v => node.SetActive(v.X >= 0.5f)),
        TrackField.Color => MemberChannels.For(node, $"{nameof(Drawable)}.{nameof(Drawable.Color)}"),
        _ => MemberChannels.For(node, track.Member),
    };

    public void Write(Vector4 value, bool relative)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        if (!relative)
        {
            write(value);
            return;
        }

        // Whatever else has set the field since the last key has chosen a new rest value.
        var current = read();
        // With a rest of 10, relative values 5 and then 7 give 15 and 17, not 22, because the
        // field still holds what was written. If other code sets it to 40 in between, 40 becomes
        // the rest and 7 gives 47.
        if (this.written is not { } written || Vector4.DistanceSquared(current, written) > Tolerance)
        {
            rest = current;
        }

        write(multiplies ? rest * value : rest + value);
        // Read back rather than kept from the sum, since a setter may store something else, as
        // Active does, and that must not pass for an outside change.
        this.written = read();
    }

    private static Vector2 PlaceOf(Node node) => node.Rect?.AnchoredPosition ?? new(node.LocalPosition.X, node.LocalPosition.Y);

    private static void Place(Node node, Vector2 place)
    {
        if (node.Rect is { } rect)
        {
            rect.AnchoredPosition = place;
        }
        else
        {
            node.LocalPosition = new(place, node.LocalPosition.Z);
        }
    }
}
