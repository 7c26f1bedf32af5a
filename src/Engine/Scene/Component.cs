namespace Cinderline.Engine.Scene;

/// <summary>One aspect of a node: something it shows, does or knows.</summary>
public abstract class Component
{
    private CompositeDisposable? lifetime;
    private bool created;
    private int sightShape = -1;
    private bool outOfSight;

    // For the animation walk: nothing to move until woken, or nothing while the scene's sight keeps this shape.
    private bool isStill;
    private int stillInShape = -1;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active all the way up.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Subscriptions that end when the component is destroyed.</summary>
    public CompositeDisposable Lifetime => lifetime ??= [];

    internal bool HasStarted { get; private set; }

    /// <summary>Whether its node is out of sight, looked up again only when some node's sight has changed.</summary>
    protected bool IsOutOfSight
    {
        get
        {
            if (sightShape != Node.Scene.Shape)
            {
                (sightShape, outOfSight) = (Node.Scene.Shape, Node.IsOutOfSight);
            }

            return outOfSight;
        }
    }

    /// <summary>Its order of arrival in the animation walk while it runs there; 0 when it does not.</summary>
    internal long Arrival { get; set; }

    /// <summary>Whether the animation walk calls it.</summary>
    internal bool IsAwake { get; set; }

    /// <summary>Whether it rests out of sight and waits for some node's sight to change.</summary>
    internal bool WaitsForSight { get; set; }

    /// <summary>Whether an animated component has nothing to do while the scene's sight has this shape.</summary>
    internal bool IsStillIn(int shape) => isStill || stillInShape == shape;

    /// <summary>An animated component with nothing to move: the walk leaves it out until <see cref="Wake"/>.</summary>
    internal void Rest() => isStill = true;

    /// <summary>An animated component that only moves to be looked at, out of sight: left out until some node's sight changes.</summary>
    internal void RestOutOfSight()
    {
        stillInShape = Node.Scene.Shape;
        Node.Scene.Animations.RestOutOfSight(this);
    }

    internal void Wake()
    {
        (isStill, stillInShape) = (false, -1);
        if (Arrival != 0)
        {
            Node.Scene.Animations.Wake(this);
        }
    }

    internal void WakeFromSight()
    {
        WaitsForSight = false;
        stillInShape = -1;
        if (Arrival != 0)
        {
            Node.Scene.Animations.Wake(this);
        }
    }

    /// <summary>Shows or hides the component's node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Takes the component, not its node, out of the scene at once.</summary>
    public void Remove()
    {
        End();
        Node.Detach(this);
    }

    internal void Refresh()
    {
        if (IsDestroyed || Node is null)
        {
            return;
        }

        if (!created && Node.ActiveInHierarchy)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        SetRunning(Enabled && Node.ActiveInHierarchy && !IsDestroyed);
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Start();
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        IsDestroyed = true;
        if (created)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        Lifetime.Dispose();
    }

    /// <summary>Looks up the children that a view works with. Runs once its template is built, active or not, before any creation.</summary>
    protected internal virtual void Bind()
    {
    }

    /// <summary>A child came, went, moved in the order, was shown, hidden or resized.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>The node's rectangle changed its size or pivot.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    /// <summary>Runs inside instantiation, children before parents; for a node that starts inactive, when it is first activated.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Node.Scene.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Node.Scene.Discharge(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
