namespace Cinderline.Growth.Buffs;

/// <summary>The ledger's keys for props. Its other keys are <see cref="MultiplierKeys"/>.</summary>
public static class BuffKeys
{
    public const string PropsProfitx2 = "PropsProfitx2";
    public const string PropsProfitx3 = "PropsProfitx3";
    public const string PropsDiscountx5 = "PropsDiscountx5";
    public const string PropsDiscountx3 = "PropsDiscountx3";
}
