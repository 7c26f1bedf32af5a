namespace Cinderline.Screens.Menu.Windows;

/// <summary>The frame and tabs around the menu bar's panels.</summary>
[UIView(Tags.UI_Navigation_Panel, -1, GetCusAdressEnum.Entries.UI_Navigation_Panel, PanelType.BackIndex)]
public sealed class UI_Navigation_Panel_Logic : WindowLogic
{
    public readonly ReactiveProperty<NavSubToggle?> navSubToggleData = new();

    /// <summary>The name of the tab that the player chose; every opening begins with none.</summary>
    public readonly ReactiveProperty<string> ToogleValueChange = new("");

    public override void OnLogicEnter()
    {
        ToogleValueChange.Value = "";
        comp.On(ToogleValueChange, tab => Win.Logic<UI_Menu_Panel_Logic>()?.OnToggleValueChange(tab));
    }
}
