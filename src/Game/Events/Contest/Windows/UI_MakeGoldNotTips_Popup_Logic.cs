namespace Cinderline.Events.Contest.Windows;

/// <summary>Tells the player why the contest is closed to them.</summary>
public sealed class UI_MakeGoldNotTips_Popup_Logic : WindowLogic
{
    public string tips = "";
}
