namespace Cinderline.World.Train;

/// <summary>The panel over a car: its progress bar and the money waiting there.</summary>
public sealed class TrainWorldLineInfo : Component
{
    /// <summary>0.8 while the panel is faded, 1 while it is fully shown.</summary>
    public float sliderAlpha = 1;

    public void ClickEvent()
    {
        // TODO
    }

    public void WorldClick(bool focus)
    {
        // TODO
    }
}
