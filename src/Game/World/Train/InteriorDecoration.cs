namespace Cinderline.World.Train;

/// <summary>The flurry of building work over a car that has just been bought.</summary>
public sealed class InteriorDecoration : Component, IPoolable
{
    private const string BodyAnim = "InteriorDecoration_Anim1";
    private const string OtherAnim = "InteriorDecoration_Anim2";
    private const float BodySeconds = 4.5f;
    private const float OtherSeconds = 4;

    private IDisposable? returning;

    /// <summary>How long the flurry over a car of that kind lasts.</summary>
    public static float Seconds(bool isBody) => isBody ? BodySeconds : OtherSeconds;

    public bool IsInPool { get; set; }

    public void PlayAnim(bool isBody, Vector3 pos)
    {
        Node.Position = pos;
        Node.SetActive(true);
        Node.Require(BodyAnim).SetActive(isBody);
        Node.Require(OtherAnim).SetActive(!isBody);

        var state = isBody ? BodyAnim : OtherAnim;
        var animator = Node.Require<StateAnimator>(state);
        animator.SetTrigger("isCancel");
        animator.SetTrigger("isPlay");
        animator.PlayState(state);

        returning?.Dispose();
        returning = Lifetime.After(Seconds(isBody), () =>
        {
            Node.LocalPosition = Vector3.Zero;
            ObjectPools.RecycleMono(this);
        });
    }
}
