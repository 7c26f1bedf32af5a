namespace Cinderline.Playtest.Lint.Rules;

/// <summary>The chapters are numbered without a gap, the trophies are those that can be won, and all have their texts and pictures.</summary>
public sealed class StoryAndTrophyRule : ILintRule
{
    public IEnumerable<string> Check(LintContext lint)
    {
        var rows = lint.Rows<ThreadConfigInfo>("Thread");
        var chapters = rows.SkipLast(1).ToList();
        var trophies = lint.Rows<TrophyConfigInfo>("Trophy");
        List<string> faults =
        [
            .. lint.MissingTexts("Thread", chapters.SelectMany(chapter => new[] { chapter.Conditional_Text, chapter.Plot_Text })),
            .. lint.MissingAssets<Sprite>("Thread", chapters.SelectMany(chapter => new[] { chapter.Chart, chapter.Reward_Icon })),
            .. chapters.Where(chapter => typeof(ThreadConditions).GetField(chapter.Condition_Type) is null)
                .Select(chapter => $"Thread: chapter {chapter.ID} has an unknown condition"),
            .. lint.MissingTexts("Trophy", trophies.SelectMany(row => row.Condition_Text.Split(',').Append(row.Condition_LanguageID))),
            .. lint.MissingAssets<Sprite>("Trophy", trophies.Select(row => row.Chart)),
            .. trophies.Where(row => !row.Condition_Text.Split(',').Contains($"trophy_text{row.ID}") || row.ID is "8" or "18")
                .Select(row => $"Trophy: nothing reports trophy {row.ID}"),
        ];
        if (!rows.Select(row => row.ID).SequenceEqual(Enumerable.Range(1, rows.Count)))
        {
            faults.Add("Thread must be numbered from 1 without a gap");
        }

        if (!trophies.Exists(row => row.ID == "14"))
        {
            faults.Add("Trophy needs trophy 14, which the HUD asks about");
        }

        return faults;
    }
}
