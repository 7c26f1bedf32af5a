/*
 * A pooled hazard that removes itself after 0.3 seconds and reads damage and score factor from the
 * current player, who must exist while it can hit.
 */
namespace Cinderline.Events.Express;

/// <summary>The mark that a tap leaves in the sky for a moment.</summary>
public sealed class ActivityExpressClick : BirdHazard, IUpdatable
{
    private const float Seconds = 0.3f;

    private float _time = Seconds;

    public override int Damage => Express._player!._hurtPrama;

    public override float ScoreFactor => Express._player!._scorePrama;

    public override void OnActive()
    {
        base.OnActive();
        // A reused mark comes back with its time run out, so the time is set again here.
        _time = Seconds;
        Node.Require<ClipPlayer>().Play();
    }

    public void Update()
    {
        if ((_time -= Time.Delta) <= 0)
        {
            ObjectPools.RecycleMono(this);
        }
    }
}
