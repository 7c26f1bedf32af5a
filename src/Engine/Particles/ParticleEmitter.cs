namespace Cinderline.Engine.Particles;

/// <summary>Lets out short-lived sprites. Lengths are in its node's units: world units in the world, screen units in the UI.</summary>
[TemplateName("Particles")]
public sealed class ParticleEmitter : Drawable, IAnimated
{
    private const float PrewarmStep = 0.1f;

    private readonly ParticleSwarm swarm;
    private readonly EmissionClock clock;
    private bool stoppedBeforeEnable;
    private bool hasBeenEnabled;

    public ParticleEmitter()
    {
        swarm = new(this);
        clock = new(this);
    }

    /// <summary>Each particle takes one of these.</summary>
    [TemplateName("sprite")]
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Plays whenever the node becomes active.</summary>
    public bool AutoPlay { get; set; } = true;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>Starts as if it had been playing for a particle's lifetime.</summary>
    public bool Prewarm { get; set; }

    public float Delay { get; set; }

    /// <summary>Seconds of emission in one play, or in one lap of a loop.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    [TemplateName("burst")]
    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    [TemplateName("max")]
    public int MaxParticles { get; set; } = 200;

    public ParticleSpace Space { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The width and height of the shape.</summary>
    public Vector2 Area { get; set; }

    public Interval Life { get; set; } = 1;

    public Interval Speed { get; set; }

    /// <summary>The heading at birth in degrees: 0 is right, 90 up.</summary>
    public Interval Direction { get; set; } = new(0, 360);

    /// <summary>The length of the sprite's longer side.</summary>
    public Interval Size { get; set; } = 1;

    /// <summary>The sprite's rotation at birth.</summary>
    public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Turns the sprite's right side the way it moves.</summary>
    public bool Align { get; set; }

    /// <summary>Turns a second about the sprite's upright axis, as a tossed coin or a leaf does.</summary>
    public float Tumble { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>Further acceleration, such as wind.</summary>
    public Vector2 Force { get; set; }

    /// <summary>How quickly speed fades: it falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>A sideways swing: its reach, and swings a second.</summary>
    public Vector2 Sway { get; set; }

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public Curve SizeOverLife { get; set; } = Curve.Empty;

    public Curve AlphaOverLife { get; set; } = Curve.Empty;

    public Curve ColorOverLife { get; set; } = Curve.Empty;

    /// <summary>Degrees added to the rotation.</summary>
    public Curve RotationOverLife { get; set; } = Curve.Empty;

    public bool Additive { get; set; }

    public bool IsEmitting => clock.IsRunning;

    /// <summary>It is emitting, or particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || Particles.Length > 0;

    /// <summary>The live particles, oldest first. Code may change them in place.</summary>
    public Span<Particle> Particles => swarm.Live;

    public override Box LocalBounds => swarm.LocalBounds();

    /// <summary>Starts this emitter and those below it. A loop that is already running carries on.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.Begin());

    /// <summary>Ends the emission; live particles live out their time.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.Halt());

    /// <summary>Removes the live particles.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.swarm.Clear());

    public void Emit(int count)
    {
        swarm.Spawn(count);
        Wake();
    }

    public override void Draw(DrawContext context) => ParticlePainter.Draw(context, this);

    // Most emitters wait for their next play. Particles are only for show: out of sight, a loop holds still and goes on where it
    // was when it comes back.
    void IAnimated.Animate()
    {
        if (!IsPlaying)
        {
            Rest();
        }
        else if (Loop && IsOutOfSight)
        {
            RestOutOfSight();
        }
        else
        {
            Step(Time.Delta);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay && !stoppedBeforeEnable)
        {
            Begin();
        }

        (hasBeenEnabled, stoppedBeforeEnable) = (true, false);
    }

    protected override void OnDisable()
    {
        clock.Stop();
        swarm.Clear();
    }

    private void Begin()
    {
        if (!Loop || !IsEmitting)
        {
            clock.Start();
        }

        Wake();
    }

    private void Halt()
    {
        stoppedBeforeEnable = !hasBeenEnabled;
        clock.Stop();
    }

    private void Step(float seconds)
    {
        // Warmed on the first frame rather than in Play, by when the node has been put in its place.
        if (Prewarm && clock.IsFresh && Particles.IsEmpty)
        {
            for (var warmed = 0f; warmed < Math.Max(Life.From, Life.To); warmed += PrewarmStep)
            {
                Simulate(PrewarmStep);
            }
        }

        Simulate(seconds);
    }

    private void Simulate(float seconds)
    {
        swarm.Advance(seconds);
        swarm.Spawn(clock.Advance(seconds));
    }

    private void ForEach(bool withChildren, Action<ParticleEmitter> action)
    {
        foreach (var emitter in withChildren ? Node.AllInChildren<ParticleEmitter>() : [this])
        {
            action(emitter);
        }
    }
}
