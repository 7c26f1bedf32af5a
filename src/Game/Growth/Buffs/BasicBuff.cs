namespace Cinderline.Growth.Buffs;

/// <summary>One entry of the buff ledger.</summary>
public sealed class BasicBuff
{
    public string BuffStrId = "";

    /// <summary>Seconds left; 0 or less for an idle entry or a buff that never ends.</summary>
    public float Duration;

    /// <summary>The buff's value; 1 when idle.</summary>
    public double BuffTargetNum = 1;
}
