namespace Cinderline.Engine.Storage;

/// <summary>A batch of changes to stored texts, in which a null value deletes its key.</summary>
internal static class SettingChanges
{
    public static void Apply(this Dictionary<string, string> values, IReadOnlyDictionary<string, string?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }
}
