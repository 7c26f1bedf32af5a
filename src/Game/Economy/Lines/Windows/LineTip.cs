namespace Cinderline.Economy.Lines.Windows;

/// <summary>A bubble with a short hint, which goes away by itself. The guide arrows wait while it speaks.</summary>
public sealed class LineTip : Component
{
    private const double Seconds = 2;

    private IDisposable? timer;
    private IDisposable? quiet;

    public void Show(string text, bool stays = false)
    {
        timer?.Dispose();
        quiet?.Dispose();
        Node.SetActive(true);
        Node.Require<Label>("TipsText").Text = text;
        Node.Require<ClipPlayer>().Play();
        quiet = Service<ArrowService>().QuietFor(Seconds);
        timer = stays ? null : Lifetime.After(Seconds, Hide);
    }

    public void Hide()
    {
        timer?.Dispose();
        quiet?.Dispose();
        Node.SetActive(false);
    }

    /// <summary>Tells how far off the line's next milestone is, and what it gives.</summary>
    public void ShowMilestone(SingleProductionLine line)
    {
        if (MilestoneProgress.isMaxMilestone(line))
        {
            return;
        }

        var lines = Service<ProduceLineService>();
        var next = lines.NextMilestoneConfig(line.ID);
        Show(TrCount("LevelUpMilestonetips", MilestoneProgress.LevelsLeft(line)) + LineTexts.Bonus(next.BuffType, next.BuffPower));
        Node.Require<Image>("Icon").Sprite = lines.GetProductionIcon(line.ID);
    }

    public void ShowIfMilestoneIsNear(SingleProductionLine line)
    {
        if (MilestoneProgress.LevelsLeft(line) is 1 or 3 or 5 or 10)
        {
            ShowMilestone(line);
        }
    }
}
