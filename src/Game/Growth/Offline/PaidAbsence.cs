namespace Cinderline.Growth.Offline;

/// <summary>Time away and the money that it has already paid, on which the welcome-back windows base their offers.</summary>
public readonly record struct PaidAbsence(double Money, long Seconds)
{
    private const long ShortSeconds = 300;
    private const long LongSeconds = 1800;

    /// <summary>
    /// Sends coins to the counter; the longer the absence, the more. At the launch the HUD opens only once the welcome-back window
    /// has gone, so the coins wait until it is on screen.
    /// </summary>
    public void PlayCoinEffect(Vector3 from)
    {
        if (Win.IsOpen(Tags.UIMain))
        {
            FlyCoins(from);
        }
        else
        {
            var absence = this;
            Win.Opened(Tags.UIMain).Take(1).Subscribe(_ => absence.FlyCoins(from));
        }
    }

    /// <summary>How long the coins take to reach the counter.</summary>
    public float CoinSeconds => Service<ParticleFlyingService>().GetEffectDuring(CoinEffect);

    private ParticleTypeEnum CoinEffect => Seconds switch
    {
        > LongSeconds => ParticleTypeEnum.Gold_Large_Fly,
        < ShortSeconds => ParticleTypeEnum.Gold_Small_Fly,
        _ => ParticleTypeEnum.Gold_Medium_Fly,
    };

    private void FlyCoins(Vector3 from)
    {
        Service<ParticleFlyingService>().PlayFlyEffect(CoinEffect, from);
        TrainMessenger.Broadcast(TrainCmd.PLAYMONEYEFFECTDURING, CoinSeconds);
    }

    /// <summary>The money text of the payment with so many times its money on top.</summary>
    public string TotalText(int extraMultiple = 0) => MathfDouble.GetDoubleUnitdoubleStr(Math.Min(double.MaxValue, Money * (extraMultiple + 1)));
}
