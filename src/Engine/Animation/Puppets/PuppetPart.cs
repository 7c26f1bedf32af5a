namespace Cinderline.Engine.Animation.Puppets;

/// <summary>A named piece of a puppet. Without a sprite it is a joint or a place to attach things.</summary>
/// <param name="Parent">The name of the part it moves with; empty for none.</param>
public sealed record PuppetPart(string Name, string Parent)
{
    public Sprite? Sprite { get; init; }

    public string Palette { get; init; } = "";

    public PartPose Rest { get; init; } = PartPose.Neutral;

    /// <summary>Where it and the parts within it sort, when that is not with the rest of the puppet.</summary>
    public string? SortingLayer { get; init; }

    public int? SortingOrder { get; init; }

    public bool Additive { get; init; }
}
