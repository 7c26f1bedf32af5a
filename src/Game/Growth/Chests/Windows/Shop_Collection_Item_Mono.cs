namespace Cinderline.Growth.Chests.Windows;

/// <summary>The card that shows one reward of a chest, in the chest window and in flight.</summary>
public sealed class Shop_Collection_Item_Mono : Component, IPoolable
{
    public bool IsInPool { get; set; }

    public void UpdateItemInfo(ChestItemData data)
    {
        // TODO
    }

    public void HideEffect()
    {
        // TODO
    }
}
