namespace Cinderline.Screens.Launch.Windows;

/// <summary>Shows a new player the opening cutscene.</summary>
public sealed class PrologueAnimPanel_Logic : WindowLogic
{
    public void ExitPrologueAnim()
    {
        // TODO
    }
}
