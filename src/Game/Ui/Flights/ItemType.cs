namespace Cinderline.Ui.Flights;

/// <summary>Which pooled view flies: a bare icon or a collection card.</summary>
public enum ItemType
{
    FlySimple_Item = 0,
    Shop_Collection_Item_Mono = 1,
}
