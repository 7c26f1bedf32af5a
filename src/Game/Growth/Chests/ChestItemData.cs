namespace Cinderline.Growth.Chests;

/// <summary>One reward of a chest, as its card shows it.</summary>
public sealed record ChestItemData
{
    /// <summary>The asset's id or the prop's index.</summary>
    public int ID;

    /// <summary>The draw gave an asset that was not owned before.</summary>
    public bool IsNew;

    /// <summary>The asset's picture number or the prop's key.</summary>
    public string StrID = "";

    public eChestRewardType RewardType;
    public eChestRewardQuality Quality;

    /// <summary>The names of its effects.</summary>
    public List<string> EntryType = [];

    public List<double> EntryValue = [];

    /// <summary>An asset's card. Assets rank one band above their quality, since the lowest band holds only props.</summary>
    public static ChestItemData Of(AssetsBaseData asset) => new()
    {
        ID = asset.ID,
        StrID = asset.Skin.ToString(),
        RewardType = eChestRewardType.Assets,
        Quality = (eChestRewardQuality)(asset.QualityEnum + 1),
        EntryType = asset.EntryType.ConvertAll(kind => kind.ToString()),
        EntryValue = asset.EntryType.ConvertAll(kind => asset.ShowValueDic[kind]),
    };

    public static ChestItemData Of(PropsConfig prop) => new()
    {
        ID = prop.id,
        StrID = prop.strKey,
        RewardType = eChestRewardType.Prop,
        Quality = Enum.Parse<eChestRewardQuality>(prop.qualityEnum.ToString()),
        EntryType = [prop.typeEnum.ToString()],
        EntryValue = [prop.power],
    };
}
