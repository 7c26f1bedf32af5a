namespace Cinderline.Framework.Currency;

/// <summary>Tells the quests, the feature unlocks, the trophies and the event ranking what has happened in the wallet.</summary>
internal static class WalletReports
{
    // TODO call the features
    public static void MoneyCredited(double money, bool countsForQuests, bool countsForTrophy)
    {
    }

    public static void MoneyChanged()
    {
    }

    public static void FameCredited()
    {
    }

    public static void FameChanged()
    {
    }

    public static void DiamondsChanged(int balance)
    {
    }
}
