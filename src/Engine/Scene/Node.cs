namespace Cinderline.Engine.Scene;

/// <summary>A place in the scene: a name, a pose relative to its parent, components and children. Later siblings draw on top.</summary>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private Vector3 localPosition;
    private Matrix3x2 localToWorld;
    private bool moved = true;
    private bool outOfSight;

    /// <summary>Makes an empty, active node in the current game.</summary>
    public Node(string name, Node? parent = null)
        : this(GameProcess.Current.Scene, name)
    {
        Layer = parent?.Layer ?? 0;
        SetParent(parent);
    }

    /// <summary>A node outside the tree, whose components stay asleep until it gets a parent.</summary>
    internal Node(SceneGraph scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public SceneGraph Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The object layer, 0 to 31, by which cameras and rays select nodes.</summary>
    public int Layer { get; set; }

    /// <summary>The world's sorting layer for this node and those below it; null takes the parent's.</summary>
    public string? SortingLayer { get; set; }

    /// <summary>The order within the sorting layer, or within the UI; null takes the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cleared, the pointer passes through this node and everything below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Set, a press on what this node and everything below it draw reaches nothing, nor anything drawn under it: a window on its
    /// way out, which the player still sees where it was.
    /// </summary>
    public bool SwallowsPointer { get; set; }

    /// <summary>
    /// Whether what is drawn at this node and below it is left out of a frame that shows drawings new to its camera: a window that has
    /// closed, standing in for the one that replaces it while that one loads or waits for its pixels or its build, until it shows.
    /// </summary>
    public bool StandsInForNewcomers { get; set; }

    public Node? Parent => parent == Scene.Root ? null : parent;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public UiRect? Rect { get; private set; }

    [TemplateName("active")]
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Set on a node that keeps things waiting unseen, as a pool does: nothing below it is drawn, and whatever only moves to be looked
    /// at stands still.
    /// </summary>
    public bool OutOfSight
    {
        get => outOfSight;
        set
        {
            if (value != outOfSight)
            {
                outOfSight = value;
                Scene.Reshape();
            }
        }
    }

    /// <summary>Whether this node or one above it is out of sight.</summary>
    public bool IsOutOfSight
    {
        get
        {
            for (var node = this; node is not null; node = node.parent)
            {
                if (node.outOfSight)
                {
                    return true;
                }
            }

            return false;
        }
    }

    [TemplateName("at")]
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            Rect?.FollowNode();
        }
    }

    /// <summary>The local position's x.</summary>
    public float X { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }

    /// <summary>The local position's y.</summary>
    public float Y { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }

    [TemplateName("scale")]
    public Vector3 LocalScale { get; set => Pose(ref field, value); } = Vector3.One;

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set => Pose(ref field, value); }

    /// <summary>The position in the world. Depth only adds up; it is not scaled.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Depth);
        set => LocalPosition = new(parent?.ToLocal(value.Flat()) ?? value.Flat(), value.Z - (parent?.Depth ?? 0));
    }

    public Vector2 WorldScale => LocalScale.Flat() * (parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (moved)
            {
                var local = Matrix3x2.CreateScale(LocalScale.Flat());
                local = Rotation == 0 ? local : local * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                local.Translation = localPosition.Flat();
                localToWorld = parent is null ? local : local * parent.LocalToWorld;
                moved = false;
            }

            return localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is not null)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                TellParent();
            }
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private float Depth => localPosition.Z + (parent?.Depth ?? 0);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void SetActive(bool active)
    {
        if (active != ActiveSelf && !IsDestroyed)
        {
            ActiveSelf = active;
            TellParent();
            RefreshActivity();
        }
    }

    /// <summary>Moves the node to the end of another's children (null: to the top of the scene), keeping its local pose unless told.</summary>
    public void SetParent(Node? newParent, bool keepWorld = false)
    {
        newParent ??= Scene.Root;
        if (newParent == parent || IsDestroyed)
        {
            return;
        }

        if (newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        }

        var (position, scale, wasOutOfSight) = (Position, WorldScale, IsOutOfSight);
        Unlink();
        parent = newParent;
        parent.children.Add(this);

        // What lies below keeps its sight unless the move changed this node's.
        if (IsOutOfSight != wasOutOfSight)
        {
            Scene.Reshape();
        }

        MarkMoved();
        Rect?.Resolve();
        if (keepWorld)
        {
            Position = position;
            LocalScale = parent.WorldScale is { X: not 0, Y: not 0 } outer ? (scale / outer).WithZ(LocalScale.Z) : LocalScale;
        }

        TellParent();
        RefreshActivity();
    }

    /// <summary>Draws this node on top of its siblings.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component, and before it those that it needs.</summary>
    public T Add<T>() where T : Component, new() => (T)Add(typeof(T));

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Destroys the node and all below it at the end of this frame.</summary>
    public void Destroy() => Scene.Doom(this);

    public void Destroy(double delaySeconds) => After.Seconds(delaySeconds).Subscribe(this, static (_, node) => node.Destroy());

    public override string ToString() => Path;

    internal static Node CreateRoot(SceneGraph scene) => new(scene, "") { ActiveInHierarchy = true };

    internal Component? Get(Type type)
    {
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component))
            {
                return component;
            }
        }

        return null;
    }

    internal Component Add(Type type)
    {
        foreach (var needed in GameProcess.Current.Content.Components.Needs(type))
        {
            _ = Get(needed) ?? Add(needed);
        }

        return Attach((Component)Activator.CreateInstance(type)!);
    }

    internal Component Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
        if (component is UiRect rect)
        {
            Rect = rect;
            rect.Resolve();
        }

        component.Refresh();
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Sets the local position without the rectangle following, for the rectangle's own use.</summary>
    internal void Place(Vector3 position) => Pose(ref localPosition, position);

    internal void TellParent()
    {
        for (var i = 0; i < parent?.components.Count; i++)
        {
            parent.components[i].OnChildrenChanged();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var component in components.ToArray())
        {
            component.End();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        Unlink();
    }

    private void Unlink()
    {
        parent?.children.Remove(this);
        TellParent();
        parent = null;
    }

    private void Pose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    // A marked node's descendants are all marked, since a matrix is only worked out together with its ancestors'.
    private void MarkMoved()
    {
        moved = true;
        foreach (var child in children)
        {
            if (!child.moved)
            {
                child.MarkMoved();
            }
        }
    }

    // The whole branch is flagged before any callback runs, so that a callback never sees it half switched.
    private void RefreshActivity()
    {
        if (FlagActivity())
        {
            RefreshComponents();
        }
    }

    private bool FlagActivity()
    {
        var active = ActiveSelf && parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        foreach (var child in children)
        {
            child.FlagActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
            {
                child.RefreshComponents();
            }

            // A callback may have moved the child elsewhere; its successor then stands in its place.
            if (i < children.Count && children[i] != child)
            {
                i--;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }
    }
}
