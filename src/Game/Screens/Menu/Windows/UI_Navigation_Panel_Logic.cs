namespace Cinderline.Screens.Menu.Windows;

/// <summary>The frame and tabs around the menu bar's panels.</summary>
public sealed class UI_Navigation_Panel_Logic : WindowLogic
{
    public readonly ReactiveProperty<NavSubToggle?> navSubToggleData = new();

    /// <summary>The name of the tab that the player chose.</summary>
    public readonly ReactiveProperty<string?> ToogleValueChange = new();
}
