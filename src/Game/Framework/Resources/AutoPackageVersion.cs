namespace Cinderline.Framework.Resources;

/// <summary>The version that the build carries.</summary>
public sealed class AutoPackageVersion
{
    public string VersionString { get; private set; } = "";

    /// <summary>The "VersionAsset". It is taken from the assembly, so that it cannot disagree with the build.</summary>
    public static AutoPackageVersion Load()
    {
        var asset = new AutoPackageVersion();
        asset.SetVersionString(typeof(AutoPackageVersion).Assembly.GetName().Version?.ToString(fieldCount: 3));
        return asset;
    }

    public void SetVersionString(string? version)
    {
        if (!string.IsNullOrEmpty(version))
        {
            VersionString = version;
        }
    }
}
