using System.Runtime.InteropServices;

namespace Cinderline.Platform.Device;

/// <summary>This computer, with the data folder as its storage.</summary>
public sealed class DesktopDevice(DataFolder folder, string systemLanguage) : IDevice
{
    private const string DraftSuffix = ".new";

    public string SystemLanguage => systemLanguage;

    public bool HasDeveloperMarker { get; init; } = folder.HasDeveloperMarker;

    public string Description => RuntimeInformation.RuntimeIdentifier;

    public byte[]? ReadFile(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the file whole beside its place and then puts it there, so that a kill never leaves half of it.</summary>
    public bool WriteFile(string name, byte[] bytes)
    {
        var path = PathOf(name);
        try
        {
            File.WriteAllBytes(path + DraftSuffix, bytes);
            File.Move(path + DraftSuffix, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error(fault.Message);
            return false;
        }
    }

    private string PathOf(string name) =>
        name == Path.GetFileName(name) ? folder.PathOf(name) : throw new ArgumentException($"\"{name}\" is not a bare file name.");
}
