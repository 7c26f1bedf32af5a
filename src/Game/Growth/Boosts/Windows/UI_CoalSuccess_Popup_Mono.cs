/*
 * Pays an hour's income for a load of coal and shows the amount. OnLogicEnter works out the sum
 * and records it as a debt, the view displays that sum, and OnLogicExit pays the debt. The buttons
 * therefore only play the effect and close the window.
 */
namespace Cinderline.Growth.Boosts.Windows;

/// <summary>Owes the coal's reward from the moment it opens, and pays it once however it ends.</summary>
[UIView(Tags.UI_CoalSuccess_Popup, 20, GetCusAdressEnum.Entries.UI_CoalSuccess_Popup, PanelType.UINormal)]
public sealed class UI_CoalSuccess_Popup_Logic : WindowLogic
{
    public const int RewardSeconds = 3600;

    public Callback? ClickCancel;

    /// <summary>
    /// The handle that Owe returned, kept so that the exit settles this very debt.
    /// </summary>
    private OwedReward? debt;

    public double Owed { get; private set; }

    public override void OnLogicEnter()
    {
        Track("Coal_adWatchSuccess");
        // Worked out once per opening, so the sum shown and the sum owed stay the same even if
        // income changes meanwhile.
        Owed = Service<ProduceLineService>().GetTimeJumpMoney(RewardSeconds);
        debt = OwedRewards.Owe(new() { money = Owed });
    }

    public override void OnLogicExit()
    {
        // Paying here rather than in a button's handler covers every way of closing that exits the
        // logic.
        OwedRewards.Pay(debt);
        Service<RedDotService>().SetCoalPoint();
    }
}

/// <summary>Shows what a load of coal has earned.</summary>
public sealed class UI_CoalSuccess_Popup_Mono : UI_CoalSuccess_Popup_wire
{
    private const ParticleTypeEnum Coins = ParticleTypeEnum.Gold_Medium_Fly;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_CoalSuccess_Popup_Logic>();
        // Relies on OnLogicEnter having run first; until then Owed is 0.
        text_Text_cash.Text = MathfDouble.GetDoubleUnitdoubleStr(logic.Owed);
        comp.On(button_Btn_Feedback.Clicked, Collect);
        comp.On(button_Btn_Close.Clicked, () =>
        {
            logic.ClickCancel?.Invoke();
            Collect();
        });
    }

    /// <summary>
    /// Adds no money itself: it starts the coins, broadcasts how long they fly, and closes, which
    /// leads to the payment.
    /// </summary>
    private void Collect()
    {
        var flights = Service<ParticleFlyingService>();
        flights.PlayFlyEffect(Coins, Node.Position);
        TrainMessenger.Broadcast(TrainCmd.PLAYMONEYEFFECTDURING, flights.GetEffectDuring(Coins));
        Close();
    }
}
