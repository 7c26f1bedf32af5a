using Mode = Cinderline.World.People.HumansItem.HumanActionMode;

namespace Cinderline.World.People;

/// <summary>Keeps a person busy: one weighted random action after another, standing, gesturing or walking.</summary>
public sealed class HumanActions(HumansItem person) : IDisposable
{
    private readonly SerialDisposable animationDisposable = new();
    private readonly SerialDisposable moveTweener = new();
    private Clip? curRandomAnimation;

    /// <summary>Where a walk towards <paramref name="wanted"/> ends. Somebody outside the limits comes as far in as they were out.</summary>
    public static float WalkTarget(float from, float wanted, Box limits) =>
        wanted < limits.Min.X ? limits.Min.X + MathF.Abs(from - limits.Min.X)
        : wanted > limits.Max.X ? limits.Max.X - MathF.Abs(from - limits.Max.X)
        : wanted;

    public void StartRandomAction()
    {
        var clips = person.GetPuppetAnimations();
        if (clips.Count != person.actionWeight.Count)
        {
            Log.Error(person.Node.Name + "  此物体的权重列表和实际动画列表的数量不匹配");
            return;
        }

        curRandomAnimation = Draw(clips) ?? curRandomAnimation;
        if (curRandomAnimation is { } clip)
        {
            DistributionAction(ModeOf(clip), clip);
        }
    }

    /// <summary>Takes the next action after so many seconds, in place of any that was planned.</summary>
    public void ReadyToReStart(float duration) =>
        animationDisposable.Disposable = After.Seconds(duration).Subscribe(this, static (_, actions) => actions.StartRandomAction());

    public void Glide(Vector3 to, float seconds) => moveTweener.Disposable = person.Node.TweenLocalPosition(to, seconds);

    public void Stop()
    {
        moveTweener.Disposable = null;
        animationDisposable.Disposable = null;
    }

    public void Dispose()
    {
        moveTweener.Dispose();
        animationDisposable.Dispose();
    }

    private static Mode ModeOf(Clip clip) =>
        clip.Name.Contains(nameof(Mode.special)) ? Mode.special : clip.Name == nameof(Mode.walk) ? Mode.walk : Mode.idle;

    private Clip? Draw(IReadOnlyList<Clip> clips)
    {
        var left = PerGame.Get<VisualDice>().Below(person.actionWeight.Sum());
        for (var i = 0; i < clips.Count; i++)
        {
            left -= person.actionWeight[i];
            if (left < 0)
            {
                return clips[i];
            }
        }

        return null;
    }

    private void DistributionAction(Mode mode, Clip clip)
    {
        if (mode == Mode.walk)
        {
            RandomMove();
        }
        else
        {
            ReadyToReStart(clip.Length);
        }

        if (mode == Mode.special && person.type == EHumanType.Adviser)
        {
            person.Effects.Accompany(clip.Name);
        }

        person.PlayAnimation(clip.Name, loop: mode == Mode.walk);
    }

    private void RandomMove()
    {
        var (localX, reach) = (person.Node.X, person.moveMaxDistance);
        var target = WalkTarget(localX, localX + PerGame.Get<VisualDice>().Range(-reach, reach), person.activeBounds);
        var astray = MathF.Max(person.activeBounds.Min.X - localX, localX - person.activeBounds.Max.X);
        if (astray > reach)
        {
            Log.Warning($"单次移动距离超过限制_{astray}");
        }

        person.SetPuppetTowards(target < localX);
        var duration = MathF.Abs(target - localX) / person.moveSpeed;
        ReadyToReStart(duration);
        moveTweener.Disposable = person.Node.TweenLocalX(target, duration).Eased(Ease.Linear);
    }
}
