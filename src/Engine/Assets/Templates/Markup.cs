/*
 * Turns a template element into its final form without touching the XML, since the changes are
 * made to a tree of copies. Expand first merges styles and the used template, then fills $name
 * parameters in the merged children, and last drops and repeats direct children. That order lets a
 * parameter decide an "if" or the bounds of a repeat. Each value keeps the XML object it came
 * from, so that a fault can point to it.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>An attribute's text, and where it was written.</summary>
internal readonly record struct MarkupValue(string Text, XObject Source);

/// <summary>A working copy of a template element, into which its styles, parameters and repeats are folded.</summary>
internal sealed partial class Markup(XElement source)
{
    public XElement Source { get; } = source;

    public string Kind { get; private set; } = source.Name.LocalName;

    public OrderedDictionary<string, MarkupValue> Attributes { get; private set; } = new(source.Attributes()
        .Select(attribute => KeyValuePair.Create(attribute.Name.LocalName, new MarkupValue(attribute.Value, attribute))));

    public List<Markup> Children { get; private set; } = [.. source.Elements().Select(child => new Markup(child))];

    public bool IsComponent => Kind.StartsWith("With.", StringComparison.Ordinal);

    /// <summary>What makes two children the same child: the name, or the kind of an added component.</summary>
    private string? Identity => IsComponent ? Kind : Attributes.GetValueOrDefault("name").Text;

    /// <summary>
    /// A name starts with a letter, so "$5" stays plain text.
    /// </summary>
    [GeneratedRegex(@"\$([A-Za-z]\w*)")]
    private static partial Regex Parameter { get; }

    /// <summary>{i} is the number of a repeat, and {i*45} a multiple of it.</summary>
    [GeneratedRegex(@"\{i(?:\*(-?[\d.]+))?\}")]
    private static partial Regex Counter { get; }

    /// <summary>
    /// Attributes that steer the expansion are removed as they are read, so they are neither
    /// handled twice nor left among the element's values.
    /// </summary>
    public MarkupValue? Take(string attribute) => Attributes.Remove(attribute, out var value) ? value : null;

    /// <summary>Folds in this element's styles and used template, and unrolls its repeated children.</summary>
    public void Expand(AssetCatalog catalog)
    {
        var inherited = new List<Markup>();
        Inherit(catalog, inherited);
        var used = new HashSet<string>();
        foreach (var element in inherited)
        {
            element.FillParameters(Attributes, used);
        }

        // Parameters are removed only after every element is filled, since several may use the
        // same one. What remains are the element's ordinary attributes.
        foreach (var parameter in used)
        {
            Attributes.Remove(parameter);
        }

        // Without an "if" the comparison is null != "", which keeps the child. Only empty text
        // drops it, so even "false" keeps it.
        Children = [.. Children.Where(child => child.Take("if")?.Text != "").SelectMany(child => child.Unroll())];
    }

    private void Inherit(AssetCatalog catalog, List<Markup> inherited)
    {
        var styles = Take("style");
        // An element takes only what it still lacks, so going backwards lets the last style win:
        // with style="a b", b is merged first and a fills the gaps. Their children still end up in
        // the order a, b, own.
        foreach (var name in Enumerable.Reverse(ValueText.Words(styles?.Text ?? "")))
        {
            var style = catalog.Find<Style>(name) ?? throw new ContentException(styles!.Value.Source, $"there is no style \"{name}\"");
            InheritFrom(style.Xml, catalog, inherited);
        }

        if (Kind == "Use")
        {
            // The key is read after the styles are merged, so a style may supply it. The new Kind
            // comes from a basis that has resolved its own <Use>, if it was one.
            var key = Take("template") ?? throw new ContentException(Source, "<Use> needs a template");
            var template = catalog.Find<Template>(key.Text) ?? throw new ContentException(key.Source, $"there is no template \"{key.Text}\"");
            Kind = InheritFrom(template.Xml, catalog, inherited).Kind;
        }
    }

    private Markup InheritFrom(XElement xml, AssetCatalog catalog, List<Markup> inherited)
    {
        var basis = new Markup(xml);
        // This name is the asset's key; left in, it would become the name of the element that
        // inherits.
        basis.Take("name");
        basis.Inherit(catalog, inherited);
        inherited.AddRange(basis.Children);
        LayOver(basis, inherited);
        return basis;
    }

    /// <summary>Takes what the basis has and this element lacks. The basis's children come first, and so draw below.</summary>
    private void LayOver(Markup basis, List<Markup> inherited)
    {
        foreach (var (name, value) in Attributes)
        {
            // Removing before adding moves the element's own attributes behind the inherited ones:
            // x=1 y=2 overlaid with x=5 gives y=2 x=5.
            basis.Attributes.Remove(name);
            basis.Attributes.Add(name, value);
        }

        var children = new List<Markup>(basis.Children);
        foreach (var child in Children)
        {
            // Children without an identity never match and are appended. An index found here also
            // fits the copied list, which only grows at its end.
            var index = child.Identity is null ? -1 : basis.Children.FindIndex(other => other.Identity == child.Identity);
            if (index < 0)
            {
                children.Add(child);
                continue;
            }

            child.LayOver(basis.Children[index], inherited);
            children[index] = child;
            // The merged child now holds attributes of the basis, whose parameters still need
            // filling.
            inherited.Add(child);
        }

        (Attributes, Children) = (new(basis.Attributes), children);
    }

    /// <summary>Replaces each $name by that attribute of the styled element. An attribute whose parameter is not given is dropped.</summary>
    private void FillParameters(OrderedDictionary<string, MarkupValue> given, HashSet<string> used)
    {
        foreach (var (name, value) in Attributes.Where(pair => Parameter.IsMatch(pair.Value.Text)).ToList())
        {
            var wanted = Parameter.Matches(value.Text).Select(match => match.Groups[1].Value).ToList();
            used.UnionWith(wanted);
            // One missing parameter is enough to lose the whole attribute: "$a of $b" goes when
            // only a is given.
            if (wanted.All(given.ContainsKey))
            {
                // The source becomes the place where the first parameter was given, so a fault
                // points to the value's author.
                Attributes[name] = new(Parameter.Replace(value.Text, match => given[match.Groups[1].Value].Text), given[wanted[0]].Source);
            }
            else if (name == "if")
            {
                // Removing the "if" would read as no condition and keep the child, so it is
                // emptied instead.
                Attributes[name] = value with { Text = "" };
            }
            else
            {
                Attributes.Remove(name);
            }
        }

        Children.ForEach(child => child.FillParameters(given, used));
    }

    private IEnumerable<Markup> Unroll()
    {
        if (Take("repeat") is not { } repeat)
        {
            return [this];
        }

        var bounds = repeat.Text.Split("..");
        // Both ends count: "1..3" makes copies 1, 2 and 3. The length check rejects "3", whose
        // first and last parts are the same.
        return int.TryParse(bounds[0], out var first) && int.TryParse(bounds[^1], out var last) && bounds.Length == 2 && first <= last
            ? Enumerable.Range(first, last - first + 1).Select(Numbered)
            : throw new ContentException(repeat.Source, "repeat is written \"first..last\"");
    }

    /// <summary>
    /// For copy 2, "{i}" becomes "2" and "{i*45}" becomes "90".
    /// </summary>
    private static string Count(string text, int number) => Counter.Replace(text, match =>
        FormattableString.Invariant($"{number * (match.Groups[1].Success ? ValueText.Float(match.Groups[1].Value) : 1)}"));

    /// <summary>
    /// The initializer replaces what the constructor read from Source with the merged state.
    /// Descendants are numbered too, so {i} inside a nested repeat that has not been unrolled takes
    /// this outer number.
    /// </summary>
    private Markup Numbered(int number) => new(Source)
    {
        Kind = Kind,
        Attributes = new(Attributes.Select(pair =>
            KeyValuePair.Create(pair.Key, pair.Value with { Text = Count(pair.Value.Text, number) }))),
        Children = [.. Children.Select(child => child.Numbered(number))],
    };
}
