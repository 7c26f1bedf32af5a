namespace Cinderline.Screens.Hud;

/// <summary>The HUD's figures: money, the earning rate, diamonds and tickets.</summary>
internal sealed class HudBalances(UI_Main_Mono hud)
{
    private const double RateSeconds = 0.5;

    /// <summary>How long a purse that waits for its tap still counts towards the rate: between two taps the figure holds, and a
    /// car left alone drops out of it, since it earns nothing until it is tapped.</summary>
    private const double TapWaitSeconds = 10;

    private static readonly Color RobbedColor = Color.Parse("#ff5a48");

    /// <summary>Seconds since each line's cycle last ran, and its purse then: a cycle shorter than a sample shows in its purse.</summary>
    private readonly double[] waited = new double[LineIds.Count];
    private readonly double[] purses = new double[LineIds.Count];
    private Func<SingleProductionLine, bool> runsByHand = static line => line.IsClicking;
    private int colorIndex;
    private bool isRobbed;

    public void Follow(CompositeDisposable bag)
    {
        var lines = Service<ProduceLineService>();
        foreach (var line in lines.lineDataList)
        {
            purses[line.ID] = line.CollectionPrice;
            waited[line.ID] = line.IsClicking || line.CollectionPrice > 0 ? 0 : TapWaitSeconds;
        }

        runsByHand = IsKeptGoing;
        bag.On(Wallet.EventLotteryChange, () => hud.text_Lottery.Text = MathfDouble.Figure(Player.CurrentEventLottery));
        bag.On(Wallet.GoldTicketChange, () => hud.text_Ticket.Text = MathfDouble.Figure(Player.GoldTicket));
        bag.On(Wallet.DiamondChange, () => hud.text_Crystal.Text = MathfDouble.Figure(Wallet.GetDiamond()));
        bag.On(lines.MoneyStageSubject.Prepend(Player.CurrentMoney), ShowMoney);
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

    /// <summary>The rate of the automatic lines and of the lines that the player is keeping going by hand.</summary>
    private void ShowRate()
    {
        foreach (var line in Service<ProduceLineService>().lineDataList)
        {
            var ran = line.IsClicking || line.CollectionPrice != purses[line.ID];
            waited[line.ID] = ran ? 0 : waited[line.ID] + RateSeconds;
            purses[line.ID] = line.CollectionPrice;
        }

        var rate = EarningRate.Now(runsByHand);
        HudReports.AutomaticRate(rate.Automatic);
        hud.text_Earning_Rate.Text = MathfDouble.GetDoubleUnitdoubleStr(rate.Total) + "/s";
    }

    private bool IsKeptGoing(SingleProductionLine line) => waited[line.ID] < TapWaitSeconds;

    private void Paint()
    {
        var color = hud.mulColorArray[Math.Clamp(colorIndex, 0, hud.mulColorArray.Count - 1)];
        hud.text_MoneyText.Color = color;
        hud.text_Earning_Rate.Color = isRobbed ? RobbedColor : color;
    }
}
