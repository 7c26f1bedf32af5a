namespace Cinderline.World.Train;

/// <summary>One car of the train.</summary>
public sealed class SteamTrainItem : Component
{
    public readonly ReactiveProperty<bool> isSpawnThief = new(false);

    public SingleProductionLine data { get; private set; } = null!;

    public TrainWorldLineInfo? trainWorldLineInfo { get; private set; }

    /// <summary>The car's box in the world.</summary>
    public Box bounds { get; private set; }

    public Vector3 wolPos => Node.Position;

    public Vector3 locPos => Node.LocalPosition;

    /// <summary>The time scale of the car's animation.</summary>
    public float GetAniSpeed()
    {
        // TODO
        return 0;
    }

    public void ThiefDisappear()
    {
        // TODO
    }
}
