/*
 * Parses the wheel's table into rows as written and, in the same order, into rows with number
 * lists.
 */
namespace Cinderline.Minigames.Wheels;

/// <summary>The spins of the asset event's wheel, used in order.</summary>
[ConfigStruct("ActivityAssetTurntableConfig", GetCusAdressEnum.Entries.TurntableData_ActivityAsset)]
public sealed class ActivityAssetTurntableConfig : BasicDataEntity
{
    public readonly List<AssetTurntableJsonBase> jsonRsult;
    public readonly List<AssetTurntable> configs;

    public ActivityAssetTurntableConfig(string json)
    {
        jsonRsult = Rows<AssetTurntableJsonBase>(json);
        // Converts at once, so a malformed number throws here and not during a spin.
        configs = jsonRsult.ConvertAll(row => new AssetTurntable(row));
    }
}
