namespace Cinderline.Growth.Chests;

/// <summary>What each band of a chest can hold. Whatever is picked is granted at once.</summary>
public sealed class ChestRewardPools
{
    private const int GuideAssetId = 0;

    private readonly ILookup<eChestRewardQuality, ChestItemData> rewardDic;

    public ChestRewardPools(IEnumerable<AssetsBaseData> assetsConfigs, IEnumerable<PropsConfig> propsConfigs) =>
        rewardDic = assetsConfigs.Where(asset => asset.RangeInChest).Select(ChestItemData.Of)
            .Concat(propsConfigs.Where(prop => prop.qualityEnum != PropsQualityEnum.UR).Select(ChestItemData.Of))
            .ToLookup(item => item.Quality);

    public List<ChestItemData> this[eChestRewardQuality band] => [.. rewardDic[band]];

    /// <summary>The first reward of the tutorial's chest, which is always shown as new.</summary>
    public static ChestItemData GetGuideReward() =>
        Grant(ChestItemData.Of(Service<AssetsService>().AssetsConfigs[GuideAssetId])) with { IsNew = true, Quality = eChestRewardQuality.SR };

    public ChestItemData GetRangeReward(eChestRewardQuality type) => Grant(Dice.Pick(this[type]));

    /// <summary>An asset of the best band, which holds nothing else.</summary>
    public ChestItemData GetFixedReward() => GetRangeReward(eChestRewardQuality.UR);

    private static ChestItemData Grant(ChestItemData item)
    {
        if (item.RewardType == eChestRewardType.Assets)
        {
            return item with { IsNew = !Service<AssetsService>().AddAssets(item.ID) };
        }

        Service<PropsService>().AddProp(item.ID);
        return item;
    }
}
