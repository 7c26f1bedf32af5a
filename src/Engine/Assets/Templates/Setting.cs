namespace Cinderline.Engine.Assets.Templates;

/// <summary>One value that a template gives to a member of a node or of one of its components.</summary>
internal sealed class Setting(TemplateMember member, object[] constants, Func<Node, object> value, bool isLink = false)
{
    public IEnumerable<object> Constants => constants;

    public static Setting Read(TemplateMember member, MarkupValue markup, AssetCatalog catalog)
    {
        var itemType = ValueText.ItemType(member.Type);
        var type = itemType ?? member.Type;
        string[] texts = itemType is null ? [markup.Text] : ValueText.Items(markup.Text);
        if (type == typeof(Node) || type.IsSubclassOf(typeof(Component)))
        {
            return new(member, [], node => Pack(member, [.. texts.Select(path => Follow(node, path, type, markup))]), isLink: true);
        }

        try
        {
            return OfItems(member, [.. texts.Select(text => ValueText.Parse(type, text, catalog))]);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw new ContentException(markup.Source, $"{member.Info.Name}: {fault.Message}");
        }
    }

    public static Setting OfItems(TemplateMember member, object[] items) => new(member, items, _ => Pack(member, items));

    public void Apply(Node node, List<Action> links)
    {
        if (isLink)
        {
            links.Add(() => Assign(node));
        }
        else
        {
            Assign(node);
        }
    }

    /// <summary>Gives a lone component its value, when that is a plain one for a field of the component.</summary>
    public void SetField(Component component)
    {
        if (!isLink && member.Info is System.Reflection.FieldInfo && member.Owner.IsInstanceOfType(component))
        {
            member.Set(component, value(component.Node));
        }
    }

    // Every instance gets a list of its own, since it may change it.
    private static object Pack(TemplateMember member, object[] items) =>
        ValueText.ItemType(member.Type) is null ? items[0] : ValueText.Collect(member.Type, items);

    private static object Follow(Node from, string path, Type type, MarkupValue markup)
    {
        var node = from.Find(path) ?? throw new ContentException(markup.Source, $"there is no node at \"{path}\"");
        return type == typeof(Node) ? node : node.Get(type) ?? throw new ContentException(markup.Source, $"\"{path}\" has no {type.Name}");
    }

    private void Assign(Node node) =>
        member.Set(member.Owner == typeof(Node) ? node : node.Get(member.Owner)!, value(node));
}
