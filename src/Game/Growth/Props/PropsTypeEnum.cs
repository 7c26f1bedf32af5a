namespace Cinderline.Growth.Props;

/// <summary>What a prop does. The table uses the member names.</summary>
public enum PropsTypeEnum
{
    ProfitBoost,
    AddCount,
    ReducePrice,
    timeJump,
}
