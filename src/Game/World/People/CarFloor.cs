namespace Cinderline.World.People;

/// <summary>Where people can stand in a car, measured from the car's middle and from the rails.</summary>
internal static class CarFloor
{
    /// <summary>The car in which people have only the cab, behind the boiler.</summary>
    public const int Cab = 0;

    public const float Y = 0.38f;
    public const float FootplateY = 0.46f;

    private const float Reach = 0.75f;
    private const float TailBack = -0.65f;
    private const float CabBack = -0.75f;
    private const float CabFront = -0.3f;
    private const float DriverPlace = -0.42f;
    private const float AdviserPlace = -0.7f;

    public static float PlaceInCab(EHumanType type) => type == EHumanType.Special ? DriverPlace : AdviserPlace;

    /// <summary>The car's box, narrowed to where people may walk.</summary>
    public static Box Limits(int car, float carX, Box bounds)
    {
        var (back, front) = car switch
        {
            Cab => (CabBack, CabFront),
            LineIds.Last => (TailBack, Reach),
            _ => (-Reach, Reach),
        };
        return new(bounds.Min with { X = carX + back }, bounds.Max with { X = carX + front });
    }
}
