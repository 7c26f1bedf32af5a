namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// The chapters are numbered without a gap, the trophies are those that can be won, all have their texts and pictures, and a goal
/// that says its figure in words still says the chapter's.
/// </summary>
public sealed class StoryAndTrophyRule : ILintRule
{
    /// <summary>
    /// The goals that say their chapter's figure in words ("Be reborn once"), with what they say: once the chapter asks for
    /// another, the lint names the text to rewrite in every language.
    /// </summary>
    private static readonly (string Text, double Says)[] SaidInWords =
        [("story_goal1", 1), ("story_goal2", 1e12), ("story_goal4", 1e15), ("story_goal5", 2)];

    public IEnumerable<string> Check(LintContext lint)
    {
        var rows = lint.Rows<ThreadConfigInfo>("Thread");
        var chapters = rows.SkipLast(1).ToList();
        var trophies = lint.Rows<TrophyConfigInfo>("Trophy");
        List<string> faults =
        [
            .. lint.MissingTexts("Thread", chapters.SelectMany(chapter => new[] { chapter.Conditional_Text, chapter.Plot_Text })),
            .. lint.MissingAssets<Sprite>("Thread", chapters.SelectMany(chapter => new[] { chapter.Chart, chapter.Reward_Icon })),
            .. LintContext.RewardPictures(
                chapters.Select(chapter => new LintContext.PicturedReward($"Thread: chapter {chapter.ID}", chapter.Reward_Type, chapter.Reward_Icon))),
            .. chapters.Where(chapter => typeof(ThreadConditions).GetField(chapter.Condition_Type) is null)
                .Select(chapter => $"Thread: chapter {chapter.ID} has an unknown condition"),
            .. from chapter in chapters
               join said in SaidInWords on chapter.Conditional_Text equals said.Text
               where chapter.Target() != said.Says
               select $"Thread: chapter {chapter.ID} asks for {chapter.Target()}, where \"{said.Text}\" says {said.Says} in words: "
                   + "rewrite it in every language, then here",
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
