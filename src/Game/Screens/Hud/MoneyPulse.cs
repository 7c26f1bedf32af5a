/*
 * Animates the money figure on request: Beat plays one short clip, while Pulse waits for a delay,
 * loops the throb for a time and then lets it run out. Listen ties both to their messages, taking
 * the timing from the flight settings or from the message.
 */
namespace Cinderline.Screens.Hud;

/// <summary>Makes the money figure throb while coins are flying into it.</summary>
internal sealed class MoneyPulse(ClipPlayer moneyTextAnim)
{
    private const string Throb = "MoneyTextPulse_Anim";
    private const string SingleBeat = "MoneyTextPulse_Anim_1";
    private const float ParticleDelay = 0.3f;

    /// <summary>
    /// Holds first the wait before the throb and then the wait for its end, so one Dispose cancels
    /// whichever is pending.
    /// </summary>
    private IDisposable? moneyEffectDisposable;

    public void Listen()
    {
        TrainMessenger.AddListener(TrainCmd.PLAYMONEYEFFECT, () =>
        {
            var settings = Service<FlyingRewardService>().CommonFlyingController;
            Pulse(settings.moneyTextAnimDelay, settings.moneyTextAnimTime);
        });
        TrainMessenger.AddListener<float>(TrainCmd.PLAYMONEYEFFECTDURING, seconds => Pulse(ParticleDelay, seconds));
        TrainMessenger.AddListener(TrainCmd.UIMAIN_PLAYMONEYANIM, Beat);
    }

    private void Beat()
    {
        if (moneyTextAnim.Node.ActiveInHierarchy)
        {
            moneyTextAnim.Play(SingleBeat);
        }
    }

    private void Pulse(float delay, float seconds)
    {
        var throb = moneyTextAnim.Find(Throb)!;
        moneyEffectDisposable?.Dispose();
        moneyEffectDisposable = moneyTextAnim.Lifetime.After(delay, () =>
        {
            throb.Loop = true;
            moneyTextAnim.Play(Throb);
            // Clears the loop instead of stopping the clip. With a delay of 0.3 and 2 seconds the
            // loop ends at 2.3; a like pulse asked for at 1 second cancels that and ends it at
            // 3.3.
            moneyEffectDisposable = moneyTextAnim.Lifetime.After(seconds, () => throb.Loop = false);
        });
    }
}
