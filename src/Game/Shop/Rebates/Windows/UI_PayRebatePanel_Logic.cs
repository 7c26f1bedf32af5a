namespace Cinderline.Shop.Rebates.Windows;

/// <summary>Which rebate is selected, and the claiming of it.</summary>
[UIView(Tags.UI_PayRebatePanel, 20, GetCusAdressEnum.Entries.UI_PayRebatePanel, PanelType.UINormal)]
public sealed class UI_PayRebatePanel_Logic : WindowLogic
{
    public PayRebateTiggerPhase currentPhase;

    private static PaymentRebateService Rebates => Service<PaymentRebateService>();

    public static PayRebateConfigInfo RowOf(PayRebateTiggerPhase phase) => Rebates.payRebateConfig[phase.ToString()];

    public static PayRebateData StateOf(PayRebateTiggerPhase phase) => Rebates.payRebateSave[phase.ToString()];

    /// <summary>What the phase still asks of the player: more spending, the claim, or nothing once it is claimed.</summary>
    public static string NeedText(PayRebateTiggerPhase phase) => StateOf(phase) switch
    {
        { isReceive: true } => Tr("rebate_claimed"),
        { isAccomplish: true } => Tr("rebate_ready"),
        _ when PaymentRebateService.Spent >= RowOf(phase).NeedUSD => Tr("rebate_ready"),
        _ => TrFormat("rebate_need", StoreSales.PriceText(RowOf(phase).NeedUSD)),
    };

    /// <summary>Marks the phases that the spending has reached, and selects the first that is not claimed.</summary>
    public void Refresh()
    {
        var phases = Enum.GetValues<PayRebateTiggerPhase>();
        foreach (var phase in phases.Where(phase => PaymentRebateService.Spent >= RowOf(phase).NeedUSD))
        {
            StateOf(phase).isAccomplish = true;
            StateOf(phase).savePhase = phase;
        }

        currentPhase = FirstUnclaimed();
    }

    /// <summary>The first phase that is not claimed, or the first of all once every one is.</summary>
    public static PayRebateTiggerPhase FirstUnclaimed() =>
        Enum.GetValues<PayRebateTiggerPhase>().FirstOrDefault(phase => !StateOf(phase).isReceive);

    /// <summary>Grants the selected phase, or says why not and returns false.</summary>
    public bool Claim()
    {
        Track($"RechargeRebate_DrawBthClick_{currentPhase}");
        if (StateOf(currentPhase) is not { isAccomplish: true, isReceive: false })
        {
            Rebates.PopupPrompt();
            return false;
        }

        Rebates.tiggerPhaseTypeSub.OnNext(currentPhase);
        Service<PurchaseService>().GetPayRebateReward(RowOf(currentPhase));
        Track($"RechargeRebate_DrawSuccess_{currentPhase}");
        return true;
    }
}
