namespace Cinderline.Growth.Upgrades;

/// <summary>A manager or a fame upgrade as it is written in its table.</summary>
public sealed class UpgradeOrigin
{
    public int id;
    public double price;

    /// <summary>The unit of the price: 1 for ones, 2 for thousands, 3 for millions.</summary>
    public int priceExp;

    public string buffType = "";
    public int buffTarget;
    public float buffPower;
}
