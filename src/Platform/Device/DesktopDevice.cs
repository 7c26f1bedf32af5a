using System.Runtime.InteropServices;

namespace Cinderline.Platform.Device;

/// <summary>This computer, with the data folder as its storage.</summary>
public sealed class DesktopDevice(DataFolder folder, string systemLanguage) : IDevice
{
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

    public bool WriteFile(string name, byte[] bytes)
    {
        try
        {
            File.WriteAllBytes(PathOf(name), bytes);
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
