namespace Cinderline.Engine.Assets.Templates;

/// <summary>The name under which templates know a component (as an element) or a member (as an attribute).</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class TemplateNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>An element with this attribute gets the member's component, and the attribute's value goes to the member.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AddedByAttribute(string attribute) : Attribute
{
    public string Attribute { get; } = attribute;
}

/// <summary>An element with assets of this kind written inside it gets the member's component, and the member lists them.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class InlineAssetsAttribute(string element) : Attribute
{
    public string Element { get; } = element;
}
