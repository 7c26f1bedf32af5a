namespace Cinderline.Engine.Animation.Puppets;

/// <summary>A palette for a whole puppet, and other sprites for some of its parts (null hides the part's own).</summary>
public sealed record PuppetSkin(string Name, string Palette, IReadOnlyDictionary<string, Sprite?> Sprites);
