namespace Cinderline.Ui.Flights;

/// <summary>Draws the particles of its emitter to a target, and reports each arrival.</summary>
[Needs(typeof(ParticleEmitter))]
public sealed class ParticleFly : Component
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>Seconds for which the particles scatter before they head for the target.</summary>
    public float DelayTime = 0.1f;

    /// <summary>The share of the remaining way that a particle covers, per second of frame time.</summary>
    public float MoveSpeed = 1;

    /// <summary>Half the width and height, in world units, over which the particles' targets spread.</summary>
    public float RangeTargetX, RangeTargetY;

    private readonly Dictionary<int, (float Pull, Vector2 Target)> courses = [];
    private readonly SerialDisposable flight = new();
    private ParticleEmitter particle = null!;
    private Vector2 targetPos;
    private Callback? particleEnd;

    public float During => particle.Duration + DelayTime;

    /// <summary>Starts the effect, or restarts it with a new target and callback.</summary>
    public void PlayParticleFly(Vector3 start, Vector3 target, Callback? particleEnd)
    {
        this.particleEnd = particleEnd;
        Node.Position = start;
        targetPos = target.Flat();
        courses.Clear();
        particle.Play();
        flight.Disposable = After.Seconds(DelayTime).Subscribe(_ => flight.Disposable = Every.Frame.Subscribe(_ => Step()));
    }

    /// <summary>Plots, looks up and clears more courses than a new list holds, on a list of its own.</summary>
    internal static void Rehearse()
    {
        Dictionary<int, (float Pull, Vector2 Target)> plotted = [];
        for (var id = 0; id < 16; id++)
        {
            if (!plotted.TryGetValue(id, out _))
            {
                plotted[id] = (1, Vector2.Zero);
            }
        }

        plotted.Clear();
    }

    public void TestPlay() => PlayParticleFly(Node.Position, Vector3.Zero, null);

    protected override void OnCreate()
    {
        particle = Node.Require<ParticleEmitter>();
        particle.Space = ParticleSpace.World;
        flight.AddTo(this);
    }

    private void Step()
    {
        if (particle.Particles.IsEmpty)
        {
            particle.Stop();
            Node.LocalPosition = Vector3.Zero;
            flight.Disposable = null;
            return;
        }

        foreach (ref var each in particle.Particles)
        {
            var (pull, target) = CourseOf(each.Id);
            each.Position = Vector2.Lerp(each.Position, target, pull);
            if (each.Remaining > 0 && Vector2.Distance(each.Position, target) < ArrivalDistance)
            {
                each.Remaining = 0;
                particleEnd?.Invoke();
            }
        }
    }

    private (float Pull, Vector2 Target) CourseOf(int id)
    {
        if (!courses.TryGetValue(id, out var course))
        {
            var dice = PerGame.Get<VisualDice>();
            var spread = new Vector2(dice.Range(-RangeTargetX, RangeTargetX), dice.Range(-RangeTargetY, RangeTargetY));
            courses[id] = course = (Math.Min(1, MoveSpeed * Time.Delta), targetPos + spread);
        }

        return course;
    }
}
