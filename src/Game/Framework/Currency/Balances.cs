namespace Cinderline.Framework.Currency;

/// <summary>The wallet's arithmetic. No balance or total ever overflows, or stops being a number.</summary>
internal static class Balances
{
    /// <summary>Makes an amount finite; refuses, with an error in the log, one that is not a number.</summary>
    public static bool Accept(ref double amount, string currency)
    {
        if (double.IsNaN(amount))
        {
            Log.Error($"An amount of {currency} that is not a number was ignored.");
            return false;
        }

        amount = MathfDouble.Saturate(amount);
        return true;
    }

    public static void Add(ref double balance, double amount) => balance = MathfDouble.Saturate(balance + amount);

    public static int Change(int balance, int amount, bool isAdd) => int.CreateSaturating(balance + (isAdd ? amount : -(long)amount));

    public static void CreditMoney(PlayerSaveData player, double money)
    {
        Add(ref player.CurrentMoney, money);
        Add(ref player.TotalMoney, money);
        Add(ref player.CurrentRebirthMoney, Math.Max(0, money));
        Add(ref player.LifetimeEarnings, money);
        Add(ref player.CurrentEraMoney, money);
        if (player.TotalMoney >= MathfDouble.doubleMaxValue)
        {
            player.TotalMoney = 0;
            player.totalMoneyUnit++;
        }
    }

    public static void DebitMoney(PlayerSaveData player, double money)
    {
        if (money > player.CurrentMoney)
        {
            player.CurrentMoney = 0;
            Log.Error("钱不够扣喔!!");
        }
        else
        {
            Add(ref player.CurrentMoney, -money);
        }
    }

    /// <summary>
    /// Pays from whichever balance covers the price. When it takes both, only the earned part counts as spent. A price beyond both
    /// empties them, as a debit of money does, since fame below nothing would take the multiplier of every line below one.
    /// </summary>
    public static void SpendFame(PlayerSaveData player, double fame)
    {
        if (fame <= player.CurrentPrestige)
        {
            Add(ref player.CurrentPrestige, -fame);
        }
        else if (fame <= player.ExtraPrestige)
        {
            Add(ref player.ExtraPrestige, -fame);
        }
        else
        {
            Add(ref fame, -player.ExtraPrestige);
            player.ExtraPrestige = 0;
            if (fame > player.CurrentPrestige)
            {
                Log.Error($"Fame of {fame} was spent with {player.CurrentPrestige} held.");
                fame = player.CurrentPrestige;
            }

            Add(ref player.CurrentPrestige, -fame);
        }

        Add(ref player.UseEndPrestige, fame);
        Add(ref player.usedPrestigeAfterReset, fame);
    }
}
