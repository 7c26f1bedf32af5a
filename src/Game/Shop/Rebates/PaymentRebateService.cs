namespace Cinderline.Shop.Rebates;

/// <summary>Watches the player's spending and keeps a red dot on while a rebate waits to be claimed.</summary>
[Observer("PayRebateService")]
public sealed class PaymentRebateService : BasicGameService
{
    /// <summary>Push the phase that is being claimed.</summary>
    public readonly Subject<PayRebateTiggerPhase> tiggerPhaseTypeSub = new();

    public override void OnStart()
    {
        // TODO
    }

    /// <summary>Tells the player that the selected rebate cannot be claimed.</summary>
    public void PopupPrompt()
    {
        // TODO
    }
}
