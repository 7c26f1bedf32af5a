using System.Xml.Linq;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>A tree of nodes described in XML, from which windows and scene objects are made.</summary>
public sealed class Template : IWarmable
{
    private readonly Blueprint root;
    private object[]? assets;

    internal Template(string key, XElement xml, AssetCatalog catalog)
    {
        Key = key;
        Xml = xml;
        root = new Blueprint(new Markup(xml), catalog);
    }

    public string Key { get; }

    /// <summary>The sprites, clips and other assets that the template names, gathered once, since every load asks for them again.</summary>
    public IEnumerable<object> Assets => assets ??= [.. root.Assets.Distinct()];

    internal XElement Xml { get; }

    /// <summary>Whether the root of an instance will have such a component.</summary>
    public bool RootHas<T>() => root.Components.Any(typeof(T).IsAssignableFrom);

    /// <summary>
    /// The root's component as the template sets its plain fields, without building an instance: enough to read what a choice
    /// between templates depends on. Nothing else of the component is set, and it belongs to no node.
    /// </summary>
    public T Sample<T>() where T : Component, new() => root.Sample<T>();

    /// <summary>Builds an instance under a parent, at the local pose that the template gives it.</summary>
    public Node Instantiate(Node? parent = null) => Instantiate(parent, null);

    /// <summary>Builds an instance without a parent, at a place in the world.</summary>
    public Node Instantiate(Vector3 position) => Instantiate(null, position);

    Task IWarmable.Warm() => Task.WhenAll(Assets.OfType<IWarmable>().Select(asset => asset.Warm()));

    void IWarmable.Read()
    {
        foreach (var asset in Assets.OfType<IWarmable>())
        {
            asset.Read();
        }
    }

    // What a template names may be on show elsewhere, so it is left to each asset's own cache to let go.
    void IWarmable.Cool()
    {
    }

    private Node Instantiate(Node? parent, Vector3? position)
    {
        var links = new List<Action>();
        var node = root.Build(GameProcess.Current.Scene, null, parent?.Layer ?? 0, links);
        node.Name = Key;
        links.ForEach(link => link());
        var components = new List<Component>();
        Gather(node, components);
        foreach (var component in components)
        {
            component.Bind();
        }

        if (position is { } place)
        {
            node.LocalPosition = place;
        }

        node.SetParent(parent);
        return node;
    }

    /// <summary>The components of a node and of all below it, in drawing order, as they are before any of them binds.</summary>
    private static void Gather(Node node, List<Component> components)
    {
        components.AddRange(node.Components);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i], components);
        }
    }
}
