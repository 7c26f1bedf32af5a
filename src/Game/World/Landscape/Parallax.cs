namespace Cinderline.World.Landscape;

/// <summary>How fast each layer passes.</summary>
public static class Parallax
{
    /// <summary>The layer's share of the world's speed.</summary>
    public static float SpeedFactor(this eBackGroupType group) => group switch
    {
        eBackGroupType.Group_I => 1.05f,
        eBackGroupType.Group_II => 0.8333f,
        eBackGroupType.Group_III => 0.6f,
        eBackGroupType.Group_IV => 0.5f,
        eBackGroupType.Group_V => 0.1416f,
        eBackGroupType.Group_VI => 0.045f,
        _ => 0.0233f,
    };

    /// <summary>How far a piece reaches over the one before it.</summary>
    public static float Overlap(this eBackGroupType group) => group == eBackGroupType.Group_I ? 3 : 0.01f;
}
