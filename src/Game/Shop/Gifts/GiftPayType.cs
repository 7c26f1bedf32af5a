namespace Cinderline.Shop.Gifts;

/// <summary>The currency of a gift offer's price.</summary>
public enum GiftPayType
{
    Cash,
    Diamond,
    Money,
}
