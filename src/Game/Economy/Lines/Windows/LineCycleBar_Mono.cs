namespace Cinderline.Economy.Lines.Windows;

/// <summary>The bar of a line's running cycle. One too quick to follow stays full, with arrows rushing along it.</summary>
public sealed class LineCycleBar_Mono : LineCycleBar_wire
{
    private const float QuickManualCycle = 0.1f;

    /// <summary>The arrows' colour for each colour of the shop's multiple.</summary>
    public IReadOnlyList<Color> sliderColor { get; set; } = [];

    public void SetColorSp(int index)
    {
        if (index < 0 || index >= sliderColor.Count)
        {
            Log.Error($"颜色不对!?{index}///{sliderColor.Count}");
            return;
        }

        image_Arrows.Color = sliderColor[index];
    }

    public void SetSliderValue(SingleProductionLine line)
    {
        var isBlur = LineTexts.ShowsRate(line) || (line.IsClicking && line.OutTime <= QuickManualCycle);
        image_Fill.FillAmount = isBlur ? 1 : line.CurrentOutTime <= 0 ? 0 : 1 - line.CurrentOutTime / line.OutTime;
        image_Arrows.SetActive(isBlur);
    }
}
