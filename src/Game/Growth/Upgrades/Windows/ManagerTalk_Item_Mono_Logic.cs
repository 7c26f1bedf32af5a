namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>A manager's speech bubble over a car.</summary>
[UIView(Tags.ManagerTalk_Item, -1, GetCusAdressEnum.Entries.ManagerTalk_Item, PanelType.UIMain)]
public sealed class ManagerTalk_Item_Mono_Logic : WindowLogic
{
    /// <summary>Where the speaker stands, as a viewport point.</summary>
    public Vector2 ViewPos;

    public int lineId;

    /// <summary>Which of the manager's remarks is shown.</summary>
    public int count;

    public SteamTrainManager? SteamTrainManager;
}
