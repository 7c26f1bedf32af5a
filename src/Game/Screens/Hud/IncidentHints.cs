namespace Cinderline.Screens.Hud;

/// <summary>The buttons that appear while robbers or a passenger in trouble are aboard.</summary>
internal sealed class IncidentHints(UI_Main_Mono hud, HudBalances balances)
{
    private const double PeaceSeconds = 10;

    private IDisposable? peace;

    public void Listen()
    {
        TrainMessenger.AddListener<bool>(TrainCmd.RobberHint_ShowOrHide, ShowRobber);
        TrainMessenger.AddListener<bool>(TrainCmd.Trouble_ShowOrHide, ShowTrouble);
    }

    private void ShowRobber(bool isShown)
    {
        if (InMainWorld)
        {
            hud.button_Robber_HintBtn.Node.Parent!.SetActive(isShown);
            balances.ShowRobbed(isShown);
        }
    }

    // No raid begins during a passenger's trouble or just after it.
    private void ShowTrouble(bool isShown)
    {
        peace?.Dispose();
        if (FightManager.ins is { } raids)
        {
            raids.trigger &= !isShown;
            peace = isShown ? null : raids.Lifetime.After(PeaceSeconds, () => raids.trigger = true);
        }

        hud.button_Trouble_HintBtn.Node.Parent!.SetActive(isShown);
    }
}
