namespace Cinderline.World.Stations;

/// <summary>Who may stand on the current platform, and where.</summary>
public sealed record StationHumanData(
    int HumanCount, IReadOnlyList<string> HumanTypes, IReadOnlyList<int> HumanSkins, float posYMin, float posYMax, float boundsL, float boundsR);
