/*
 * Shows a locked car's padlock and price, and the arrow hint once the line can be bought. Restart
 * runs SetLockActive at once and then every half second, because money changes without telling
 * this class. Each pass reads car.data afresh and also re-evaluates the hint. Once the car is
 * active, the pass hides the padlock and ends its own timer, so Restart must be called again when
 * the car is given another line.
 */
namespace Cinderline.World.Train.Cars;

/// <summary>The padlock and the price on a car that has not been bought, and the hint once it can be.</summary>
internal sealed class CarLock(SteamTrainItem car)
{
    private const float RefreshSeconds = 0.5f;
    private const float AffordableY = 1.45f;
    private const float RestingY = 1.637f;
    private const float TailX = 0.45f;
    private const float PricePadding = 20;

    private readonly SpriteView lockSprietRenderer = car.Node.Require<SpriteView>("LockSprite");
    private readonly ClipPlayer lockSprietAnim = car.Node.Require<ClipPlayer>("LockSprite");
    private readonly Node lock_1 = car.Node.Require("LockSprite/Lock_tou");
    private readonly Node lock_2 = car.Node.Require("LockSprite/Lock_quan");
    private readonly Label unLockCostTMP = car.Node.Require<Label>("LockSprite/UnLockCostTMP");
    private readonly Node unLockTips = car.Node.Require("Arrow_Effects");
    private IDisposable? lockDisPlayDisposable;
    private bool unLockArrowEnable = true;

    private bool IsAffordable => UI_Production_Panel_Logic.GetIsCanUnlock(car.data.ID);

    public void Restart()
    {
        // The old timer goes first, so repeated calls leave one running. The new one must exist
        // before the direct call below, since that call removes it if the car is already bought.
        lockDisPlayDisposable?.Dispose();
        lockDisPlayDisposable = car.Lifetime.Every(RefreshSeconds, SetLockActive);
        SetLockActive();
    }

    /// <summary>Allows the hint or not; allowed, it shows while the car is affordable and no guide arrow or tip has the player's eye.</summary>
    public void SetUnLockArrowState(bool enable)
    {
        unLockArrowEnable = enable;
        var arrows = Service<ArrowService>();
        var beckons = enable && IsAffordable;
        // The service is told even while a guide arrow hides the tip. When Guiding changes,
        // RefreshHint repeats this with the last permission given.
        arrows.Beckons(this, beckons);
        unLockTips.SetActive(beckons && !arrows.Guiding.CurrentValue);
    }

    public void RefreshHint() => SetUnLockArrowState(unLockArrowEnable);

    private void SetLockActive()
    {
        var padlock = lockSprietRenderer.Node;
        padlock.SetActive(!car.data.Active);
        SetUnLockArrowState(unLockArrowEnable);
        if (car.data.Active)
        {
            car.Lifetime.Remove(lockDisPlayDisposable!);
            return;
        }

        var affordable = IsAffordable;
        unLockCostTMP.Text = MathfDouble.GetDoubleUnitdoubleStr(car.data.UnlockCost);
        unLockCostTMP.Node.Rect!.Width = unLockCostTMP.PreferredWidth + PricePadding;
        if (affordable && !lockSprietAnim.IsPlaying)
        {
            lockSprietAnim.Play();
        }
        else if (!affordable && lockSprietAnim.IsPlaying)
        {
            lockSprietAnim.ResetAnimToFirst(lockSprietAnim.DefaultClip!.Name);
            lockSprietAnim.Stop();
        }

        padlock.X = car.data.ID == LineIds.Last ? TailX : 0;
        padlock.Y = affordable ? AffordableY : RestingY;
        // Only the sprite is switched off, not its node: the price label and both lock pieces are
        // children of that node and must stay visible.
        lockSprietRenderer.Enabled = !affordable;
        lock_1.SetActive(affordable);
        lock_2.SetActive(affordable);
    }
}
