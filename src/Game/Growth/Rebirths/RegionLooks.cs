namespace Cinderline.Growth.Rebirths;

/// <summary>The name and the pictures under which a region appears on the map.</summary>
public static class RegionLooks
{
    // The two regions that change places for one test group.
    private const int SecondRegion = 1;
    private const int TenthRegion = 9;

    public static string NameOf(int region) => Tr($"map_pointname{ShownAs(region)}");

    public static Sprite IconOf(int region) => Icon($"Reincarnation_ditutubiao{ShownAs(region) + 1}");

    public static Sprite LockedIconOf(int region) => Icon($"Reincarnation_weijiesuo_{ShownAs(region) + 1}");

    /// <summary>The region under whose name and pictures this one appears: itself, or for one test group the other of the two.</summary>
    public static int ShownAs(int region) =>
        region is SecondRegion or TenthRegion && Sdk.GetABTestVersionMap() == CustomABTest.Ver_Map_Change
            ? SecondRegion + TenthRegion - region
            : region;
}
