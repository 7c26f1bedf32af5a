namespace Cinderline.Framework.Supervisor;

/// <summary>The group that the player is in for one of the A/B tests.</summary>
public enum CustomABTest
{
    Ver_None,
    Ver_Numerical_Old,
    Ver_Numerical_New,
    Ver_Map_Change,
    Ver_Map_Default,
    Ver_Reset_Yes,
    Ver_Reset_No,
    Ver_OfflineTime_2h,
    Ver_OfflineTime_12h,
    Ver_Events_Open,
    Ver_Events_Close,
    Ver_Station_Open,
    Ver_Station_Close,
}
