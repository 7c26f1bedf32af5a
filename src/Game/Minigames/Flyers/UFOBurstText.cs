namespace Cinderline.Minigames.Flyers;

/// <summary>An amount of money that floats up from a point and then goes back to its pool. Catching a flyer does not show one.</summary>
public sealed class UFOBurstText : Component, IPoolable
{
    private readonly SerialDisposable burstTextDisposable = new();

    public bool IsInPool { get; set; }

    public void Burst(double money, Vector3 pos)
    {
        Node.Position = pos;
        Node.Require<Label>("Canvas/BurstText").Text = MathfDouble.GetDoubleUnitdoubleStr(money);
        var burstAnim = Node.Require<ClipPlayer>("Canvas");
        burstAnim.Play();
        burstTextDisposable.Disposable = Lifetime.After(burstAnim.DefaultClip!.Length, () => ObjectPools.RecycleMono(this));
    }
}
