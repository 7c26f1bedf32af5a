namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>The logic of a window with a buy-all button: it passes on the service's total whenever that changes.</summary>
public abstract class QuickBuyLogic : WindowLogic
{
    private double costTemp;

    /// <summary>Set by the view while it is shown.</summary>
    public Action<double>? ReFlathCb { get; set; }

    protected abstract Observable<double> Totals { get; }

    public override void OnLogicEnter() => comp.On(Totals.Where(total => total != costTemp), total =>
    {
        costTemp = total;
        ReFlathCb?.Invoke(total);
    });

    public override void OnLogicExit()
    {
        ReFlathCb = null;
        costTemp = 0;
    }

    /// <summary>Lets the next total through even if it equals the last, for a button that was greyed by its click.</summary>
    public void ForgetTotal() => costTemp = double.NaN;
}
