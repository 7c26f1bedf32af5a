namespace Cinderline.Growth.Buffs;

/// <summary>The ledger's keys for props. Its other keys are <see cref="MultiplierKeys"/>.</summary>
public static class BuffKeys
{
    public const string PropsProfitx2 = "PropsProfitx2";
    public const string PropsProfitx3 = "PropsProfitx3";
    public const string PropsDiscountx5 = "PropsDiscountx5";
    public const string PropsDiscountx3 = "PropsDiscountx3";

    /// <summary>
    /// The key under which a prop of this kind and power runs: the props' table's profit props multiply by 2 or 3 and its price
    /// props take 30 or 50 percent off, one key each. Other props run under no key of their own; a power that has none does nothing.
    /// </summary>
    public static string? OfProp(PropsTypeEnum kind, int power) => (kind, power) switch
    {
        (PropsTypeEnum.ProfitBoost, 2) => PropsProfitx2,
        (PropsTypeEnum.ProfitBoost, 3) => PropsProfitx3,
        (PropsTypeEnum.ReducePrice, 30) => PropsDiscountx3,
        (PropsTypeEnum.ReducePrice, 50) => PropsDiscountx5,
        _ => null,
    };
}
