/*
 * Places each car behind the one before it and measures the box that holds the passenger cars.
 * Both methods take the locomotive to be the first in the list and pass over it.
 */
namespace Cinderline.World.Train;

/// <summary>Where the cars stand: the locomotive stays put and the rest trail off to the left.</summary>
internal static class TrainLayout
{
    private const float FirstCarX = -1.95f;
    private const float trainBodySpacing = -1.03f;
    private const float trainTailSpacing = -1.04f;

    /// <summary>Keeps the passengers out of the locomotive.</summary>
    private const float FrontMargin = 0.65f;

    /// <summary>
    /// Must run from front to back, since each car is placed from its predecessor's locPos. The
    /// first car behind the locomotive takes FirstCarX and ignores its step. With a bodyWidth of 2,
    /// each later body car steps -1.03 - 1 = -2.03.
    /// </summary>
    public static void Couple(List<SteamTrainItem> cars, float bodyWidth, float tailWidth)
    {
        for (var index = 1; index < cars.Count; index++)
        {
            var step = cars[index].data.trainType switch
            {
                ETrainType.Body => trainBodySpacing - bodyWidth / 2,
                ETrainType.Tail => trainTailSpacing - tailWidth / 2,
                _ => -bodyWidth / 2,
            };
            cars[index].wolPos = cars[index].wolPos with { X = index == 1 ? FirstCarX : cars[index - 1].locPos.X + step };
        }
    }

    public static Box PassengerBox(List<SteamTrainItem> cars)
    {
        // Inactive cars add nothing to the box.
        var box = cars.Skip(1).Where(car => car.data.Active).Aggregate(default(Box), (all, car) => all.Union(car.bounds));
        return box with { Max = box.Max with { X = box.Max.X - FrontMargin } };
    }
}
