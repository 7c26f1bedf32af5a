/*
 * Fixes the set of keys that a line's multiplier dictionary is filled with. On restore, a key in
 * All that a line lacks is added at 1, which lets later changes find it; a change to a key the
 * line lacks is logged and skipped. The other lists group keys by kind, and a key may stand in two
 * of them or in none.
 */
namespace Cinderline.Economy.Lines;

/// <summary>The names of a line's multipliers, all neutral at 1. They are stored in saves.</summary>
public static class MultiplierKeys
{
    public const string PrestigeProfit = "PrestigeProfit";
    public const string ShopProfit = "ShopProfit";
    public const string EquipProfit = "EquipProfit";
    public const string EquipSpeedUp = "EquipSpeedUp";
    public const string VIPProfit = "VIPProfit";
    public const string PrestigeUpProfit = "PrestigeUpProfit";
    public const string ConsultantProfit = "ConsultantProfit";
    public const string MilestonProfit = "MilestonProfit";
    public const string PropsProfit = "PropsProfit";
    public const string ADSBuffProfit = "ADSBuffProfit";
    /// <summary>
    /// Stands in both Profit and Speed. Through LineSpeed its bonuses add up: 2 and then 3 take it
    /// from 1 to 2 to 5, and profit is refreshed too.
    /// </summary>
    public const string SpeedToProfit = "SpeedToProfit";
    public const string SpeedToProfitBuff = "SpeedToProfitBuff";
    public const string VIPDiscount = "VIPDiscount";
    public const string EquipDiscount = "EquipDiscount";
    public const string PropsDiscount = "PropsDiscount";
    public const string AddExtraLevel = "AddExtraLevel";
    public const string MilestonSpeed = "MilestonSpeed";

    /// <summary>
    /// A new key must be listed here, or restored lines will not receive its neutral 1.
    /// </summary>
    public static readonly ImmutableArray<string> All =
    [
        PrestigeProfit, ShopProfit, EquipProfit, EquipSpeedUp, VIPProfit, PrestigeUpProfit, ConsultantProfit, MilestonProfit, PropsProfit,
        ADSBuffProfit, SpeedToProfit, SpeedToProfitBuff, VIPDiscount, EquipDiscount, PropsDiscount, AddExtraLevel, MilestonSpeed,
    ];

    public static readonly ImmutableArray<string> Profit =
    [
        PrestigeProfit, ShopProfit, EquipProfit, VIPProfit, SpeedToProfit, PrestigeUpProfit, ConsultantProfit, MilestonProfit, PropsProfit,
        ADSBuffProfit,
    ];

    public static readonly ImmutableArray<string> Discount = [VIPDiscount, EquipDiscount, PropsDiscount];

    /// <summary>Bonuses on one of these keys add up instead of multiplying.</summary>
    public static readonly ImmutableArray<string> Speed = [EquipSpeedUp, SpeedToProfit, MilestonSpeed];
}
