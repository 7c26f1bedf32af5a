/*
 * A lookup from either side removes the first matching pair from the list and hands back its other
 * half, releasing nothing itself.
 */
namespace Cinderline.Framework.Resources;

/// <summary>Remembers which load made which instance, so that either can be released through the other.</summary>
internal sealed class TrackedInstances
{
    private readonly List<(Node Instance, AssetHandle Handle)> pairs = [];

    public void Add(Node instance, AssetHandle handle)
    {
        // A pair with only one side gone stays, as the other side may still have to be found
        // through it.
        pairs.RemoveAll(pair => pair.Instance.IsDestroyed && pair.Handle.IsReleased);
        pairs.Add((instance, handle));
    }

    public Node? TakeInstanceOf(AssetHandle? handle) => Take(pairs.FindIndex(pair => pair.Handle == handle))?.Instance;

    public AssetHandle? TakeHandleOf(Node instance) => Take(pairs.FindIndex(pair => pair.Instance == instance))?.Handle;

    private (Node Instance, AssetHandle Handle)? Take(int index)
    {
        // FindIndex gives -1 when no pair matches, so an unknown instance or handle yields null.
        if (index < 0)
        {
            return null;
        }

        var pair = pairs[index];
        pairs.RemoveAt(index);
        return pair;
    }
}
