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

    /// <summary>
    /// Writes the file whole beside its place and then puts it there, so that a kill never leaves half of it. A write that fails, as
    /// on a full disk, takes its draft away again: it would hold the room that the save needs.
    /// </summary>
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
            TryDelete(path + DraftSuffix);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The draft {Path.GetFileName(path)} stays until the next write: {fault.Message}");
        }
    }

    private string PathOf(string name) =>
        name == Path.GetFileName(name) ? folder.PathOf(name) : throw new ArgumentException($"\"{name}\" is not a bare file name.");
}
