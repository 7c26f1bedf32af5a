namespace Cinderline.Screens.Launch.Windows;

/// <summary>Shows a new player the opening cutscene. No other window takes input meanwhile.</summary>
[UIView(Tags.PrologueAnimPanel, 5, GetCusAdressEnum.Entries.PrologueAnimPanel, PanelType.None)]
public sealed class PrologueAnimPanel_Logic : WindowLogic
{
    public override void OnLogicEnter()
    {
        Track("newPlayer_CGstart");
        Win.Manager.SetActiveEventSystem(false);
    }

    public void ExitPrologueAnim()
    {
        Track("newPlayer_CGend");
        Win.Close(Tags.PrologueAnimPanel, withAnim: false);
        Record<GuideUnlockData>().isFinishBeginAnim = true;
        Win.Manager.SetActiveEventSystem(true);
    }
}
