namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>A contact sheet for each file of sprites, named "sprites_" and its path below the art folder.</summary>
public sealed class SpriteSheets : IGallerySheet
{
    public IEnumerable<GalleryPicture> Pages(GameOptions options) => GameContent.Shipped.All<Sprite>()
        .GroupBy(entry => Path.ChangeExtension(entry.Location.File, null).Replace("art/", "").Replace('/', '_'))
        .Select(sprites => new GalleryPicture($"sprites_{sprites.Key}", file => Write(sprites, options, file)));

    private static void Write(IEnumerable<AssetEntry> sprites, GameOptions options, string file)
    {
        using var game = new GameDriver(options with { Launch = false });
        using var sheet = new ContactSheet();
        foreach (var entry in sprites)
        {
            sheet.Add((Sprite)entry.Value);
        }

        sheet.Save(file);
        game.Check();
    }
}
