namespace Cinderline.Screens.Menu;

/// <summary>The navigation panel's three tabs (an empty name hides one), how many may show, and the one chosen first.</summary>
public sealed class NavSubToggle(string[] titleNames, int showToggleNum, int defInOn)
{
    public readonly string[] titleNames = titleNames;
    public readonly int ShowToggleNum = showToggleNum;
    public readonly int defInOn = defInOn;
}
