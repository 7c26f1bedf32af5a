namespace Cinderline.Growth.Boosters;

/// <summary>What a <see cref="BoosterItem"/> gives.</summary>
public static class BoosterTypes
{
    public const string AdsMoney = "AdsMoney";
    public const string Money = "Money";
    public const string TurntableMoney = "TurntableMoney";
    public const string MailMoney = "MailMoney";
    public const string Multiple = "Multiple";
    public const string QuickRebirth = "QuickRebirth";

    // Orders that are made up on the spot and stand in no table.
    public const string Chest = "Chest";
    public const string AccelerateRemake = "AccelerateRemake";
    public const string PayGiftCN = "PayGiftCN";
}
