namespace Cinderline.Ui.Flights;

/// <summary>One icon of a running batch: a pooled view and where it is going.</summary>
internal sealed record FlyItem(ItemType type, Destination destination, Component view)
{
    private const string CardPool = "Fly_Collection_Item";

    public Node obj => view.Node;

    public static string PoolOf(ItemType type) => type == ItemType.FlySimple_Item ? nameof(FlyingSimpleItem) : CardPool;

    public void Recycle() => ObjectPools.RecycleMono(view, PoolOf(type));
}
