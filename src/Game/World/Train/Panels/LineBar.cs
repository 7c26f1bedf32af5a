/*
 * Draws a line's progress as fill, colour and moving stripes. Show takes everything from the
 * panel's current line and keeps only the stripes' position between calls, so it must be called
 * each frame while visible for the stripes to run smoothly.
 */
namespace Cinderline.World.Train.Panels;

/// <summary>The progress of a line's cycle. A cycle too short to watch shows a full bar, with running stripes when automatic.</summary>
internal sealed class LineBar(TrainWorldLineInfo panel)
{
    public const float MaxSpeedSeconds = 0.25f;

    private const float LeastFill = 0.003f;
    private const float disPlaySpeed = 1;
    private const float Wrap = 360;
    private const float StripesPerUnit = -3;

    private readonly Image foreground = panel.Node.Require<Image>("SliderParent/foreground");
    private readonly Node maxSpeed = panel.Node.Require("SliderParent/MaxSpeed");
    private readonly Image stripes = panel.Node.Require<Image>("SliderParent/MaxSpeed/Stripes");
    private float curDisPlayValue;

    public Node Node { get; } = panel.Node.Require("SliderParent");

    public void Show(bool isShown)
    {
        Node.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        var line = panel.data;
        // The lower limit leaves a sliver at the start of a cycle.
        var fill = Math.Clamp(FillOf(line), LeastFill, 1);
        foreground.FillAmount = fill;
        SetSliderColor(line.Auto, fill);
        SetDisPlayValue(line is { Auto: true, OutTime: <= MaxSpeedSeconds });
    }

    /// <summary>
    /// The order of the arms matters. An idle manual line is full or empty by whether money waits,
    /// whatever its cycle. Short cycles come next, so an OutTime of zero never reaches the
    /// division. Otherwise a CurrentOutTime of 1 in an OutTime of 4 fills 0.75.
    /// </summary>
    private static float FillOf(SingleProductionLine line) => line switch
    {
        { Auto: false, IsClicking: false } => line.CollectionPrice > 0 ? 1 : 0,
        { OutTime: <= MaxSpeedSeconds } => 1,
        _ => 1 - line.CurrentOutTime / line.OutTime,
    };

    private void SetSliderColor(bool isAuto, float fill) => foreground.Color = isAuto
        ? Color.Lerp(panel.autoMinColor, panel.autoMaxColor, fill)
        : Color.Lerp(panel.clickMinColor, panel.clickMaxColor, fill);

    private void SetDisPlayValue(bool isOn)
    {
        maxSpeed.SetActive(isOn);
        if (isOn)
        {
            // The remainder keeps the value below 360, so it does not lose precision by growing
            // without end.
            curDisPlayValue = (curDisPlayValue + Time.Delta * disPlaySpeed) % Wrap;
            stripes.TileOffset = new(curDisPlayValue * StripesPerUnit, 0);
        }
    }
}
