namespace Cinderline.Screens.Menu;

/// <summary>What the menu bar can have open. A command is one of these names followed by <see cref="Open"/> or <see cref="Close"/>.</summary>
public static class NavStates
{
    public const string Shop = "Shop";
    public const string Collect = "Collect";
    public const string Employee = "Employee";
    public const string Reset = "Reset";

    /// <summary>The window of one car.</summary>
    public const string Upgrade = "Upgrade";

    /// <summary>The list of all cars.</summary>
    public const string UpgradeOld = "UpgradeOld";

    public const string Open = "_OPEN";
    public const string Close = "_CLOSE";

    /// <summary>The window of a state that does without the navigation panel; null for the others.</summary>
    public static string? FullPanelOf(string state) => state switch
    {
        Shop => Tags.UI_Shop_Panel,
        Reset => Tags.UIReincarnation,
        _ => null,
    };
}
