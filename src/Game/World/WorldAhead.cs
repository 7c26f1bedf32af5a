namespace Cinderline.World;

/// <summary>
/// Reads the world's drawings while the start waits for the network's clock: the scene, the landscape of the region the player is
/// in, the cars, their rooms and their liveries. When the gate opens the world is then built from assets that are ready, and the
/// collections that reading causes fall in the wait instead of in the frames that lay the landscape.
/// </summary>
public static class WorldAhead
{
    public static void Read()
    {
        var assets = GameProcess.Current.Assets;
        assets.ReadAhead<Template>(Templates());
        assets.ReadAhead<PuppetAsset>(Liveries());
        assets.WarmAhead<Template>(Rooms());
    }

    /// <summary>In the order in which the world asks for them; the rooms, which are drawn last, come last.</summary>
    internal static IEnumerable<string> Templates()
    {
        var region = $"{Player.CurrentRegion}";
        var landscape = Enum.GetValues<eBackGroupType>().SelectMany(layer => GameProcess.Current.Content
            .Matching<Template>([nameof(GetCusAdressEnum.Labels.BackGroup), $"{layer}", region], LabelMerge.Intersection)
            .Select(entry => entry.Key));
        return
        [
            nameof(GetCusAdressEnum.Entries.MapRoot), .. landscape, nameof(GetCusAdressEnum.Entries.TrainItem),
        ];
    }

    /// <summary>Every car loads its room, bought or not.</summary>
    internal static IEnumerable<string> Rooms() =>
        Record<ProduceData.ProductionDataClass>().ProductionDataList.Select(line => $"Internal_{line.ID}");

    internal static IEnumerable<string> Liveries() =>
        Record<ProduceData.ProductionDataClass>().ProductionDataList.Select(CarSkin.KeyFor).Distinct();
}
