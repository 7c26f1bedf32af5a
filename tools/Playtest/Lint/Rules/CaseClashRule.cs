namespace Cinderline.Playtest.Lint.Rules;

/// <summary>No two files or folders differ only by case, since some file systems could not hold both.</summary>
public sealed class CaseClashRule : ILintRule
{
    public IEnumerable<string> Check(LintContext lint) => lint.Content.Files
        .SelectMany(file => WithFolders(file.Name))
        .Distinct()
        .GroupBy(path => path, StringComparer.OrdinalIgnoreCase)
        .Where(spellings => spellings.Count() > 1)
        .Select(spellings => $"{string.Join(" and ", spellings)} differ only by case");

    private static IEnumerable<string> WithFolders(string path) =>
        path.LastIndexOf('/') is > 0 and var slash ? WithFolders(path[..slash]).Append(path) : [path];
}
