namespace Cinderline.Economy.Market;

/// <summary>How dear an item is on this visit. The news table uses the member names.</summary>
public enum PriceType
{
    VeryHigh,
    High,
    Normal,
    Low,
    VeryLow,
}
