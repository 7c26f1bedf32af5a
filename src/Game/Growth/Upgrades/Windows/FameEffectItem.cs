namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>A pooled burst of rosettes over a button that has spent fame.</summary>
[Needs(typeof(ParticleEmitter))]
public sealed class FameEffectItem : Component, IPoolable
{
    public const string PoolName = nameof(FameEffectItem);

    private IDisposable? run;

    /// <summary>The seconds after which it returns to its pool.</summary>
    public float DeadTime { get; set; } = 3;

    public bool IsInPool { get; set; }

    public void Play()
    {
        run?.Dispose();
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        Node.Require<ParticleEmitter>().Play();
        run = Lifetime.After(DeadTime, () => ObjectPools.RecycleMono(this, PoolName));
    }

    public void OnRelease() => run?.Dispose();

    public void OnRecycled() => run?.Dispose();
}
