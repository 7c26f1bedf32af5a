namespace Cinderline.Framework.Sound;

/// <summary>A volume and the stored setting that it returns to.</summary>
internal sealed class StoredVolume(string key, float standard) : ReactiveProperty<float>(standard)
{
    private readonly float standard = standard;

    private static StoredSettings Settings => PerGame.Require<StoredSettings>();

    /// <summary>Takes the stored value. One that is missing or no number becomes the standard one.</summary>
    public void Restore()
    {
        var stored = Settings.GetFloat(key, float.NaN);
        if (float.IsFinite(stored))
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
