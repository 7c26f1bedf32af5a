namespace Cinderline.Shop.Rebates;

/// <summary>
/// Watches the player's spending and keeps a red dot on while a rebate waits to be claimed. Spending and claims belong to the
/// main world, whichever world the player is in.
/// </summary>
[Observer("PayRebateService")]
public sealed class PaymentRebateService : BasicGameService
{
    /// <summary>Push the phase that is being claimed.</summary>
    public readonly Subject<PayRebateTiggerPhase> tiggerPhaseTypeSub = new();

    /// <summary>The phases that are reached and not yet claimed.</summary>
    public readonly List<string> payRebateNotReceived = [];

    private static readonly ImmutableArray<string> PhaseNames = [.. Enum.GetNames<PayRebateTiggerPhase>()];

    private PayRebateTiggerPhase UpdatePhase;

    public static float Spent => MainRecord<PlayerSaveData>().TotalRechargeAmount;

    public OrderedDictionary<string, PayRebateConfigInfo> payRebateConfig => Table<PayRebateConfig>().Data;

    public OrderedDictionary<string, PayRebateData> payRebateSave => MainRecord<PayRebateSaveData>().dicData;

    public bool redTips { get; private set; }

    public override void OnInit()
    {
        payRebateNotReceived.Clear();
        redTips = false;
    }

    public override void OnStart()
    {
        Subscriptions.On(tiggerPhaseTypeSub, Advance);
        Subscriptions.On(Every.Frame, CheckNextPhase);
    }

    /// <summary>Tells the player that the selected rebate cannot be claimed.</summary>
    public void PopupPrompt() => Win.Toast("PayFeedbackTips");

    private void Advance(PayRebateTiggerPhase phase)
    {
        if (!payRebateConfig.ContainsKey(phase.ToString()))
        {
            Log.Error($"The rebate table has no phase {phase}.");
            return;
        }

        var state = payRebateSave[phase.ToString()];
        state.isReceive = state.isAccomplish;
        state.isAccomplish = true;
    }

    private void CheckNextPhase()
    {
        var name = PhaseNames[(int)UpdatePhase];
        UpdatePhase = (PayRebateTiggerPhase)(((int)UpdatePhase + 1) % PhaseNames.Length);
        if (!TrainLauncher.Inst.isFinishLogicLoading
            || !payRebateSave.TryGetValue(name, out var state)
            || !payRebateConfig.TryGetValue(name, out var row))
        {
            return;
        }

        if (state.isReceive)
        {
            payRebateNotReceived.Remove(name);
        }
        else if (Spent >= row.NeedUSD && !payRebateNotReceived.Contains(name))
        {
            payRebateNotReceived.Add(name);
        }

        if (redTips != payRebateNotReceived.Count > 0)
        {
            redTips = !redTips;
            Service<RedDotService>().ActivityRedPoint(PointType.PayRebate, redTips);
        }
    }
}
