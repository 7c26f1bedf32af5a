namespace Cinderline.World.Train;

/// <summary>The clips that the puppets of cars and people have.</summary>
public static class PuppetAnimName
{
    public const string HeadDefault = "Head";
    public const string BodyDefault = "Body";
    public const string TailDefault = "Tail";
    public const string HeadFadeIn = "Head_0_danru";
    public const string HeadFadeOut = "Head_0_danchu";
    public const string HumanIdle = "idle";
    public const string HumanSpecial = "special";
    public const string HumanWalk = "walk";

    /// <summary>Follows a car's clip name for the same motion with its side cut away.</summary>
    public const string CutawaySuffix = "_Hide";

    public static string OfCar(ETrainType type, bool isCutAway) => isCutAway ? OfCar(type) + CutawaySuffix : OfCar(type);

    private static string OfCar(ETrainType type) => type switch
    {
        ETrainType.Head => HeadDefault,
        ETrainType.Body => BodyDefault,
        _ => TailDefault,
    };
}
