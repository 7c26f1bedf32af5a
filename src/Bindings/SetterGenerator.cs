using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;

namespace Cinderline.Bindings;

/// <summary>
/// Writes, for the node, the component and every kind of component of an assembly, a setter for each member that a template may set: a public field that
/// is not read only, or a public property with a setter that the assembly can call. Templates set members through these rather than through
/// reflection, which compiles calling code for every member while the game runs. The table is found by its name,
/// Cinderline.Generated.TemplateSetterTable, and its method Find, which takes the full name of a type and the name of a member.
/// </summary>
[Generator]
public sealed class SetterGenerator : IIncrementalGenerator
{
    private const string ComponentName = "Cinderline.Engine.Scene.Component";
    private const string NodeName = "Cinderline.Engine.Scene.Node";

    private static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat;

    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider.Select((compilation, _) => Collect(compilation)), Emit);

    private static ImmutableArray<Owner> Collect(Compilation compilation)
    {
        if (compilation.GetTypeByMetadataName(ComponentName) is not { } component)
        {
            return ImmutableArray<Owner>.Empty;
        }

        var owners = ImmutableArray.CreateBuilder<Owner>();
        foreach (var type in Types(compilation.Assembly.GlobalNamespace))
        {
            var isBasis = type.ToDisplayString() == NodeName || SymbolEqualityComparer.Default.Equals(type, component);
            if (!(isBasis || IsComponent(type, component)) || type.IsGenericType || !Reachable(compilation, type))
            {
                continue;
            }

            var setters = type.GetMembers().Select(member => SetterOf(compilation, member)).OfType<Setter>().ToImmutableArray();
            if (setters.Length > 0)
            {
                owners.Add(new(MetadataName(type), type.ToDisplayString(Qualified), setters));
            }
        }

        return owners.ToImmutable();
    }

    private static IEnumerable<INamedTypeSymbol> Types(INamespaceSymbol space)
    {
        foreach (var type in space.GetTypeMembers().SelectMany(Nested))
        {
            yield return type;
        }

        foreach (var inner in space.GetNamespaceMembers().SelectMany(Types))
        {
            yield return inner;
        }

        static IEnumerable<INamedTypeSymbol> Nested(INamedTypeSymbol type) => type.GetTypeMembers().SelectMany(Nested).Prepend(type);
    }

    /// <summary>A view's base class is written by the binding generator, which this one cannot see: every view is a component.</summary>
    private static bool IsComponent(INamedTypeSymbol type, INamedTypeSymbol component)
    {
        for (var basis = type.BaseType; basis is not null; basis = basis.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(basis, component)
                || (basis.TypeKind == TypeKind.Error && basis.Name.EndsWith("_wire", StringComparison.Ordinal)))
            {
                return type.TypeKind == TypeKind.Class;
            }
        }

        return false;
    }

    private static bool Reachable(Compilation compilation, INamedTypeSymbol type)
    {
        for (var each = type; each is not null; each = each.ContainingType)
        {
            if (each.IsGenericType || !compilation.IsSymbolAccessibleWithin(each, compilation.Assembly))
            {
                return false;
            }
        }

        return true;
    }

    private static Setter? SetterOf(Compilation compilation, ISymbol member)
    {
        if (member.IsStatic || member.DeclaredAccessibility != Accessibility.Public)
        {
            return null;
        }

        var type = member switch
        {
            IFieldSymbol { IsReadOnly: false, IsConst: false, RefKind: RefKind.None } field => field.Type,
            IPropertySymbol { IsIndexer: false, ReturnsByRef: false, ReturnsByRefReadonly: false, SetMethod: { IsInitOnly: false } setter } property
                when compilation.IsSymbolAccessibleWithin(setter, compilation.Assembly) => property.Type,
            _ => null,
        };

        return type is null or IPointerTypeSymbol or IFunctionPointerTypeSymbol or IDynamicTypeSymbol
            || !compilation.IsSymbolAccessibleWithin(type, compilation.Assembly)
            ? null
            : new(member.MetadataName, type.ToDisplayString(Qualified));
    }

    // As Type.FullName spells it: nested types after a plus.
    private static string MetadataName(INamedTypeSymbol type)
    {
        var name = type.MetadataName;
        for (var outer = type.ContainingType; outer is not null; outer = outer.ContainingType)
        {
            name = $"{outer.MetadataName}+{name}";
        }

        return type.ContainingNamespace is { IsGlobalNamespace: false } space ? $"{space.ToDisplayString()}.{name}" : name;
    }

    private static void Emit(SourceProductionContext output, ImmutableArray<Owner> owners)
    {
        if (owners.IsEmpty)
        {
            return;
        }

        var code = new StringBuilder()
            .AppendLine("// <auto-generated/>")
            .AppendLine("#nullable disable")
            .AppendLine("#pragma warning disable")
            .AppendLine("namespace Cinderline.Generated;")
            .AppendLine("internal static class TemplateSetterTable")
            .AppendLine("{")
            .AppendLine("    internal static global::System.Action<object, object> Find(string owner, string member) => owner switch")
            .AppendLine("    {");
        foreach (var owner in owners)
        {
            code.AppendLine($"        \"{owner.FullName}\" => member switch")
                .AppendLine("        {");
            foreach (var setter in owner.Setters)
            {
                code.AppendLine($"            \"{setter.Name}\" => static (target, value) => (({owner.Code})target).@{setter.Name} = ({setter.Type})value,");
            }

            code.AppendLine("            _ => null,").AppendLine("        },");
        }

        code.AppendLine("        _ => null,").AppendLine("    };").AppendLine("}");
        output.AddSource("TemplateSetterTable.g.cs", code.ToString());
    }

    private sealed class Setter(string name, string type)
    {
        public string Name { get; } = name;

        public string Type { get; } = type;
    }

    private sealed class Owner(string fullName, string code, ImmutableArray<Setter> setters)
    {
        public string FullName { get; } = fullName;

        public string Code { get; } = code;

        public ImmutableArray<Setter> Setters { get; } = setters;
    }
}
