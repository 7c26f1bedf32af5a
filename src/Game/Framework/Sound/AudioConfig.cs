namespace Cinderline.Framework.Sound;

/// <summary>The clip that each of the buttons' sound keys stands for.</summary>
[ConfigStruct("AudioConfig", GetCusAdressEnum.Entries.AudioConfig)]
public sealed class AudioConfig : BasicDataEntity
{
    public AudioConfig(string json)
    {
        configs = Rows<AudioBaseConfig>(json);
        configsDIC = configs.ToDictionary(row => row.key, row => row.value);
    }

    public IReadOnlyList<AudioBaseConfig> configs { get; }

    public IReadOnlyDictionary<string, string> configsDIC { get; }
}

/// <summary>A sound key and the name of its clip.</summary>
public struct AudioBaseConfig
{
    public string key;
    public string value;
}
