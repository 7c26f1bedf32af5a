namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every tutorial step in which a guide speaks has its row, and every row names things that exist.</summary>
public sealed class GuideRule : ILintRule
{
    private const string SilentStep = "normal_0";

    public IEnumerable<string> Check(LintContext lint)
    {
        var rows = lint.Rows<GuideRoleInfo>("GuideRole");
        return
        [
            .. lint.MissingTexts("GuideRole", rows.Select(row => row.GuideLanguageKey), table: "Guide"),
            .. GuideScripts.StepKeys.Except([SilentStep, .. rows.Select(row => row.GuideIdStr)]).Select(key => $"GuideRole has no row {key}"),
            .. rows.Where(row => !Enum.TryParse<SkeletonGraphicType>(row.GuideRoleType, out _))
                .Select(row => $"GuideRole: {row.GuideIdStr} names no guide"),
        ];
    }
}
