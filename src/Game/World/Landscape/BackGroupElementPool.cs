/*
 * Recycled pieces wait in a list under a key of layer, region and template, and GetElement takes a
 * match from there before it instantiates a new one. A one-second tick counts the waiting pieces
 * down and moves expired ones to a queue, from which nothing is reused. ClearPool sends all
 * waiting pieces there at once.
 */
namespace Cinderline.World.Landscape;

/// <summary>Keeps pieces that have passed for a while, in case they come again, and then destroys them one a second.</summary>
public sealed class BackGroupElementPool : Component
{
    /// <summary>The seconds that a piece may wait.</summary>
    public int elementDestroyTime = 10;

    private readonly List<Entry> waiting = [];
    private readonly Queue<Node> destroyQueue = [];

    public static BackGroupElementPool? Ins => PerGame.Find<BackGroupElementPool>();

    public BackGroupElement GetElement(eBackGroupType backGroupType, eRegionType regionType, Template elementPrefab)
    {
        // Pieces are appended on recycling, so the first match has waited longest. It comes back
        // inactive and still under the pool's node; the caller must reparent it and call Init.
        if (waiting.Find(entry => entry.Key == (backGroupType, regionType, elementPrefab.Key)) is not { } oldest)
        {
            return elementPrefab.Instantiate(Node).Require<BackGroupElement>();
        }

        waiting.Remove(oldest);
        return oldest.Element;
    }

    public void RecycleElement(eBackGroupType backGroupType, eRegionType regionType, BackGroupElement tempElement)
    {
        tempElement.SetWork(false);
        tempElement.SetActive(false);
        tempElement.Node.SetParent(Node);
        // The node's name is compared with the template's key later, so a renamed piece would not
        // be found again.
        waiting.Add(new((backGroupType, regionType, tempElement.Node.Name), tempElement) { destroyTime = elementDestroyTime });
    }

    public void ClearPool()
    {
        waiting.ForEach(entry => destroyQueue.Enqueue(entry.Element.Node));
        waiting.Clear();
    }

    protected override void OnCreate()
    {
        PerGame.Set(this);
        Lifetime.Every(1, DestroyProcess);
    }

    private void DestroyProcess()
    {
        foreach (var entry in waiting)
        {
            if (--entry.destroyTime <= 0)
            {
                destroyQueue.Enqueue(entry.Element.Node);
            }
        }

        // Removed after the loop, as changing the list while enumerating it would throw.
        waiting.RemoveAll(static entry => entry.destroyTime <= 0);
        // One piece a tick spreads the cost: three that expire together go over three seconds.
        if (destroyQueue.TryDequeue(out var expired))
        {
            expired.Destroy();
        }
    }

    private sealed record Entry((eBackGroupType, eRegionType, string) Key, BackGroupElement Element)
    {
        public int destroyTime;
    }
}
