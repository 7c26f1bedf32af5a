/*
 * Finds component types, and the members that templates can set on them, by the names that
 * templates use. The constructor collects the compiled setter tables first and registers component
 * types second, because registering already asks those tables for setters. After that the plain
 * dictionaries are only read, while the two concurrent ones gain an entry whenever a new type is
 * asked about. An unknown name gives null.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cinderline.Engine.Assets.Templates;

/// <summary>The components that templates can name, and the members they can set.</summary>
internal sealed class ComponentTypes
{
    private const string SetterTable = "Cinderline.Generated.TemplateSetterTable";

    private readonly Dictionary<string, Type> byName = new() { ["Window"] = typeof(UiRect) };
    private readonly Dictionary<string, TemplateMember> byAttribute = [];
    private readonly Dictionary<string, TemplateMember> byInlineElement = [];
    private readonly ConcurrentDictionary<Type, Dictionary<string, TemplateMember>> members = new();
    private readonly ConcurrentDictionary<Type, Type[]> needs = new();

    /// <summary>The table of setters that each assembly compiled, by the full name of a type and the name of a member.</summary>
    private readonly Dictionary<Assembly, Func<string, string, Action<object, object>?>> compiled = [];

    public ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Distinct())
        {
            // An assembly without this table gets no entry, so its members have no compiled setter
            // and TemplateMember.Set uses reflection for them.
            if (assembly.GetType(SetterTable)?.GetMethod("Find", BindingFlags.NonPublic | BindingFlags.Static) is { } find)
            {
                compiled[assembly] = find.CreateDelegate<Func<string, string, Action<object, object>?>>();
            }
        }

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

    /// <summary>
    /// Threads that ask for a new type together may each run MembersOf, but a single result is kept
    /// and shared.
    /// </summary>
    public TemplateMember? Member(Type owner, string name) => members.GetOrAdd(owner, MembersOf).GetValueOrDefault(name);

    /// <summary>The setter that the member's assembly compiled for it, if it did.</summary>
    private Action<object, object>? CompiledSetter(MemberInfo member) =>
        member.DeclaringType is { FullName: { } owner } declaring && compiled.TryGetValue(declaring.Assembly, out var find)
            ? find(owner, member.Name)
            : null;

    /// <summary>What a kind of component needs, read once for each kind: reading attributes makes new objects at every call.</summary>
    public Type[] Needs(Type type) => needs.GetOrAdd(type, NeedsAttribute.Of);

    private Dictionary<string, TemplateMember> MembersOf(Type owner)
    {
        var found = new Dictionary<string, TemplateMember>(StringComparer.OrdinalIgnoreCase);
        foreach (var member in TemplateMember.All(owner, CompiledSetter))
        {
            found.TryAdd(member.Info.Name, member);
            if (member.Info.GetCustomAttribute<TemplateNameAttribute>() is { } alias)
            {
                // The alias replaces a member already stored under that name, and TryAdd stops a
                // later one from taking it back, so the alias wins in either order.
                found[alias.Name] = member;
            }
        }

        return found;
    }

    private void Register(Type type)
    {
        // A type answers to its class name and to its alias. A type registered later under the
        // same name replaces the earlier one.
        byName[type.Name] = type;
        byName[type.GetCustomAttribute<TemplateNameAttribute>()?.Name ?? type.Name] = type;
        // DeclaredOnly ties an attribute to the class that declares the member; otherwise a
        // subclass would register the inherited member again and could take the attribute over.
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            if (member.GetCustomAttribute<AddedByAttribute>() is { } added)
            {
                byAttribute[added.Attribute] = new(type, member, CompiledSetter(member));
            }

            if (member.GetCustomAttribute<InlineAssetsAttribute>() is { } inline)
            {
                byInlineElement[inline.Element] = new(type, member, CompiledSetter(member));
            }
        }
    }
}
