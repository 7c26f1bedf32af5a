/*
 * Checks the mails' texts, then the daily rewards and the bonuses for long streaks, each against
 * its icons. Faults from the tables are gathered in one list, and the test of the day numbers adds
 * its own at the end.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every mail has its texts, and the check-in has its thirty days, its three bonuses and their pictures.</summary>
public sealed class MailAndCheckInRule : ILintRule
{
    private const int RewardSlots = 3;

    public IEnumerable<string> Check(LintContext lint)
    {
        var mails = lint.Rows<MailConfig>("MailConfig");
        var days = lint.Rows<SignDate>("DailyCheck");
        // A bonus holds a single reward and icon, unlike a day, so both are wrapped in one-element
        // lists to fit the shared picture check.
        var bonuses = lint.Rows<ContinuitySignDate>("DailyCheck2");
        // A day's icons are one comma-separated text that must match its rewards in number: two
        // icons for two rewards pass, two for one fail. Days and bonuses go to RewardPictures in a
        // single call, so it sees both tables together.
        List<string> faults =
        [
            .. lint.MissingTexts("MailConfig", mails.SelectMany(mail => new[] { mail.Title, mail.Excontent, mail.Content })),
            .. lint.MissingAssets<Sprite>("DailyCheck", days.SelectMany(day => day.item_icon.Split(',')).Distinct()),
            .. lint.MissingAssets<Sprite>("DailyCheck2", bonuses.Select(bonus => bonus.icon_1)),
            .. days.Where(day => day.item_icon.Split(',').Length is var icons && (icons > RewardSlots || icons != day.Rewards().Count))
                .Select(day => $"DailyCheck: day {day.day} needs one icon for each of at most {RewardSlots} rewards"),
            .. LintContext.RewardPictures([
                .. days.SelectMany(day => LintContext.PicturedReward.Of($"DailyCheck: day {day.day}", day.Rewards(), day.item_icon.Split(','))),
                .. bonuses.SelectMany(bonus => LintContext.PicturedReward.Of(
                    $"DailyCheck2: day {bonus.Conditions}", [new(bonus.item_type, bonus.item_ID, bonus.number)], [bonus.icon_1])),
            ]),
            .. new[] { 3, 7, 30 }.Except(bonuses.Select(bonus => bonus.Conditions)).Select(day => $"DailyCheck2 has no bonus for day {day}"),
        ];
        // The comparison is by position, so a missing, repeated or swapped day fails.
        if (!days.Select(day => day.day).SequenceEqual(Enumerable.Range(1, CheckInStreak.Days)))
        {
            faults.Add($"DailyCheck must list days 1 to {CheckInStreak.Days}");
        }

        return faults;
    }
}
