using System.Xml.Linq;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>Attributes and children that an element takes on by naming the style.</summary>
public sealed class Style
{
    internal Style(XElement xml) => Xml = xml;

    internal XElement Xml { get; }
}
