namespace Cinderline.Engine.Storage;

/// <summary>The folder with the save, its backup, the logs and the player's settings. One game at a time holds it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "lock";
    private const string DeveloperMarker = "developer";

    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold)
    {
        Path = path;
        this.hold = hold;
    }

    public string Path { get; }

    public bool HasDeveloperMarker => File.Exists(PathOf(DeveloperMarker));

    /// <summary>Makes the folder if need be and takes it; null when another game holds it. The system lets go if we die.</summary>
    public static DataFolder? Take(string path)
    {
        path = Directory.CreateDirectory(path).FullName;
        var lockPath = System.IO.Path.Combine(path, LockFile);
        try
        {
            return new(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => hold.Dispose();
}
