namespace Cinderline.Playtest.Bots;

/// <summary>Something for sale, the money a second that it would add, and the car whose level it is, if any.</summary>
internal sealed record Offer(double Price, double Gain, Action Buy, int? Car = null)
{
    /// <summary>The seconds until it is saved up for and has paid for itself.</summary>
    public double Payback(double income) => Math.Max(0, Price - Player.CurrentMoney) / income + Price / Gain;
}
