/*
 * Parses the asset table once, on construction, and folds each row's three effect slots into a
 * list of kinds and dictionaries keyed by kind.
 */
namespace Cinderline.Economy.Collectibles;

/// <summary>The catalogue of collectible assets.</summary>
[ConfigStruct("AssetsData", GetCusAdressEnum.Entries.AssetsData)]
public sealed class AssetsData(string json) : BasicDataEntity, IRowIds
{
    /// <summary>
    /// Other classes index this list by asset id, so the row at position n must have ID n.
    /// </summary>
    public List<AssetsBaseData> assetsBaseDatas { get; } = Rows<AssetsJsonBaseData>(json).ConvertAll(Build);

    public bool HasRow(object id) => assetsBaseDatas.Exists(row => row.ID == (int)id);

    public static AssetsEntryTypeEnum GetEntryType(string str) => Enum.Parse<AssetsEntryTypeEnum>(str);

    /// <summary>
    /// With Type2 empty, the kind in Type3 takes StartNum2, not StartNum3; a kind named twice makes
    /// ToDictionary throw.
    /// </summary>
    private static AssetsBaseData Build(AssetsJsonBaseData row)
    {
        string[] names = [row.Type1, row.Type2, row.Type3];
        // A name under two characters marks an empty slot; an unknown one makes Enum.Parse throw.
        List<AssetsEntryTypeEnum> kinds = [.. names.Where(name => name.Length > 1).Select(GetEntryType)];
        return new AssetsBaseData
        {
            ID = row.ID,
            Skin = row.Texture,
            QualityEnum = (AssetsQualityEnum)row.Quality,
            EntryType = kinds,
            EntryValueDic = ByKind(row.StartNum1, row.StartNum2, row.StartNum3),
            EntryMulDic = ByKind(row.AddNum1, row.AddNum2, row.AddNum3),
            ShowValueDic = ByKind(row.ShowStart1, row.ShowStart2, row.ShowStart3),
            ShowMulDic = ByKind(row.ShowAdd1, row.ShowAdd2, row.ShowAdd3),
        };

        // Values go to the kinds that are named, in order, whichever slot named them.
        Dictionary<AssetsEntryTypeEnum, double> ByKind(params double[] values) => kinds.Zip(values).ToDictionary();
    }
}
