namespace Cinderline.Economy.StationBuilding;

/// <summary>The station's buildings. Saves, the scene and the texts use the member names.</summary>
public enum StationBuildType
{
    Item_Shop = 1,
    Item_Entrance,
    Item_WaitingArea,
    Item_Reception,
    Item_Hotel,
    Item_Restaurant,
    End,
}
