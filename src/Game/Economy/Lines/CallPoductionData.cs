namespace Cinderline.Economy.Lines;

/// <summary>A change in the buff ledger that production applies to the multiplier of the same name.</summary>
public sealed class CallPoductionData
{
    public BasicBuff BasicBuff = new();
    public int LineId = LineIds.All;

    /// <summary>True when the buff is added.</summary>
    public bool isAddOrRemove;
}
