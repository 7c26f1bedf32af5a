namespace Cinderline.World.Landscape;

/// <summary>Where a piece of landscape is: in the view, past it on the left, or still to come on the right.</summary>
public enum eBackGroupState
{
    InView,
    OutView,
    EnteringView,
}
