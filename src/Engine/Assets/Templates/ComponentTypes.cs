using System.Collections.Concurrent;
using System.Reflection;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>The components that templates can name, and the members they can set.</summary>
internal sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> byName = new() { ["Window"] = typeof(UiRect) };
    private readonly Dictionary<string, TemplateMember> byAttribute = [];
    private readonly Dictionary<string, TemplateMember> byInlineElement = [];
    private readonly ConcurrentDictionary<Type, Dictionary<string, TemplateMember>> members = new();
    private readonly ConcurrentDictionary<Type, Type[]> needs = new();

    public ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(Component)))
            {
                Register(type);
            }
        }
    }

    public Type? Named(string name) => byName.GetValueOrDefault(name);

    public TemplateMember? AddedBy(string attribute) => byAttribute.GetValueOrDefault(attribute);

    public TemplateMember? Inlining(string element) => byInlineElement.GetValueOrDefault(element);

    public TemplateMember? Member(Type owner, string name) => members.GetOrAdd(owner, MembersOf).GetValueOrDefault(name);

    /// <summary>What a kind of component needs, read once for each kind: reading attributes makes new objects at every call.</summary>
    public Type[] Needs(Type type) => needs.GetOrAdd(type, NeedsAttribute.Of);

    private static Dictionary<string, TemplateMember> MembersOf(Type owner)
    {
        var found = new Dictionary<string, TemplateMember>(StringComparer.OrdinalIgnoreCase);
        foreach (var member in TemplateMember.All(owner))
        {
            found.TryAdd(member.Info.Name, member);
            if (member.Info.GetCustomAttribute<TemplateNameAttribute>() is { } alias)
            {
                found[alias.Name] = member;
            }
        }

        return found;
    }

    private void Register(Type type)
    {
        byName[type.Name] = type;
        byName[type.GetCustomAttribute<TemplateNameAttribute>()?.Name ?? type.Name] = type;
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            if (member.GetCustomAttribute<AddedByAttribute>() is { } added)
            {
                byAttribute[added.Attribute] = new(type, member);
            }

            if (member.GetCustomAttribute<InlineAssetsAttribute>() is { } inline)
            {
                byInlineElement[inline.Element] = new(type, member);
            }
        }
    }
}
