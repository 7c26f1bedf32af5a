namespace Cinderline.Playtest.Gallery;

/// <summary>Pictures of the gallery that are not one screen of the game: sheets of regions, cars, people or sprites.</summary>
public interface IGallerySheet
{
    /// <summary>The pages by name. Those that are wanted are written side by side, so each starts a game of its own.</summary>
    IEnumerable<GalleryPicture> Pages(GameOptions options);
}

/// <summary>A picture that has yet to be drawn.</summary>
/// <param name="Write">Draws it into the PNG file that it is given.</param>
public sealed record GalleryPicture(string Name, Action<string> Write);
