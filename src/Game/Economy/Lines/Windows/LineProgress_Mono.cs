/*
 * Draws the way to the next milestone on two fills: image_Fill2 for the levels held, which can
 * glide, and image_Fill1 for where the pending purchase would bring them. setTargetLevelAmount
 * keeps the last target and the running tween between calls, to notice a crossed milestone and to
 * stop an older glide. setMilestoneTarget words the bonus ahead.
 */
namespace Cinderline.Economy.Lines.Windows;

/// <summary>The line window's bar toward the next milestone, with a preview of the pending purchase and the bonus ahead.</summary>
public sealed class LineProgress_Mono : LineProgress_wire
{
    private const int FirstLevel = 1;
    private const float GlideSeconds = 0.2f;
    private const float FillUpSeconds = 0.6f;
    private const float BonusRaise = 15;
    private const double Percent = 100;

    private Tween? glide;
    private int milestoneTargetLevel;

    public void setTargetLevelAmount(SingleProductionLine line, bool animate)
    {
        var progress = MilestoneProgress.Fraction(line, FirstLevel);
        // Compared before the field is overwritten. The field holds the target of whichever line
        // was drawn last, so an animated call for a line with another target also counts as
        // crossed.
        var crossed = milestoneTargetLevel != line.MilestoneTargetLevel;
        milestoneTargetLevel = line.MilestoneTargetLevel;
        text_Count.Text = MilestoneProgress.isMaxMilestone(line) ? Tr("common_max") : $"{line.TotalLevel()} / {milestoneTargetLevel}";
        // A glide still running would go on writing the fill over the value set below.
        glide?.Kill();
        if (!animate)
        {
            image_Fill2.FillAmount = progress;
        }
        else if (crossed)
        {
            // The bar first fills up for the milestone just passed, then starts from 0 toward the
            // new fraction. The second Glide replaces the field, so a later Kill reaches the part
            // then running.
            Glide(image_Fill2.FillAmount, 1, FillUpSeconds).OnComplete(() => Glide(0, progress, GlideSeconds));
        }
        else
        {
            Glide(image_Fill2.FillAmount, progress, GlideSeconds);
        }
    }

    public void ShowPreview(SingleProductionLine line, bool canBuy)
    {
        image_Fill1.FillAmount = canBuy ? MilestoneProgress.Fraction(line, FirstLevel, line.TargetLevel) : 0;
        text_IncrementText.Text = canBuy ? MathfDouble.Plus(line.TargetLevel) : "";
    }

    public void setMilestoneTarget(SingleProductionLine line)
    {
        image_MilestoneDescription.SetActive(!MilestoneProgress.isMaxMilestone(line));
        var next = Service<ProduceLineService>().NextMilestoneConfig(line.ID);
        var isForAnother = next.BuffTarget != line.ID;
        text_targetLineName.Text = isForAnother ? LineTexts.Name(next.BuffTarget) : "";
        trans_Bonus.SetRectPosY(isForAnother ? BonusRaise : 0);
        var isSpeed = next.BuffType == MilestoneData.ProfitSpeed;
        image_nextMilestoneIcon.Sprite = isSpeed ? Icon("lvup_shengjishijiantubiao") : ProfitIcon();
        // A cut of 0.25 reads "-25%". Rounding comes before the cast, which alone would turn
        // 28.999 into 28.
        text_buffPower.Text = isSpeed ? $"-{(int)Math.Round(LineSpeed.CycleCut(next.BuffPower) * Percent)}%" : $"x{LineTexts.Money(next.BuffPower)}";
    }

    private static Sprite ProfitIcon() => CurrentWorld switch
    {
        WorldCount._World_1 => Icon("Event_chaopiaotubiao_UFO"),
        WorldCount._World_2 => Icon("Event_feitubi"),
        _ => Icon("lvup_chaopiaotubiao"),
    };

    private Tween Glide(float from, float to, float seconds) =>
        glide = Tween.To(from, to, seconds, fill => image_Fill2.FillAmount = fill).OwnedBy(Node);
}
