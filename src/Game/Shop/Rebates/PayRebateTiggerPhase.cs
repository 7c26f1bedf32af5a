namespace Cinderline.Shop.Rebates;

/// <summary>The steps of spending that earn a rebate. The table and the record use the member names.</summary>
public enum PayRebateTiggerPhase
{
    Rebate1001,
    Rebate1002,
    Rebate1003,
    Rebate1004,
    Rebate1005,
}
