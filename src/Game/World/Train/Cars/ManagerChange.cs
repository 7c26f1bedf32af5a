namespace Cinderline.World.Train.Cars;

/// <summary>What has happened to a car's manager since its badge last showed it.</summary>
public enum ManagerChange
{
    None,
    Hired,
    Promoted,
}
