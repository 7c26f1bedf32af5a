namespace Cinderline.Playtest.Gallery;

/// <summary>Writes the gallery's pictures to a folder, several at a time. One that fails does not stop the others.</summary>
public sealed class GalleryWriter(string folder, string language, TextWriter output)
{
    private readonly GameOptions options = new() { Language = language };

    /// <summary>Writes the pictures whose name contains <paramref name="only"/>, and returns whether all went well.</summary>
    public bool Write(string only)
    {
        Directory.CreateDirectory(folder);
        var scenes = GalleryScene.All().Select(scene => new GalleryPicture(scene.Name, file => Shoot(scene, file)));
        var pages = Discovery.All<IGallerySheet>().SelectMany(sheet => sheet.Pages(options));
        var wanted = scenes.Concat(pages).Where(picture => picture.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (wanted.Count == 0)
        {
            throw new PlaytestException($"No picture's name contains \"{only}\".");
        }

        return wanted.AsParallel().Count(picture => !TryWrite(picture)) == 0;
    }

    private bool TryWrite(GalleryPicture picture)
    {
        var file = Path.Combine(folder, $"{picture.Name}.png");
        try
        {
            picture.Write(file);
            output.WriteLine(file);
            return true;
        }
        catch (Exception fault)
        {
            output.WriteLine($"{picture.Name} FAILED: {PlaytestException.Describe(fault)}");
            return false;
        }
    }

    private void Shoot(GalleryScene scene, string file)
    {
        using var game = scene.Stage(options);
        game.Shot(file);
        foreach (var finding in LayoutRule.Inspect(game, scene.Tag))
        {
            output.WriteLine($"{scene.Name}: {finding}");
        }
    }
}
