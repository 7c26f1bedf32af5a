namespace Cinderline.Engine.Animation.Puppets;

/// <summary>A drawing in named parts, with its skins and clips. Immutable, and shared by every puppet that shows it.</summary>
public sealed class PuppetAsset : IWarmable
{
    internal const int OrdinarySorting = -1;

    private readonly Dictionary<string, int> indexes;
    private readonly Dictionary<string, Clip> clips;
    private readonly Dictionary<Clip, int[]> targets;
    private readonly int[] parents;
    private readonly int[] sortingOfPart;
    private readonly List<(string? Layer, int? Order)> sortings = [];

    internal PuppetAsset(string name, string palette, Box? bounds, PuppetPart[] parts, PuppetSkin[] skins, Clip[] clips)
    {
        (Name, Palette, Bounds, Parts, Skins, Clips) = (name, palette, bounds, parts, skins, clips);
        indexes = parts.Index().ToDictionary(each => each.Item.Name, each => each.Index);
        this.clips = clips.ToDictionary(clip => clip.Name);
        targets = clips.ToDictionary(clip => clip, clip => clip.Tracks.Select(track => IndexOf(track.Path)).ToArray());
        parents = [.. parts.Select(part => IndexOf(part.Parent))];
        ParentsFirst = [.. Enumerable.Range(0, parts.Length).OrderBy(Depth)];
        sortingOfPart = new int[parts.Length];
        foreach (var i in ParentsFirst)
        {
            sortingOfPart[i] = AssignSorting(i);
        }
    }

    public string Name { get; }

    public string Palette { get; }

    /// <summary>The box that layout should use, when that is not the one around the rest pose.</summary>
    public Box? Bounds { get; }

    /// <summary>In drawing order, back to front.</summary>
    public IReadOnlyList<PuppetPart> Parts { get; }

    public IReadOnlyList<PuppetSkin> Skins { get; }

    /// <summary>In the order written, those of the base first.</summary>
    public IReadOnlyList<Clip> Clips { get; }

    internal int[] ParentsFirst { get; }

    internal IReadOnlyList<(string? Layer, int? Order)> Sortings => sortings;

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public PuppetSkin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);

    Task IWarmable.Warm() => Task.WhenAll(Dress([]).OfType<Sprite>().Select(sprite => sprite.Warm()));

    void IWarmable.Read() => Array.ForEach([.. Dress([]).OfType<Sprite>()], sprite => sprite.Read());

    // Its sprites may be shared with other puppets, and look after themselves.
    void IWarmable.Cool()
    {
    }

    internal int IndexOf(string part) => indexes.GetValueOrDefault(part, -1);

    internal int ParentOf(int part) => parents[part];

    internal int SortingOf(int part) => sortingOfPart[part];

    /// <summary>The part that each track of the clip drives; -1 for an optional one that is missing.</summary>
    internal int[] TargetsOf(Clip clip) => targets[clip];

    /// <summary>Each part's sprite in these skins.</summary>
    internal Sprite?[] Dress(IReadOnlyList<string> skinNames)
    {
        var skins = skinNames.Select(FindSkin).OfType<PuppetSkin>().ToArray();
        return [.. Parts.Select(part =>
        {
            var sprite = skins.LastOrDefault(skin => skin.Sprites.ContainsKey(part.Name)) is { } set ? set.Sprites[part.Name] : part.Sprite;
            var palette = Joined([Palette, .. skins.Select(skin => skin.Palette), part.Palette]);
            return palette.Length > 0 ? sprite?.WithPalette(palette) : sprite;
        })];
    }

    internal static string Joined(IEnumerable<string> palettes) => string.Join(';', palettes.Where(palette => palette.Length > 0));

    private int Depth(int part) => parents[part] < 0 ? 0 : 1 + Depth(parents[part]);

    private int AssignSorting(int part)
    {
        var own = (Parts[part].SortingLayer, Parts[part].SortingOrder);
        if (own is (null, null))
        {
            return parents[part] < 0 ? OrdinarySorting : sortingOfPart[parents[part]];
        }

        if (!sortings.Contains(own))
        {
            sortings.Add(own);
        }

        return sortings.IndexOf(own);
    }
}
