/*
 * Unpacks one config row, in the constructor, into number ranges and parallel lists of types and
 * skins. Malformed text throws there, so no half-read config comes into use.
 */
namespace Cinderline.Economy.StationBuilding;

/// <summary>The people of one region's large and small stations. The n-th type and the n-th skin make one person.</summary>
public sealed class HumanConfig
{
    private const string TypeMark = "lr";

    public readonly int GrandStationRange_Min;
    public readonly int GrandStationRange_Max;
    public readonly int LittleStationRange_Min;
    public readonly int LittleStationRange_Max;
    public readonly List<string> HumanGrandStationTypes;
    public readonly List<string> HumanLittleStationTypes;
    public readonly List<int> HumanGrandStationSkins;
    public readonly List<int> HumanLittleStationSkins;

    public HumanConfig(HumanConfigJsonBase row)
    {
        (GrandStationRange_Min, GrandStationRange_Max) = ParseRange(row.GrandStation_Range);
        (LittleStationRange_Min, LittleStationRange_Max) = ParseRange(row.LittleStation_Range);
        (HumanGrandStationTypes, HumanGrandStationSkins) = ParsePeople(row.GrandStation_NPC);
        (HumanLittleStationTypes, HumanLittleStationSkins) = ParsePeople(row.LittleStation_NPC);
    }

    private static (int Min, int Max) ParseRange(string text)
    {
        // "3,8" gives 3 and 8; text without a comma throws, and nothing checks that the first is
        // the smaller.
        var ends = text.Split(',');
        return (int.Parse(ends[0]), int.Parse(ends[1]));
    }

    private static (List<string> Types, List<int> Skins) ParsePeople(string text)
    {
        // "alr_2,blr_5" gives the types alr and blr and the skins 2 and 5. The mark alone tells
        // them apart, so a person lacking either half shifts the later pairs.
        var isType = text.Split([',', '_'], StringSplitOptions.RemoveEmptyEntries).ToLookup(part => part.Contains(TypeMark));
        return ([.. isType[true]], [.. isType[false].Select(int.Parse)]);
    }
}
