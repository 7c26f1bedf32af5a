/*
 * Turns the table's JSON into props whose id is their row index, the number that saved stacks
 * hold, so reordering rows would change what players own.
 */
namespace Cinderline.Growth.Props;

/// <summary>Every prop that can be won.</summary>
[ConfigStruct("PropsConfig", GetCusAdressEnum.Entries.AllPropsConfigs)]
public sealed class PropsData(string json) : BasicDataEntity
{
    public List<PropsConfig> configs { get; } = [.. Rows<PropsConfigBaseData>(json).Select(Build)];

    private static PropsConfig Build(PropsConfigBaseData row, int index)
    {
        // A colour of 0, as when the row omits it, also gives UR.
        var quality = row.color switch
        {
            1 => PropsQualityEnum.R,
            2 => PropsQualityEnum.SR,
            _ => PropsQualityEnum.UR,
        };
        // Enum.Parse throws on an unknown buffType, which stops the whole table from loading.
        return new(index, row.id, Enum.Parse<PropsTypeEnum>(row.buffType), quality, row.buffPower, row.buffDuration, row.buffTarget);
    }
}

/// <summary>A prop as it is written in the table.</summary>
public sealed class PropsConfigBaseData
{
    public string id = "";
    public string buffType = "";
    public int buffPower;
    public int buffDuration;
    public int buffTarget;
    public int color;
}
