namespace Cinderline.Growth.Upgrades;

/// <summary>What managers and fame upgrades have in common. The id is the row's position in its table.</summary>
public abstract class UpgradeRow
{
    protected UpgradeRow(UpgradeOrigin origin)
    {
        Id = origin.id;
        Price_Re = MathfDouble.GetDoubleByUnit(origin.price, origin.priceExp - 1);
        Price = Price_Re;
        Type = origin.buffType;
        lineId = origin.buffTarget;
        Power = origin.buffPower;
    }

    public int Id { get; }

    /// <summary>The price after the reductions of equipped assets.</summary>
    public double Price { get; set; }

    /// <summary>The price in the table.</summary>
    public double Price_Re { get; }

    /// <summary>One of <see cref="UpgradeTypes"/>.</summary>
    public string Type { get; }

    /// <summary>A line, -1 for all lines, or -2 for the adviser, who also acts on all lines.</summary>
    public int lineId { get; }

    public float Power { get; }

    /// <summary>
    /// Grants what a manager and a fame upgrade can both do: more profit, under the key of the row's kind, more fame, or cheaper
    /// lines. False for any other effect, which is the caller's to grant.
    /// </summary>
    internal bool ApplyShared(BuffsDataService buffs, string profitKey)
    {
        switch (Type)
        {
            case UpgradeTypes.ProfitBoost:
                buffs.singleLineOrAllLineAddBuff(lineId, profitKey, Power);
                return true;
            case UpgradeTypes.FameBoost:
                buffs.AddDefineBuff(lineId, MultiplierKeys.PrestigeProfit, Power, BuffLedger.Permanent, true);
                return true;
            case UpgradeTypes.ReducePrice:
                buffs.singleLineOrAllLineAddBuff(lineId, MultiplierKeys.VIPDiscount, Power);
                return true;
            default:
                return false;
        }
    }
}
