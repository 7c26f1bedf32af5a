namespace Cinderline.Economy.Lines.Windows;

/// <summary>The line window's row of figures: profit, cycle time, who runs the line, and its consultant.</summary>
public sealed class LineFacts_Mono : LineFacts_wire
{
    private const float HalfSecond = 0.5f;

    /// <summary>The livery's own row, which says in the player's language why this car waits for a hand.</summary>
    private const string HandDrivenKey = "Assets_ProfitStopAuto";

    /// <summary>The bubble's plain line, shown only where the text tables lack the livery's row.</summary>
    private const string HandDrivenFallback = "No Manager Hired boom";

    private float currentOutTime;

    public Color AutoTextColor { get; set; }

    public Color NotAutoTextColor { get; set; }

    public Observable<Unit> AutoClicked => button_auto.Clicked;

    /// <summary>Begins on a line afresh, with no saving in time to announce.</summary>
    public void Reset(SingleProductionLine line)
    {
        currentOutTime = line.OutTime;
        linetip_BigTips.Hide();
    }

    public void Show(SingleProductionLine line)
    {
        text_price.Text = LineTexts.Earnings(line, line.CurrentProfit);
        setOuttime(line);
        text_unlockStatus.Text = Tr(line.Auto ? "line_autoTips_on" : "line_autoTips_off");
        text_unlockStatus.Color = line.Auto ? AutoTextColor : NotAutoTextColor;

        var consultant = LineTexts.ConsultantLevel(line.ID);
        image_counselor.SetActive(consultant > 0);
        if (consultant > 0)
        {
            text_counselorMul.Text = LineTexts.ConsultantMultiple(consultant);
            image_counselorIcon.Sprite = Icon($"lvup_guwentubiao_{consultant - 1}");
        }
    }

    public void FloatGain(SingleProductionLine line, double gain) => Float(text_price, $"+{LineTexts.Earnings(line, gain)}");

    public void showAutoInfo(SingleProductionLine line)
    {
        if (line.Auto || linetip_BigTips.Node.ActiveSelf)
        {
            linetip_BigTips.Hide();
        }
        else if (Service<AssetsService>().AssetsEntryIsActive(AssetsEntryTypeEnum.ProfitStopAuto, line.ID))
        {
            var texts = Service<MulitLanguageService>();
            linetip_BigTips.Show(texts.Has(HandDrivenKey, LanguageConfigTypeEnum.System) ? Tr(HandDrivenKey) : HandDrivenFallback, stays: true);
        }
        else
        {
            linetip_BigTips.Show(Tr("line_noManagerTips"));
        }
    }

    private static void Float(Label over, string text) => ObjectPools.AllocateMono<DollarText>().Subscribe(floating =>
    {
        floating.Node.SetParent(over.Node);
        floating.SetDollarTextStr(text);
    });

    private void setOuttime(SingleProductionLine line)
    {
        image_internalTime.SetActive(!LineTexts.ShowsRate(line));
        if (line.OutTime < 1)
        {
            text_outtime.Text = TrFormat("time_second", "<1");
            return;
        }

        text_outtime.Text = TimeHelper.LengthText(line.OutTime);
        if (currentOutTime - line.OutTime >= HalfSecond)
        {
            Float(text_outtime, $"-{TimeHelper.LengthText(currentOutTime - line.OutTime)}");
        }

        currentOutTime = line.OutTime;
    }
}
