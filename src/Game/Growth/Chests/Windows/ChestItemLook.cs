namespace Cinderline.Growth.Chests.Windows;

/// <summary>The words and the colour of a chest's reward.</summary>
internal static class ChestItemLook
{
    private static readonly ImmutableArray<Color> Glows = [Color.Parse("#a8f060"), Color.Parse("#d3a2ff"), Color.Parse("#ffd95e")];

    /// <summary>The quality of its frame, which for an asset is one below its band.</summary>
    public static eChestRewardQuality Frame(ChestItemData item) => IsAsset(item) ? item.Quality - 1 : item.Quality;

    public static Color Glow(ChestItemData item) => Glows[Math.Min((int)Frame(item), Glows.Length - 1)];

    public static string Title(ChestItemData item) => Tr(IsAsset(item) ? string.Format(AssetsService.ASSETSNAME, SkinOf(item)) : item.StrID);

    /// <summary>A line for each effect. An asset's text goes on, after a bar, to its next level.</summary>
    public static string Effects(ChestItemData item) => string.Join('\n', item.EntryType.Zip(item.EntryValue, (kind, value) =>
        string.Format(IsAsset(item) ? Tr($"Assets_{kind}").Split('|')[0] : Tr($"Common_{kind}"), value)));

    public static bool IsAsset(ChestItemData item) => item.RewardType == eChestRewardType.Assets;

    /// <summary>An asset's name and picture are numbered by its skin, not by its id.</summary>
    public static int SkinOf(ChestItemData asset) => Service<AssetsService>().AssetsConfigs[asset.ID].Skin;
}
