/*
 * Shows and hides a line's level and name by playing one clip forward or backward. A flag
 * remembers the last request, so repeating it does nothing. Texts and widths are set only when the
 * tag goes from hidden to shown, so a level gained while it is up appears at the next showing.
 */
namespace Cinderline.World.Train.Panels;

/// <summary>A line's level and name, side by side, shown while the landscape is pressed.</summary>
internal sealed class LineNameTag(Node tag)
{
    private const string showTrainInfoAnimCilpName = "TrainInfo";
    private const float Padding = 36;

    private readonly ClipPlayer showTrainInfoAnim = tag.Require<ClipPlayer>();
    private readonly Label level = tag.Require<Label>("InfoText_Level");
    private readonly Label name = tag.Require<Label>("InfoText_TrainName");
    private bool lineInfoIsDisPlaying;

    public void Show(SingleProductionLine line, bool show)
    {
        if (show == lineInfoIsDisPlaying)
        {
            return;
        }

        lineInfoIsDisPlaying = show;
        if (!show)
        {
            showTrainInfoAnim.BackwardPlay(showTrainInfoAnimCilpName, useCurrentTime: true);
            return;
        }

        level.Text = TrFormat("line_lv", line.TotalLevel());
        name.Text = Tr($"Line_name{line.ID}");
        // Each part shifts by half the other's width. With widths of 100 and 200 and centred
        // pivots, the level spans -150 to -50 and the name -50 to 150.
        var (levelWidth, nameWidth) = (level.PreferredWidth + Padding, name.PreferredWidth + Padding);
        Place(level, "LevelBG", -nameWidth / 2, levelWidth);
        Place(name, "NameBG", levelWidth / 2, nameWidth);
        showTrainInfoAnim.ForwardPlay(showTrainInfoAnimCilpName);
    }

    private void Place(Label label, string plate, float x, float width)
    {
        foreach (var rect in (ReadOnlySpan<UiRect>)[label.Node.Rect!, tag.Require<UiRect>(plate)])
        {
            rect.Width = width;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        }
    }
}
