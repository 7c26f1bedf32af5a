namespace Cinderline.World.Train;

/// <summary>A car's place in the train. Saved by number.</summary>
public enum ETrainType
{
    Head,
    Body,
    Tail,
}
