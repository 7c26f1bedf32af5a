namespace Cinderline.Screens.Hud;

/// <summary>The HUD's figures: money, the earning rate, diamonds and tickets.</summary>
internal sealed class HudBalances(UI_Main_Mono hud)
{
    private const double RateSeconds = 0.5;

    private static readonly Color RobbedColor = Color.Parse("#ff5a48");

    private int colorIndex;
    private bool isRobbed;

    public void Follow(CompositeDisposable bag)
    {
        var lines = Service<ProduceLineService>();
        bag.On(Wallet.EventLotteryChange, () => hud.text_Lottery.Text = $"{Player.CurrentEventLottery}");
        bag.On(Wallet.GoldTicketChange, tickets => hud.text_Ticket.Text = tickets);
        bag.On(Wallet.DiamondChange, diamonds => hud.text_Crystal.Text = diamonds);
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

    private void ShowRate()
    {
        var rate = EarningRate.Now();
        HudReports.AutomaticRate(rate.Automatic);
        hud.text_Earning_Rate.Text = MathfDouble.GetDoubleUnitdoubleStr(rate.Total) + "/s";
    }

    private void Paint()
    {
        var color = hud.mulColorArray[Math.Clamp(colorIndex, 0, hud.mulColorArray.Count - 1)];
        hud.text_MoneyText.Color = color;
        hud.text_Earning_Rate.Color = isRobbed ? RobbedColor : color;
    }
}
