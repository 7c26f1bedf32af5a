namespace Cinderline.World.Landscape;

/// <summary>The regions that the train runs through. Saved by number and by name; the names are also asset labels.</summary>
public enum eRegionType
{
    Map1_Suburbs,
    Map2_City,
    Map3_WildPlains,
    Map4_BridgeTnnel,
    Map5_MapleForest,
    Map6_GrandCanyon,
    Map7_FrozenCity,
    Map8_FlowerSea,
    Map9_Seaside,
    Map10_Fuji,
    Map11_DesertRuins,
    Map12_OreHole,
    Map13_Geocentric,
    Map14_CyberCity,
    Map15_DeepSea,
    Map16_Skyhold,
    Map17_NightManor,
    Map18_BlindForest,
    Activity_UFO,
    Activity_Asset,
    Count,
}
