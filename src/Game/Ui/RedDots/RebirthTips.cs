/*
 * Lights and clears the rebirth dot with two timers: a fast poll that follows whether a rebirth is
 * due, and a slow rearm that waits for the multiplier to reach the current factor. Either timer
 * stops itself once it has lit the dot, and closing the suggestion clears the dot and starts one
 * of them again. The factor is shared by both and grows until it is reset.
 */
namespace Cinderline.Ui.RedDots;

/// <summary>
/// Suggests a rebirth when it would raise the fame multiplier by <see cref="RebirthService.WorthwhileRatio"/> (double it), as the
/// rebirth's own suggestion does, and again each time it would bring one factor more.
/// </summary>
internal sealed class RebirthTips(RedDotService dots)
{
    private const double FirstFactor = RebirthService.WorthwhileRatio;
    private const double PollSeconds = 0.5;
    private const double RearmSeconds = 18;

    private readonly SerialDisposable poll = new();
    private readonly SerialDisposable rearm = new();
    private double rebirthTipsMul = FirstFactor;

    public bool isUnlockReset { get; set; }

    /// <summary>Whether a worthwhile rebirth now would also reach a new region.</summary>
    public bool LeadsToNewRegion => Rebirth.NextResetIsChangeRegion() && isUnlockReset && ReachesFactor;

    private static RebirthService Rebirth => Service<RebirthService>();

    private bool ReachesFactor => Rebirth.GetNextPrestigeMul() >= rebirthTipsMul;

    private bool IsOn => dots.GetRedPointValue(PointType.Rebirth);

    public void ResetFactor() => rebirthTipsMul = FirstFactor;

    /// <summary>
    /// Assigning the holder disposes the timer already in it, so repeated calls restart the poll
    /// rather than stack another.
    /// </summary>
    public void StartPoll() => poll.Disposable = Every.Seconds(PollSeconds).Subscribe(_ => Poll());

    public void StartRearm() => rearm.Disposable = Every.Seconds(RearmSeconds).Subscribe(_ =>
    {
        if (!Rebirth.NextResetIsChangeRegion() && ReachesFactor && RedDotGates.Has(UnlockFunction.Unlock7Line) && !IsOn)
        {
            ShowAndRaiseFactor(rearm);
        }
    });

    public void Close()
    {
        dots.SetRedPointCtrlDic(PointType.Rebirth, false);
        // Compares with the first factor, not the raised one: at a multiplier of 2.5 with the
        // factor at 3, the slow timer starts and waits for 3.
        if (Rebirth.GetNextPrestigeMul() >= FirstFactor)
        {
            StartRearm();
        }
        else
        {
            StartPoll();
        }
    }

    private void Poll()
    {
        // Latches: once the unlock has been seen, later polls keep it true.
        isUnlockReset = isUnlockReset || RedDotGates.Has(UnlockFunction.Unlock7Line);
        if (Service<GameEventService>().IsInEventMap)
        {
            if (ReachesFactor ? !IsOn : Rebirth.GetRebirthRemain() < 0 && isUnlockReset)
            {
                ShowAndRaiseFactor(poll);
            }

            return;
        }

        var isDue = Rebirth.GetRebirthRemain() <= 0 && isUnlockReset;
        // An unchanged state is not announced again; a lit dot that is no longer due goes on to be
        // cleared.
        if (isDue == IsOn)
        {
            return;
        }

        dots.SetRedPointCtrlDic(PointType.Rebirth, isDue);
        if (isDue)
        {
            StartRearm();
            poll.Disposable = null;
        }
    }

    private void ShowAndRaiseFactor(SerialDisposable finishedTimer)
    {
        dots.SetRedPointCtrlDic(PointType.Rebirth, true);
        // Raised by one per showing, so after a suggestion at 2 the next needs 3.
        rebirthTipsMul++;
        finishedTimer.Disposable = null;
    }
}
