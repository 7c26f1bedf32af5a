namespace Cinderline.Framework.Tables;

/// <summary>The version of the shipped tables, which the settings window shows.</summary>
[ConfigStruct("RemoteConfigsVersion", GetCusAdressEnum.Entries.RemoteConfigsVersion)]
public sealed class RemoteConfigsVersion(string json) : BasicDataEntity
{
    public IReadOnlyList<version_Entity> data { get; } = Rows<version_Entity>(json);

    public string getCurrentRemoveVersion() => data[0].version;

    public sealed class version_Entity
    {
        public int id;
        public string version = "";
    }
}
