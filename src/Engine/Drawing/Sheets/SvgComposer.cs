/*
 * Copies a symbol's tree recursively, with a palette passed down that settles each var() on the
 * way. Copy handles one element: Referenced brings in what a use or a symbol's original names,
 * Nested brings in children, and Define puts gradients, clips and other url() or href targets into
 * defs under new ids. CopyAttribute substitutes variables before Resolve evaluates paints. The
 * defs, their ids and the set of open elements last as long as the instance, so use one composer
 * for each drawing, or earlier definitions turn up in later ones.
 */
using System.Xml.Linq;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>
/// Turns one symbol into a plain, self-contained SVG document: no references, variables or paint functions are left. The vector
/// reader reads the document as it stands, as a tree, so it is never written out as text to be parsed again.
/// </summary>
internal sealed class SvgComposer(SheetLibrary library)
{
    private const string InkColor = "#36291b";
    private const string InkWidth = "4.5";

    private readonly XElement defs = new(Svg + "defs");
    /// <summary>
    /// Keys are either an element with its palette or the text of a paint. Palettes compare by
    /// reference, so a definition is shared only where the same Palette object was passed down, as
    /// happens when no style between sets a custom property.
    /// </summary>
    private readonly Dictionary<object, string> definedIds = [];
    private readonly HashSet<XElement> open = [];

    private static XNamespace Svg => "http://www.w3.org/2000/svg";

    /// <summary>
    /// Values in the palette text win over the symbol's own style, and the sheet's root serves only
    /// where neither sets a name.
    /// </summary>
    public XElement Compose(XElement symbol, SymbolShape shape, string palette)
    {
        var drawing = Referenced(symbol, SpriteSheet.Blame(symbol, () => Palette.Empty.With(palette, SpriteSheet.Of(symbol).Palette)));
        var box = shape.ViewBox;
        // Moves the corner of the view box to 0,0, as the result has a size but no viewBox: a box
        // that starts at 10,20 gives translate(-10 -20).
        var toCorner = FormattableString.Invariant($"translate({-box.Left} {-box.Top})");
        return new XElement(
            Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            defs,
            new XElement(Svg + "g", new XAttribute("transform", toCorner), drawing));
    }

    /// <summary>
    /// Definitions among the children are left out here and copied by Define only when something
    /// refers to them.
    /// </summary>
    private static bool IsDrawnInPlace(XElement element) => element.Name.LocalName is not
        ("defs" or "symbol" or "linearGradient" or "radialGradient" or "pattern" or "clipPath" or "mask" or "filter" or "marker"
        or "title" or "desc");

    // The copies below are made for every element of every drawing that is read, so they keep to plain loops and to blaming a
    // fault without a closure: the iterators and delegates of queries made about half of the composer's garbage.

    /// <summary>Copies something that is reached by its id, and whose own palette therefore gives way to the one from outside.</summary>
    private XElement Referenced(XElement source, Palette outside)
    {
        try
        {
            // Holds the elements whose copies are under way. If a uses b and b uses a, the second
            // visit to a fails here instead of recursing without end.
            if (!open.Add(source))
            {
                throw new FormatException($"'{source.Attribute("id")?.Value}' refers to itself");
            }

            var copy = Copy(source, outside.WithDefaults(source.Attribute("style")?.Value, SpriteSheet.Of(source).Palette));
            // Taken out again so that one element may be used twice side by side.
            open.Remove(source);
            return copy;
        }
        catch (FormatException fault)
        {
            throw SpriteSheet.Fault(source, fault);
        }
    }

    /// <summary>
    /// Unlike in Referenced, the element's own style wins over the palette from outside, as for a
    /// nested element in CSS.
    /// </summary>
    private XElement Nested(XElement source, Palette inherited)
    {
        try
        {
            return Copy(source, inherited.With(source.Attribute("style")?.Value, SpriteSheet.Of(source).Palette));
        }
        catch (FormatException fault)
        {
            throw SpriteSheet.Fault(source, fault);
        }
    }

