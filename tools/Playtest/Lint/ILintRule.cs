namespace Cinderline.Playtest.Lint;

/// <summary>One check of the content. A feature adds a class under Rules; it is found by itself.</summary>
public interface ILintRule
{
    /// <summary>One line for each thing that is wrong, naming where it is.</summary>
    IEnumerable<string> Check(LintContext lint);
}
