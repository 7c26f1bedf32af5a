/*
 * Compiles small sources in memory together with the two generators under test, and checks the
 * errors and the constants that result. Build adds the content files, runs the generators and
 * returns the extended compilation beside the generators' own diagnostics. One test expects a
 * whole popup to build without error; the other leaves out or spoils one piece and looks for the
 * error ids that follow. Both start from the same three texts, Kit, Popup and Template, and the
 * second edits them by searching for exact words, so a change of wording there can undo a case.
 */
using Cinderline.Bindings;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Cinderline.Tests.Bindings;

/// <summary>
/// A window is its template, its logic and view, and its texts: the build writes its key, its tag and its binding. These build a
/// small stand-in of the game with a new popup, whole or with a piece left out.
/// </summary>
public class WindowDeclarationTests
{
    /// <summary>
    /// Names GetCusAdressEnum.Entries without declaring it, so this text compiles only once a
    /// generator has added that type. Tags and GetCusAdressEnum are partial to let generated halves
    /// join them.
    /// </summary>
    private const string Kit = """
        global using Cinderline.Engine.Scene;
        global using Cinderline.Framework.Resources;
        global using Cinderline.Ui.Windowing;

        namespace Cinderline.Engine.Scene
        {
            public class Node
            {
                public T Require<T>(string path) => default!;
            }

            public class Component
            {
                public Node Node { get; } = new();

                protected virtual void Bind()
                {
                }
            }

            public sealed class Button : Component;
        }

        namespace Cinderline.Ui.Windowing
        {
            public enum PanelType { UINormal }

            public class UIBasicView : Component;

            public abstract class WindowLogic;

            [System.AttributeUsage(System.AttributeTargets.Class)]
            public sealed class UIViewAttribute(string tag, float destructionDelayed, GetCusAdressEnum.Entries entries, PanelType panelType)
                : System.Attribute;

            public static partial class Tags;
        }

        namespace Cinderline.Framework.Resources
        {
            public static partial class GetCusAdressEnum
            {
                internal const string Listed = "Launcher UIMain";
            }
        }
        """;

    /// <summary>
    /// Leans on three things that no source here declares: the tag, the entry and the base class
    /// UI_Credits_Popup_wire with its button_Close. A clean build therefore proves that they were
    /// generated.
    /// </summary>
    private const string Popup = """
        namespace Cinderline.Ui.Settings;

        [UIView(Tags.UI_Credits_Popup, 20, GetCusAdressEnum.Entries.UI_Credits_Popup, PanelType.UINormal)]
        public sealed class UI_Credits_Popup_Logic : WindowLogic;

        public sealed class UI_Credits_Popup_Mono : UI_Credits_Popup_wire
        {
            public Button Closer => button_Close;
        }

        public static class Opener
        {
            public const string Tag = Tags.UI_Credits_Popup;
        }
        """;

    /// <summary>
    /// The bound button named Close is what the view reads as button_Close; the view attribute has
    /// to match the class name in Popup.
    /// </summary>
    private const string Template = """
        <Window name="UI_Credits_Popup" view="UI_Credits_Popup_Mono" style="popup">
          <Button name="Close" style="close" bind="true"/>
        </Window>
        """;

    [Fact]
    public void A_new_popup_is_its_template_and_its_class()
    {
        // Three paths, two new keys: Prices from a file's name and Names from the folder
        // Names.rows, whose shop.json adds none. The window's xml gives no key called Credits, as
        // its key is the name inside the template.
        var names = "/content/windows/system/Credits.xml\n/content/tables/shop/Prices.json\n/content/text/Names.rows/shop.json";
        var (compilation, diagnostics) = Build([Kit, Popup], ("windows/system/Credits.xml", Template), ("content-names.txt", names));

        // The generators' diagnostics and the compiler's come separately, so both are searched.
        // Warnings are let through.
        Assert.DoesNotContain(
            diagnostics.Concat(compilation.GetDiagnostics()), diagnostic => diagnostic.Severity == DiagnosticSeverity.Error);
        var keys = compilation.GetTypeByMetadataName("Cinderline.Framework.Resources.GetCusAdressEnum+Entries")!;
        // Order counts here: the listed keys come first as Kit has them, then the found ones, with
        // Names before Prices although the paths run the other way.
        Assert.Equal(
            ["Launcher", "UIMain", "Names", "Prices", "UI_Credits_Popup"],
            keys.GetMembers().OfType<IFieldSymbol>().Where(field => field.IsConst).Select(field => field.Name));
    }

    /// <summary>
    /// The first string of a row picks the fault and the rest become the expected ids. Without a
    /// template, the compiler also reports CS0117, for a member that does not exist.
    /// </summary>
    [Theory]
    [InlineData("no template", "CS0117", "WIRE001")]
    [InlineData("no view", "WIRE003")]
    [InlineData("a key listed twice", "KEYS001")]
    public void A_window_with_a_piece_missing_does_not_build(string fault, params string[] expected)
    {
        // Cutting Popup at the view also drops Opener, which stands after it. A missing template
        // changes no source, so it takes the last arm and differs only in the files below.
        string[] sources = fault switch
        {
            "no view" => [Kit, Popup[..Popup.IndexOf("public sealed class UI_Credits_Popup_Mono", StringComparison.Ordinal)]],
            "a key listed twice" => [Kit.Replace("Launcher UIMain", "Launcher UIMain Launcher", StringComparison.Ordinal), Popup],
            _ => [Kit, Popup],
        };
        (string, string)[] files = fault == "no template" ? [] : [("windows/system/Credits.xml", Template)];

        var (compilation, diagnostics) = Build(sources, files);

        var errors = diagnostics.Concat(compilation.GetDiagnostics()).Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error);
        // Further errors may come along, since one missing piece can break several uses; only the
        // named ids are required.
        Assert.All(expected, id => Assert.Contains(errors, error => error.Id == id));
    }

    private static (Compilation Compilation, ImmutableArray<Diagnostic> Diagnostics) Build(
        IEnumerable<string> sources, params (string Path, string Text)[] files)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        // The assemblies that the running test host was given serve as references, so the sources
        // need no separate set of them.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create(
            "Window",
            sources.Select(source => CSharpSyntaxTree.ParseText(source, options)),
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // The driver gets the same parse options as the sources, because a compilation refuses
        // syntax trees of differing language versions.
        var driver = CSharpGeneratorDriver.Create(
            [new WireGenerator().AsSourceGenerator(), new DeclarationGenerator().AsSourceGenerator()],
            files.Select(file => (AdditionalText)new ContentFile(Path.Combine("/content", file.Path), file.Text)),
            options);
        driver.RunGeneratorsAndUpdateCompilation(compilation, out var output, out var diagnostics);
        return (output, diagnostics);
    }

    private sealed class ContentFile(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
