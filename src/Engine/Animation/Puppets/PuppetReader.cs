/*
 * Builds a PuppetAsset from XML, starting from a copy of the base's part list. Read first lets
 * ReadParts walk the nested parts, changing known ones and inserting new ones, and only then reads
 * skins and clips, because both check part names against the finished list. Overlaid merges these
 * with the base's by name. The order of the list is the drawing order, so where a part is inserted
 * matters.
 */
using System.Xml.Linq;

namespace Cinderline.Engine.Animation.Puppets;

/// <summary>Reads a puppet asset, laying its parts, skins and clips over those of its base.</summary>
internal sealed class PuppetReader
{
    private const string PartAttributes =
        "name sprite palette at scale rotation alpha color active additive sortingLayer sortingOrder parent before";

    private readonly AssetCatalog catalog;
    private readonly List<PuppetPart> parts;

    private PuppetReader(AssetCatalog catalog, PuppetAsset? basis)
    {
        this.catalog = catalog;
        // A copy, so that edits leave the base asset's own list alone.
        parts = [.. basis?.Parts ?? []];
    }

    public static PuppetAsset Read(string name, XElement xml, AssetCatalog catalog)
    {
        var attributes = new AttributeReader(xml, catalog, "name labels base palette bounds").Holding("Part", "Skin", "Clip");
        var basis = attributes.Get<PuppetAsset?>("base", null);
        var reader = new PuppetReader(catalog, basis);
        reader.ReadParts(xml, null);
        return new(
            name,
            PuppetAsset.Joined([basis?.Palette ?? "", attributes.Get("palette", "")]),
            attributes.Get("bounds", basis?.Bounds, ParseBox),
            [.. reader.parts],
            Overlaid(basis?.Skins, xml.Elements("Skin").Select(reader.ReadSkin), skin => skin.Name),
            Overlaid(basis?.Clips, xml.Elements("Clip").Select(reader.ReadClip), clip => clip.Name));
    }

    /// <summary>
    /// The last version of a name wins but keeps the place of the first: walk, run overlaid with
    /// run, jump gives walk, the new run, jump.
    /// </summary>
    private static T[] Overlaid<T>(IEnumerable<T>? inherited, IEnumerable<T> own, Func<T, string> nameOf) =>
        [.. (inherited ?? []).Concat(own).GroupBy(nameOf, (_, versions) => versions.Last())];

    private static Box? ParseBox(string text) => ValueText.Floats(text) is [var left, var bottom, var right, var top]
        ? new Box(new(left, bottom), new(right, top))
        : throw new FormatException("a box is left,bottom,right,top");

    /// <summary>
    /// Parts may be named again to change them, whether they come from the base or from earlier in
    /// the same XML.
    /// </summary>
    private void ReadParts(XElement holder, string? parent)
    {
        foreach (var xml in holder.Elements("Part"))
        {
            var attributes = new AttributeReader(xml, catalog, PartAttributes).Holding("Part");
            var name = attributes.Require<string>("name");
            var known = parts.Find(part => part.Name == name);
            // The parent is the attribute if given, else the enclosing part, else the one it had,
            // else none.
            var part = Changed(known ?? new(name, ""), attributes) with
            {
                Parent = attributes.Get("parent", parent ?? known?.Parent ?? "", Existing),
            };
            // Checked before the list changes, while its parent links still hold no loop, so the
            // walk up from the new parent ends. If arm holds hand, putting arm inside hand is
            // caught here.
            if (IsWithin(part.Parent, name))
            {
                throw new ContentException(xml, $"\"{name}\" cannot be inside itself");
            }

            var before = attributes.Get("before", "", Existing);
            // An explicit "before" decides; otherwise a known part keeps its place and a new one
            // goes on top of its parent's whole subtree, or at the end of the list without a
            // parent.
            var index = before.Length > 0 ? IndexOf(before) : known is not null ? IndexOf(name) : IndexAfter(part.Parent);
            parts.Insert(index, part);
            // Removing the old version only now keeps the index valid: changing b in a, b, c gives
            // a, new b, old b, c and then a, new b, c. It goes by reference because records
            // compare by value, and an unchanged copy would be removed as well.
            parts.RemoveAll(other => ReferenceEquals(other, known));
            // Comes after the insertion, so that the children can find this part as their parent.
            ReadParts(xml, name);
        }
    }

    /// <summary>
    /// An attribute left out keeps the part's present value. Palettes are the exception: a new one
    /// is joined after the old.
    /// </summary>
    private PuppetPart Changed(PuppetPart part, AttributeReader attributes) => part with
    {
        Sprite = attributes.Get("sprite", part.Sprite, SpriteOrNone),
        Palette = PuppetAsset.Joined([part.Palette, attributes.Get("palette", "")]),
        SortingLayer = attributes.Get("sortingLayer", part.SortingLayer),
        SortingOrder = attributes.Get("sortingOrder", part.SortingOrder),
        Additive = attributes.Get("additive", part.Additive),
        Rest = new(
            attributes.Get("at", part.Rest.Position),
            attributes.Get("scale", part.Rest.Scale),
            attributes.Get("rotation", part.Rest.Rotation),
            attributes.Get("alpha", part.Rest.Alpha),
            attributes.Get("color", part.Rest.Color),
            attributes.Get("active", part.Rest.Active)),
    };

    private PuppetSkin ReadSkin(XElement xml)
    {
        var attributes = new AttributeReader(xml, catalog, "name palette").Holding("Set");
        var sprites = new Dictionary<string, Sprite?>();
        foreach (var set in xml.Elements().Select(each => new AttributeReader(each, catalog, "part sprite")))
        {
            // When a skin sets the same part twice, the later sprite stands. SpriteOrNone turns an
            // empty key into null, which leaves the part bare.
            sprites[set.Require("part", Existing)] = set.Require("sprite", SpriteOrNone);
        }

        return new(attributes.Require<string>("name"), attributes.Get("palette", ""), sprites);
    }

    private Clip ReadClip(XElement xml)
    {
        var clip = Clip.Read((string?)xml.Attribute("name") ?? throw new ContentException(xml, "<Clip> needs \"name\""), xml, catalog);
        // A puppet's poses have no use for Member tracks, so these are refused even when optional;
        // other tracks may miss their part only if optional.
        var stray = clip.Tracks.FirstOrDefault(track => track.Field == TrackField.Member || (!track.Optional && IndexOf(track.Path) < 0));
        return stray is null ? clip : throw new ContentException(xml, $"a track finds nothing to drive at \"{stray.Path}\" {stray.Member}");
    }

    private Sprite? SpriteOrNone(string key) => key.Length == 0 ? null : ValueText.Parse<Sprite>(key, catalog);

    private string Existing(string part) => IndexOf(part) >= 0 ? part : throw new FormatException($"there is no part \"{part}\"");

    private int IndexOf(string name) => parts.FindIndex(part => part.Name == name);

    /// <summary>The place on top of a part and all within it.</summary>
    private int IndexAfter(string parent) =>
        parent.Length == 0 ? parts.Count : parts.FindLastIndex(part => IsWithin(part.Name, parent)) + 1;

    /// <summary>
    /// Counts a part as within itself and climbs until the ancestor or an empty parent. Each name
    /// on the way must be in the list, which Existing checks for parents given by attribute.
    /// </summary>
    private bool IsWithin(string part, string ancestor) =>
        part == ancestor || (part.Length > 0 && IsWithin(parts[IndexOf(part)].Parent, ancestor));
}
