namespace Cinderline.Framework.Sound;

/// <summary>A volume and the stored setting that it returns to.</summary>
internal sealed class StoredVolume(string key, float standard) : ReactiveProperty<float>(standard)
{
    private readonly float standard = standard;

    private static StoredSettings Settings => PerGame.Require<StoredSettings>();

    /// <summary>Takes the stored value. One that is missing, no number or out of the range of a volume becomes the standard one.</summary>
    public void Restore()
    {
        var stored = Settings.GetFloat(key, float.NaN);
        if (stored is >= 0 and <= 1)
        {
            Value = stored;
        }
        else
        {
            Store(standard);
        }
    }

    public void Store(float volume)
    {
        Value = volume;
        Settings.SetFloat(key, volume);
    }
}
