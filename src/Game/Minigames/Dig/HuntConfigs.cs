/*
 * Reads the board layouts and gathers the four box columns of each into one list.
 */
namespace Cinderline.Minigames.Dig;

/// <summary>The layouts of the dig board.</summary>
[ConfigStruct("HuntConfigs", GetCusAdressEnum.Entries.HuntConfigs)]
public sealed class HuntConfigs : BasicDataEntity
{
    public readonly List<HuntJsonBase> jsonResult;
    public readonly List<HuntBase> configs;

    public HuntConfigs(string json)
    {
        jsonResult = Rows<HuntJsonBase>(json);
        // The order matters: a cell's place in the list is the index of its piece's sprite.
        configs = jsonResult.ConvertAll(row => new HuntBase([row.box1, row.box2, row.box3, row.box4]));
    }
}