    private XElement Copy(XElement source, Palette palette)
    {
        var kind = source.Name.LocalName;
        if (kind is "text" or "image" or "style" or "script" or "foreignObject" or "feImage")
        {
            throw new FormatException($"a sheet cannot hold <{kind}>");
        }

        var copy = new XElement(Svg + (kind is "symbol" or "use" ? "g" : kind));
        CopyAttributes(source, copy, palette);
        var link = Link(source);
        if (kind == "use")
        {
            // The use is now a g, on which SVG gives x and y no meaning. This has to follow
            // CopyAttributes, which puts them on the copy.
            SvgRewrites.MoveOffsetIntoTransform(copy);
            copy.Add(Referenced(library.Resolve(link ?? throw new FormatException("<use> has no href"), source), palette));
        }
        else if (link is not null)
        {
            copy.SetAttributeValue("href", "#" + Define(library.Resolve(link, source), palette));
        }
        else if (source.Attribute(SymbolShape.From) is { } original)
        {
            // Added before the symbol's own children, so that those are painted over the original.
            copy.Add(Referenced(library.Resolve(original.Value, source), palette));
        }

        foreach (var child in source.Elements())
        {
            if (IsDrawnInPlace(child))
            {
                copy.Add(Nested(child, palette));
            }
        }

        if (kind == "clipPath")
        {
            // SVG allows no g in a clipPath, but each use inside has just become one, so this must
            // wait until the children are in.
            SvgRewrites.Ungroup(copy);
        }

        return copy;
    }

    /// <summary>
    /// Goes from the weakest source to the strongest: class, then attributes, then style
    /// declarations, each set with the earlier ones already on the copy.
    /// </summary>
    private void CopyAttributes(XElement source, XElement copy, Palette palette)
    {
        if (source.Attribute("class")?.Value is { } name)
        {
            copy.SetAttributeValue("stroke", name == "ink" ? InkColor : throw new FormatException($"there is no class '{name}'"));
            copy.SetAttributeValue("stroke-width", InkWidth);
            copy.SetAttributeValue("stroke-linejoin", "round");
            copy.SetAttributeValue("stroke-linecap", "round");
        }

        for (var attribute = source.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            if (!attribute.IsNamespaceDeclaration)
            {
                CopyAttribute(source, copy, palette, attribute.Name.LocalName, attribute.Value);
            }
        }

        if (source.Attribute("style")?.Value is { } style)
        {
            foreach (var (attribute, text) in Palette.Declarations(style))
            {
                CopyAttribute(source, copy, palette, attribute, text);
            }
        }
    }

    private void CopyAttribute(XElement source, XElement copy, Palette palette, string attribute, string text)
    {
        var isOurs = attribute is "id" or "class" or "style" or "href" || attribute.StartsWith("data-", StringComparison.Ordinal)
            || Palette.IsProperty(attribute);
        // Old ids are dropped because a symbol drawn twice would repeat them; Define gives out new
        // ones. A symbol becomes a g, which takes no viewBox.
        if (!isOurs && !(attribute == "viewBox" && source.Name.LocalName == "symbol"))
        {
            // Substitution comes first so that a variable may stand inside a function: with
            // --body:#c33, lit(var(--body)) reaches Resolve as lit(#c33).
            var value = palette.Substitute(text, SpriteSheet.Of(source).Palette).Trim();
            SvgRewrites.Set(copy, attribute, Resolve(attribute, value, source, palette));
        }
    }

    private static string? Link(XElement source)
    {
        for (var attribute = source.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            // The local name matches both href and xlink:href; the first one written counts.
            if (attribute.Name.LocalName == "href")
            {
                return attribute.Value;
            }
        }

        return null;
    }

    private string Resolve(string attribute, string value, XElement source, Palette palette)
    {
        if (value.StartsWith("url(", StringComparison.Ordinal))
        {
            // For url('#g') the quotes go here and the # in the library. Split refuses text after
            // the bracket, so a fallback colour there is a fault.
            var target = library.Resolve(CallSyntax.Split(value).Arguments[0].Trim('\'', '"'), source);
            return $"url(#{Define(target, palette)})";
        }

        if (attribute is not ("fill" or "stroke" or "stop-color" or "flood-color" or "color")
            || value is "none" or "currentColor" or "inherit")
        {
            return value;
        }

        var paint = PaintFunctions.Evaluate(value);
        // Only fill and stroke can point to a gradient; the other colour attributes get its Main.
        // The substituted text is the key, so equal paints share one gradient.
        return paint.Kind != PaintKind.Solid && attribute is "fill" or "stroke"
            ? $"url(#{Define(value, () => paint.ToGradient(Svg))})"
            : SheetPaint.Hex(paint.Main);
    }

    // A gradient may use variables, so it is defined once for each palette that it is seen with.
    private string Define(XElement source, Palette palette) => Define((source, palette), () => Referenced(source, palette));

    private string Define(object key, Func<XElement> make)
    {
        if (!definedIds.TryGetValue(key, out var id))
        {
            // Runs before the id is chosen, as it may define more: when gradient a links to b, b
            // becomes d0 and a d1. Counting first would give both the same id.
            var definition = make();
            definedIds[key] = id = $"d{definedIds.Count}";
            definition.SetAttributeValue("id", id);
            defs.Add(definition);
        }

        return id;
    }
}
