namespace Cinderline.Platform;

/// <summary>Finds the game's content: beside a published program, or further up, in the repository that it was built in.</summary>
public static class ContentFolder
{
    private const string Name = "content";

    /// <exception cref="DirectoryNotFoundException">There is none.</exception>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, Name);
            if (File.Exists(Path.Combine(content, GameSettings.FileName)))
            {
                return content;
            }
        }

        throw new DirectoryNotFoundException($"There is no {Name}/{GameSettings.FileName} in or above {AppContext.BaseDirectory}");
    }
}
