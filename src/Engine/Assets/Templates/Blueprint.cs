/*
 * Turns one markup element into component types, settings and child blueprints, and makes nodes
 * from them. The constructor resolves everything through Read, ReadChildren and Include, which may
 * each add components, so unknown components and attributes fail there and not in Build. The order
 * of the lists matters: components are attached in theirs, needed ones first, and settings are
 * applied in theirs, so a later one can override an earlier one. Build only reads the lists and
 * recurses into the children.
 */
using System.Xml.Linq;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>One node of a template with every name resolved and every value read, ready to be built any number of times.</summary>
internal sealed class Blueprint
{
    /// <summary>Attributes that speak to the catalogue and to the binding generator.</summary>
    private static readonly IReadOnlyList<string> Foreign = ["labels", "bind", "as", "base"];

    private readonly AssetCatalog catalog;
    private readonly string name;
    private readonly List<Type> components = [];
    private readonly List<Setting> settings = [];
    private readonly List<Blueprint> children = [];

    public Blueprint(Markup markup, AssetCatalog catalog)
    {
        this.catalog = catalog;
        markup.Expand(catalog);
        name = markup.Take("name")?.Text ?? markup.Kind;

        // A plain Node has no component of its own; the null is dropped from the claimants below.
        var main = markup.Kind == "Node" ? null : Include(TypeNamed(markup.Kind, markup.Source));
        var view = markup.Take("view") is { } named ? Include(TypeNamed(named.Text, named.Source)) : null;
        if (markup.Kind == "Window" && !markup.Attributes.ContainsKey("size"))
        {
            // This setting comes before those of the attributes, so an inset given in the markup
            // is applied after it and wins.
            Read(Types.Member(typeof(UiRect), nameof(UiRect.Inset))!, new("0", markup.Source));
        }

        // The element's own component has the first claim on an attribute, then the nearest thing it needs, the node, and the view.
        Type?[] claimants = [main, .. Enumerable.Reverse(components).Where(type => type != view), typeof(Node), view];
        foreach (var (attribute, value) in markup.Attributes.Where(pair => !Foreign.Contains(pair.Key)))
        {
            var member = Types.AddedBy(attribute)
                ?? claimants.OfType<Type>().Select(type => Types.Member(type, attribute)).FirstOrDefault(found => found is not null);
            Read(member ?? throw new ContentException(value.Source, $"<{markup.Kind}> has no attribute \"{attribute}\""), value);
        }

        ReadChildren(markup.Children);

        // A view is created last, when everything else on its node is ready.
        if (view is not null && components.Remove(view))
        {
            // Attributes and children may have added components behind the view. Remove finds
            // nothing when a component derived from the view's type already stood in for it, and
            // the order then stays.
            components.Add(view);
        }
    }

    /// <summary>The assets that this node and those below it name.</summary>
    public IEnumerable<object> Assets => settings.SelectMany(setting => setting.Constants).Concat(children.SelectMany(child => child.Assets));

    public IReadOnlyList<Type> Components => components;

    /// <summary>
    /// Blocks until the catalogue's search for component types has finished.
    /// </summary>
    private ComponentTypes Types => catalog.Components;

    public T Sample<T>() where T : Component, new()
    {
        var sample = new T();
        settings.ForEach(setting => setting.SetField(sample));
        return sample;
    }

    /// <summary>Builds the node, asleep. References to other nodes are left in <paramref name="links"/> for when all exist.</summary>
    public Node Build(SceneGraph scene, Node? parent, int layer, List<Action> links)
    {
        var node = new Node(scene, name) { Layer = layer };
        foreach (var type in components)
        {
            node.Attach((Component)Activator.CreateInstance(type)!);
        }

        // Components are attached before the parent is set, and settings follow once both are in
        // place.
        if (parent is not null)
        {
            node.SetParent(parent);
        }

        foreach (var setting in settings)
        {
            setting.Apply(node, links);
        }

        foreach (var child in children)
        {
            // The layer is read after the settings, so one that they changed reaches the children.
            child.Build(scene, node, node.Layer, links);
        }

        return node;
    }

    private void ReadChildren(List<Markup> elements)
    {
        var inline = new List<Markup>();
        foreach (var element in elements)
        {
            if (element.IsComponent)
            {
                ReadComponent(element);
                // What stands inside a component element is always treated as an inline value,
                // never as a child node.
                inline.AddRange(element.Children);
            }
            else if (Types.Inlining(element.Kind) is not null)
            {
                inline.Add(element);
            }
            else
            {
                children.Add(new Blueprint(element, catalog));
            }
        }

        // Elements of one kind become a single setting: three of a kind give one setting with
        // three items, in document order.
        foreach (var kind in inline.GroupBy(element => element.Kind, element => element.Source))
        {
            var member = Types.Inlining(kind.Key) ?? throw new ContentException(kind.First(), $"<{kind.Key}> cannot stand in a component");
            Include(member.Owner);
            settings.Add(Setting.OfItems(member, [.. kind.Select(ReadInline)]));
        }
    }

    /// <summary>
    /// An inline value without a name of its own takes the node's.
    /// </summary>
    private object ReadInline(XElement xml) => XmlAssetReader.KindOf(xml).Read((string?)xml.Attribute("name") ?? name, xml, catalog);

    private void ReadComponent(Markup element)
    {
        // Cuts the prefix, so "With.Window" names the component "Window".
        var type = Include(TypeNamed(element.Kind["With.".Length..], element.Source));
        foreach (var (attribute, value) in element.Attributes.Where(pair => !Foreign.Contains(pair.Key)))
        {
            Read(Types.Member(type, attribute) ?? throw new ContentException(value.Source, $"{type.Name} has no \"{attribute}\""), value);
        }
    }

    /// <summary>
    /// Naming a component's member is enough to bring that component onto the node; the node's own
    /// members need none.
    /// </summary>
    private void Read(TemplateMember member, MarkupValue value)
    {
        if (member.Owner != typeof(Node))
        {
            Include(member.Owner);
        }

        settings.Add(Setting.Read(member, value, catalog));
    }

    private Type TypeNamed(string type, XObject source) => Types.Named(type) ?? throw new ContentException(source, $"there is no component {type}");

    private Type Include(Type type)
    {
        // A component of the same or a derived type already meets the need, so nothing is added
        // twice. Otherwise its needs go in first, which puts them ahead of it when Build attaches.
        if (!components.Exists(type.IsAssignableFrom))
        {
            foreach (var needed in Types.Needs(type))
            {
                Include(needed);
            }

            components.Add(type);
        }

        return type;
    }
}
