/*
 * Shows and pays the reward for a beaten robber. OnLogicEnter records the plain award as owed;
 * Collect settles that debt, ends the raid and pays the award times its multiple, while
 * OnLogicExit covers a window that closes unanswered.
 */
namespace Cinderline.Minigames.Raid.Windows;

[UIView(Tags.UI_FightVictor, 20, GetCusAdressEnum.Entries.UI_FightVictor, PanelType.UIDialog)]
public sealed class UI_FightVictor_Logic : WindowLogic
{
    public const int AdvertMultiple = 3;

    private const double LargeAward = 100_000;

    private OwedReward? owed;

    public double AwardMoney { get; private set; }

    public int AwardDiamondsCount { get; private set; }

    /// <summary>The plain award is owed from the moment it is shown, and paid by a window closed without an answer.</summary>
    public override void OnLogicEnter()
    {
        // Both amounts are kept from here on, so a later change in the player's money does not
        // alter the award.
        AwardMoney = FightManager.ins?.Stake ?? 0;
        AwardDiamondsCount = FightManager.ins?.TempRobberMath?.Diamonds ?? 0;
        owed = OwedRewards.Owe(new() { money = AwardMoney, diamonds = AwardDiamondsCount });
    }

    public override void OnLogicExit() => OwedRewards.Pay(owed);

    public void Add3XBuff()
    {
        if (InMainWorld)
        {
            RewardedAdvert.Play(() => Collect(AdvertMultiple));
        }
    }

    /// <summary>Ends the raid and pays, once.</summary>
    public void Collect(int multiple)
    {
        // The debt must be settled before Win.Close, or OnLogicExit would find it still owed and
        // pay the plain award too. A second call stops here.
        if (!OwedRewards.Settle(owed))
        {
            return;
        }

        Win.Close(Tags.UI_FightVictor, withAnim: false);
        FightManager.ins?.EveryUpdateReset(true);
        // The multiplied sum is what is measured against LargeAward: 40,000 flies small coins, but
        // tripled to 120,000 it flies medium ones.
        Winnings.PayMoney(AwardMoney * multiple, LargeAward);
        Winnings.PayDiamonds(AwardDiamondsCount * multiple);
    }
}

/// <summary>The reward for a robber sent packing.</summary>
public sealed class UI_FightVictor_Mono : UI_FightVictor_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var victory = LogicOf<UI_FightVictor_Logic>();
        text_CashText.Text = MathfDouble.GetDoubleUnitdoubleStr(victory.AwardMoney);
        text_DiamondText.Text = MathfDouble.Plus(victory.AwardDiamondsCount);
        comp.On(button_Btn_yes.Clicked, () => victory.Collect(1));
        comp.On(button_Btn_Close.Clicked, () => victory.Collect(1));
        comp.On(button_Btn_ads.Clicked, victory.Add3XBuff);
    }
}
