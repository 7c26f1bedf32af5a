namespace Cinderline.Minigames.Wheels;

/// <summary>The slots of the daily prize wheel, in order round the wheel.</summary>
[ConfigStruct("TurntableConfig", GetCusAdressEnum.Entries.TurntableData)]
public sealed class TurntableConfig(string json) : BasicDataEntity
{
    public readonly List<TurntableConfigBaseData> _data = Rows<TurntableConfigBaseData>(json);
}
