/*
 * Tweens add themselves here when made, and Advance moves them on in the animation stage. Killing
 * only marks a tween; dead ones leave the list after the loop, so callbacks may start or kill
 * others meanwhile.
 */
namespace Cinderline.Engine.Animation;

/// <summary>Advances a game's tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => GameProcess.Current.Frame.On(FrameStage.Animation, Advance);

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    private void Advance()
    {
        // Tweens that a callback starts wait for the next frame.
        var count = tweens.Count;
        var seconds = Time.Delta;
        // Going by index tolerates an Add during a callback, where foreach would throw.
        for (var i = 0; i < count; i++)
        {
            try
            {
                tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
