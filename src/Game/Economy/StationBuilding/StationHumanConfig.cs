using System.Diagnostics.CodeAnalysis;

namespace Cinderline.Economy.StationBuilding;

/// <summary>The people who wait at the stations of each region.</summary>
[ConfigStruct("StationHumanConfig", GetCusAdressEnum.Entries.StationHumanConfig)]
public sealed class StationHumanConfig(string json) : BasicDataEntity
{
    private const int LastRowId = 12;

    public Dictionary<eRegionType, HumanConfig> humanConfigs { get; } = Rows<HumanConfigJsonBase>(json)
        .TakeWhile(row => row.ID <= LastRowId)
        .ToDictionary(row => Enum.Parse<eRegionType>(row.Name), row => new HumanConfig(row));

    /// <summary>
    /// The people of a region's stations. A region that the table has no row for borrows the crowd of the region as many places
    /// back as the table has rows, so that no platform stands empty and neighbouring regions still differ.
    /// </summary>
    public bool TryGetPeople(eRegionType region, [NotNullWhen(true)] out HumanConfig? people)
    {
        var borrowed = humanConfigs.Count == 0 ? region : (eRegionType)((int)region % humanConfigs.Count);
        return humanConfigs.TryGetValue(region, out people) || humanConfigs.TryGetValue(borrowed, out people);
    }
}

/// <summary>A region's people as they are written in the table.</summary>
public sealed class HumanConfigJsonBase
{
    public int ID;

    /// <summary>The name of the region.</summary>
    public string Name = "";

    /// <summary>The least and the most people, as in "4,8".</summary>
    public string GrandStation_Range = "";

    public string LittleStation_Range = "";

    /// <summary>People as type and skin, as in "lr1_3,lr2_5".</summary>
    public string GrandStation_NPC = "";

    public string LittleStation_NPC = "";
}
