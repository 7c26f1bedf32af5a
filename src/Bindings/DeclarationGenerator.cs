using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Cinderline.Bindings;

/// <summary>
/// Writes the two lists that would otherwise be kept by hand in step with the content and the windows:
/// <list type="bullet">
/// <item>GetCusAdressEnum.Entries, the asset keys: first those of the text GetCusAdressEnum.Listed, in its order, then the key of every
/// template and JSON text of the content that is not among them, in the order of the keys' names;</item>
/// <item>Tags, a constant for the tag of every window, read from the first argument of each UIView attribute: Tags.X or "X".</item>
/// </list>
/// </summary>
[Generator]
public sealed class DeclarationGenerator : IIncrementalGenerator
{
    private const string KeysClass = "GetCusAdressEnum";
    private const string ListedField = "Listed";
    private const string TagsClass = "Tags";
    private const string WindowAttribute = "Cinderline.Ui.Windowing.UIViewAttribute";
    private const string RowsFolder = ".rows";

    private static readonly DiagnosticDescriptor ListedTwice = new(
        "KEYS001", "Key listed twice", "GetCusAdressEnum.Listed names \"{0}\" twice", "Bindings", DiagnosticSeverity.Error, true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var templateKeys = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".xml", StringComparison.Ordinal))
            .Select((file, token) => TemplateFile.Read(file.Path, file.GetText(token)?.ToString() ?? "").Keys);
        var textKeys = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".json", StringComparison.Ordinal))
            .Select((file, _) => TextKey(file.Path));
        var listed = context.SyntaxProvider.CreateSyntaxProvider(
            (node, _) => node is VariableDeclaratorSyntax { Identifier.Text: ListedField } field
                && field.FirstAncestorOrSelf<ClassDeclarationSyntax>()?.Identifier.Text == KeysClass,
            (syntax, _) => (
                Keys: ((VariableDeclaratorSyntax)syntax.Node).Initializer?.Value is LiteralExpressionSyntax text
                    ? text.Token.ValueText
                    : "",
                Namespace: NamespaceOf(syntax.Node)));
        var tags = context.SyntaxProvider.ForAttributeWithMetadataName(
            WindowAttribute,
            (node, _) => node is ClassDeclarationSyntax,
            (syntax, _) => (
                Tag: syntax.Attributes.Select(TagOf).FirstOrDefault(tag => tag is not null),
                Namespace: syntax.Attributes[0].AttributeClass?.ContainingNamespace.ToDisplayString() ?? "Cinderline"));

        var content = templateKeys.Collect().Combine(textKeys.Collect());
        context.RegisterSourceOutput(listed.Collect().Combine(content), (output, pair) =>
        {
            if (pair.Left.FirstOrDefault() is { Namespace: { } space } declaration)
            {
                EmitKeys(output, space, declaration.Keys, [.. pair.Right.Left.SelectMany(keys => keys), .. pair.Right.Right]);
            }
        });
        context.RegisterSourceOutput(tags.Collect(), (output, windows) =>
        {
            if (!windows.IsEmpty)
            {
                EmitTags(output, windows[0].Namespace, windows.Select(window => window.Tag).OfType<string>());
            }
        });
    }

    /// <summary>A JSON text is a file, or a folder "Key.rows" of them.</summary>
    private static string TextKey(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        return folder.EndsWith(RowsFolder, StringComparison.Ordinal)
            ? Path.GetFileNameWithoutExtension(folder)
            : Path.GetFileNameWithoutExtension(path);
    }

    private static string NamespaceOf(SyntaxNode node) =>
        node.FirstAncestorOrSelf<BaseNamespaceDeclarationSyntax>()?.Name.ToString() ?? "Cinderline";

    private static string? TagOf(AttributeData attribute) =>
        attribute.ApplicationSyntaxReference?.GetSyntax() is AttributeSyntax { ArgumentList.Arguments: { Count: > 0 } arguments }
            ? arguments[0].Expression switch
            {
                MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: TagsClass } } member =>
                    member.Name.Identifier.Text,
                LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression) => literal.Token.ValueText,
                _ => null,
            }
            : null;

    private static void EmitKeys(SourceProductionContext output, string space, string listed, IEnumerable<string> contentKeys)
    {
        var first = listed.Split([' ', ',', '\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var twice in first.Where(key => !known.Add(key)))
        {
            output.ReportDiagnostic(Diagnostic.Create(ListedTwice, Location.None, twice));
        }

        var later = contentKeys.Where(SyntaxFacts.IsValidIdentifier).Where(known.Add).OrderBy(key => key, StringComparer.Ordinal);
        var code = new StringBuilder()
            .AppendLine("// <auto-generated/>")
            .AppendLine($"namespace {space};")
            .AppendLine($"public static partial class {KeysClass}")
            .AppendLine("{")
            .AppendLine("    /// <summary>Keys of tables, templates, puppets and sounds. A member's name is the asset's key.</summary>")
            .AppendLine("    public enum Entries")
            .AppendLine("    {");
        foreach (var key in first.Distinct().Concat(later))
        {
            code.AppendLine($"        @{key},");
        }

        output.AddSource($"{KeysClass}.Entries.g.cs", code.AppendLine("    }").AppendLine("}").ToString());
    }

    private static void EmitTags(SourceProductionContext output, string space, IEnumerable<string> tags)
    {
        var code = new StringBuilder()
            .AppendLine("// <auto-generated/>")
            .AppendLine($"namespace {space};")
            .AppendLine($"public static partial class {TagsClass}")
            .AppendLine("{");
        foreach (var tag in tags.Where(SyntaxFacts.IsValidIdentifier).Distinct().OrderBy(tag => tag, StringComparer.Ordinal))
        {
            code.AppendLine($"    public const string @{tag} = \"{tag}\";");
        }

        output.AddSource($"{TagsClass}.g.cs", code.AppendLine("}").ToString());
    }
}
