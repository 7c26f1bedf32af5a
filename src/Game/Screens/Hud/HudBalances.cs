namespace Cinderline.Screens.Hud;

/// <summary>The HUD's figures: money, the earning rate, diamonds and tickets.</summary>
internal sealed class HudBalances(UI_Main_Mono hud)
{
    private const double RateSeconds = 0.5;

    /// <summary>The rate counts a car run by hand for the share of the last so many seconds that it ran: a steady figure of
    /// what it earned, which a wait between two taps lowers only a little and a car left alone leaves by and by.</summary>
    private const double MeasuredSeconds = 20;

    private const int Samples = (int)(MeasuredSeconds / RateSeconds) + 1;

    private static readonly Color RobbedColor = Color.Parse("#ff5a48");

    /// <summary>A ring of the engine's running times, taken at each refresh of the rate.</summary>
    private readonly double[] sampledAt = new double[Samples];
    private readonly double[][] sampledRuns = [.. Enumerable.Range(0, Samples).Select(_ => new double[LineIds.Count])];
    private int samples;
    private int colorIndex;
    private bool isRobbed;

    public void Follow(CompositeDisposable bag)
    {
        var lines = Service<ProduceLineService>();

        // A change of language writes them again in its punctuation, "1,500" as "1.500", though no balance has moved.
        var relettered = LanguageChanged.AsUnitObservable();
        bag.On(Wallet.EventLotteryChange.AsUnitObservable().Merge(relettered), () => hud.text_Lottery.Text = MathfDouble.Figure(Player.CurrentEventLottery));
        bag.On(Wallet.GoldTicketChange.AsUnitObservable().Merge(relettered), () => hud.text_Ticket.Text = MathfDouble.Figure(Player.GoldTicket));
        bag.On(Wallet.DiamondChange.AsUnitObservable().Merge(relettered), () => hud.text_Crystal.Text = MathfDouble.Figure(Wallet.GetDiamond()));
        bag.On(lines.MoneyStageSubject.Prepend(Player.CurrentMoney).Merge(relettered.Select(_ => Player.CurrentMoney)), ShowMoney);
        bag.On(lines.MultipleColorIndexSub.Prepend(Player.MultipleColorIndex), index =>
        {
            colorIndex = index;
            Paint();
        });
        bag.NowAndEvery(RateSeconds, ShowRate);
    }

    /// <summary>The rate is red while robbers are taking their share.</summary>
    public void ShowRobbed(bool robbed)
    {
        isRobbed = robbed;
        hud.image_Debuff_Image.SetActive(robbed);
        Paint();
    }

    private void ShowMoney(double money) => hud.text_MoneyText.Text = MathfDouble.GetDoubleUnitdoubleStr(money);

    /// <summary>The rate of the automatic lines and of the lines that the player keeps going by hand.</summary>
    private void ShowRate()
    {
        var slot = samples++ % Samples;
        sampledAt[slot] = Time.FixedSinceStart;
        Service<ProduceLineService>().opeartion.SecondsRun.CopyTo(sampledRuns[slot]);

        var rate = EarningRate.Now(ShareRun);
        HudReports.AutomaticRate(rate.Automatic);
        hud.text_Earning_Rate.Text = MathfDouble.GetDoubleUnitdoubleStr(rate.Total) + "/s";
    }

    /// <summary>The share of the measured time that the line ran; until any time has passed, whether it runs now.</summary>
    private double ShareRun(SingleProductionLine line)
    {
        var (newest, oldest) = ((samples - 1) % Samples, samples <= Samples ? 0 : samples % Samples);
        var span = sampledAt[newest] - sampledAt[oldest];
        return span > 0
            ? Math.Clamp((sampledRuns[newest][line.ID] - sampledRuns[oldest][line.ID]) / span, 0, 1)
            : line.IsClicking ? 1 : 0;
    }

    private void Paint()
    {
        var color = hud.mulColorArray[Math.Clamp(colorIndex, 0, hud.mulColorArray.Count - 1)];
        hud.text_MoneyText.Color = color;
        hud.text_Earning_Rate.Color = isRobbed ? RobbedColor : color;
    }
}
