namespace Cinderline.Events.Express;

/// <summary>Something that hurts each bird that it touches, once for every time that it is switched on.</summary>
public abstract class BirdHazard : Component, IPoolable
{
    /// <summary>The damage that takes all of a bird's life.</summary>
    public const int Kills = -1;

    public bool IsInPool { get; set; }

    public int Stroke { get; private set; }

    public abstract int Damage { get; }

    public abstract float ScoreFactor { get; }

    protected static ActivityExpressService Express => Service<ActivityExpressService>();

    public virtual void OnActive() => Node.SetActive(true);

    public virtual void OnRecycled() => Node.SetActive(false);

    protected override void OnEnable() => Stroke++;
}
