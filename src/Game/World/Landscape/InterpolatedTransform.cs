namespace Cinderline.World.Landscape;

/// <summary>Draws a node that moves in fixed steps smoothly between its last two positions.</summary>
public sealed class InterpolatedTransform : Component, IUpdatable
{
    private Vector3 older;
    private Vector3 newest;
    private double movedAt;

    /// <summary>Takes the node's present position as where it has always been.</summary>
    public void Forget() => older = newest = Node.LocalPosition;

    /// <summary>Undoes the smoothing; call it before reading or changing the true position.</summary>
    public void Settle() => Node.LocalPosition = newest;

    /// <summary>Records the position that this fixed step has led to.</summary>
    public void LateFixedUpdate() => (older, newest, movedAt) = (newest, Node.LocalPosition, Time.FixedSinceStart);

    // What did not move in the latest step rests at its newest position; blending on would make it shake.
    void IUpdatable.Update() => Node.LocalPosition =
        movedAt == Time.FixedSinceStart ? Vector3.Lerp(older, newest, InterpolationController.InterpolationFactor) : newest;

    protected override void OnEnable() => Forget();
}
