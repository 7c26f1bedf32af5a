namespace Cinderline.Engine.Storage;

/// <summary>
/// A stored amount, such as a balance, which the game keeps finite and, unless it may be negative, at or above zero. A stored text
/// that holds it out of those bounds was not written by the game and is read as damage by <see cref="Json.ReadStored"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AmountAttribute : Attribute
{
    public bool MayBeNegative { get; set; }

    /// <summary>A bound that the amount stays under: a total that rolls over there, for instance.</summary>
    public double Below { get; set; } = double.PositiveInfinity;

    public bool Admits(double amount) => double.IsFinite(amount) && (MayBeNegative || amount >= 0) && amount < Below;
}
