/*
 * Keeps the root of the node tree and the lists through which its components are called. Enlist
 * sorts a component into lists by the interfaces it implements, and Discharge takes it out by the
 * same tests. The three update phases and Animate first drain unstarted, so components enlisted
 * before a phase get StartOnce ahead of its calls. Destruction is put off: Doom only queues a
 * node, and DestroyDoomed empties that queue.
 */
namespace Cinderline.Engine.Scene;

/// <summary>The tree of all nodes of a game, and the components in it that want to be called.</summary>
public sealed class SceneGraph
{
    private readonly Queue<Component> unstarted = new();
    private readonly CallList<Component> fixedUpdates = new();
    private readonly CallList<Component> updates = new();
    private readonly CallList<Component> lateUpdates = new();
    private readonly Queue<Node> doomed = new();
    private readonly List<Camera> cameras = [];

    internal SceneGraph()
    {
        // Animations is still null while CreateRoot runs, so that call must not reach Reshape or
        // enlist an IAnimated component.
        Root = Node.CreateRoot(this);
        Animations = new(this);
    }

    /// <summary>Holds the nodes that have no parent.</summary>
    public Node Root { get; }

    internal AnimationWalk Animations { get; }

    /// <summary>The running cameras, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Counts the changes of sight, so that whether a node is out of sight can be kept until the next.</summary>
    internal int Shape { get; private set; }

    /// <summary>The first node of that name anywhere in the scene.</summary>
    public Node? Find(string name) => Root.FindDescendant(name);

    internal void Enlist(Component component)
    {
        // Keeps a component that is enlisted again after its start from being queued for another.
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }

        ForListsOf(component, static (list, member) => list.Add(member));
        if (component is IAnimated)
        {
            Animations.Enlist(component);
        }

        if (component is Camera camera)
        {
            cameras.Add(camera);
        }
    }

    /// <summary>
    /// Leaves unstarted alone, so a component discharged before its start still gets StartOnce when
    /// the queue is drained.
    /// </summary>
    internal void Discharge(Component component)
    {
        ForListsOf(component, static (list, member) => list.Remove(member));
        if (component is IAnimated)
        {
            Animations.Discharge(component);
        }

        if (component is Camera camera)
        {
            cameras.Remove(camera);
        }
    }

    internal void Doom(Node node) => doomed.Enqueue(node);

    internal void Reshape()
    {
        Shape++;
        Animations.SightChanged();
    }

    internal void FixedUpdate() => Run(fixedUpdates, default(FixedUpdates));

    internal void Update() => Run(updates, default(Updates));

    internal void Animate()
    {
        StartNewcomers();
        Animations.Run();
    }

    internal void LateUpdate() => Run(lateUpdates, default(LateUpdates));

    internal void DestroyDoomed()
    {
        // Nodes doomed during a DestroyNow join the same queue and go in this pass too.
        while (doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    private void Run<TCall>(CallList<Component> list, TCall call) where TCall : struct, ICall<Component>
    {
        StartNewcomers();
        list.Run(call);
    }

    private void StartNewcomers()
    {
        // Draining until empty also starts the components that a StartOnce enlists, within the
        // same phase.
        while (unstarted.TryDequeue(out var newcomer))
        {
            Log.Guard(newcomer, static component => component.StartOnce());
        }
    }

    /// <summary>
    /// Shared by Enlist and Discharge so that both touch the same lists; a component that is
    /// IUpdatable and ILateUpdatable is changed in two.
    /// </summary>
    private void ForListsOf(Component component, Action<CallList<Component>, Component> change)
    {
        if (component is IFixedUpdatable)
        {
            change(fixedUpdates, component);
        }

        if (component is IUpdatable)
        {
            change(updates, component);
        }

        if (component is ILateUpdatable)
        {
            change(lateUpdates, component);
        }
    }

    private readonly struct FixedUpdates : ICall<Component>
    {
        /// <summary>
        /// The cast holds because ForListsOf adds only IFixedUpdatable components to fixedUpdates.
        /// </summary>
        public void Call(Component component) => ((IFixedUpdatable)component).FixedUpdate();
    }

    private readonly struct Updates : ICall<Component>
    {
        public void Call(Component component) => ((IUpdatable)component).Update();
    }

    private readonly struct LateUpdates : ICall<Component>
    {
        public void Call(Component component) => ((ILateUpdatable)component).LateUpdate();
    }
}
