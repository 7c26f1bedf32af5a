using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// A text writes no figure of its own: a price, a duration, a count or a threshold reaches it through a placeholder from the
/// code or the table that holds it, so that changing the figure there changes what the player reads. Nor does a template's
/// `literal` or `amount`: the view writes the figure from its home.
/// </summary>
public sealed class FigureTextRule : ILintRule
{
    /// <summary>Texts whose digits are no figure of the game: names, examples of a notation, a riddle's own numbers.</summary>
    public static readonly IReadOnlySet<string> WrittenOut = new HashSet<string>(StringComparer.Ordinal)
    {
        // The settings' examples of the two ways to write a big amount.
        "setting_letters", "setting_powers",

        // The names of the packs' time jumps, which ShopRule holds to the booster table.
        "reward_jump_2h", "reward_jump_3h", "reward_jump_1d",

        // A quest type of its own, "assetCollect_lv2".
        "quest_polish",

        // The check-in starts over from its first day.
        "Check6",

        // The trouble's riddle about the bridge.
        "Trouble29_question", "Trouble29_answer1", "Trouble29_answer2",
    };

    /// <summary>Template elements whose digits are no figure of the game, by name, with all that they hold.</summary>
    private static readonly IReadOnlySet<string> WrittenOutInTemplates = new HashSet<string>(StringComparer.Ordinal)
    {
        // The developer's group of test actions in the settings, which no player sees, and its example of a big amount.
        "CheatGroup", "cheat_amount",

        // The line window's mode of buying one level at a time.
        "oneText",
    };

    /// <summary>
    /// Texts that say a figure in words ("four more digs"), each with the figure's home and what the words say: changing the
    /// figure there makes the lint name the texts to rewrite in every language.
    /// </summary>
    private static readonly (string Key, string Home, double Holds, double Says)[] SaidInWords =
    [
        ("hunt_FAIL2", nameof(DigGame.ExtraDigs), DigGame.ExtraDigs, 4),
        ("robber_Fail1", nameof(DigGame.ExtraDigs), DigGame.ExtraDigs, 4),
        ("hunt_tips1", nameof(DigGame.FreeDigs), DigGame.FreeDigs, 6),
        .. ((string[])["Guide_x3_0", "Guide_x3_1", "x3buff_text", "x3buff_boost", "quest_triple_goal", "LoadingText_18"])
            .Select(key => (key, nameof(BuffsDataService.TripleProfitFactor), (double)BuffsDataService.TripleProfitFactor, 3.0)),
        ("fairwheel_help", nameof(UI_TurntableAssetEvent_Panel_Logic.WelcomeTickets), UI_TurntableAssetEvent_Panel_Logic.WelcomeTickets, 100),
        ("commonTips_buildLock", nameof(StationBuildService.RebirthsToOpen), StationBuildService.RebirthsToOpen, 2),
        ("x3buff_daily", nameof(UI_3xprofit_Popup_Logic.AdvertsForBonus), UI_3xprofit_Popup_Logic.AdvertsForBonus, 3),
        ("LoadingText_18", "hours of " + nameof(UI_3xprofit_Popup_Logic.MaxStock), UI_3xprofit_Popup_Logic.MaxStock / 3600.0, 12),
        ("LoadingText_19", "hours of " + nameof(UI_CoalSuccess_Popup_Logic.RewardSeconds), UI_CoalSuccess_Popup_Logic.RewardSeconds / 3600.0, 1),
        ("Coal_offer", "hours of " + nameof(UI_CoalSuccess_Popup_Logic.RewardSeconds), UI_CoalSuccess_Popup_Logic.RewardSeconds / 3600.0, 1),
        ("Coal_success", "hours of " + nameof(UI_CoalSuccess_Popup_Logic.RewardSeconds), UI_CoalSuccess_Popup_Logic.RewardSeconds / 3600.0, 1),
        ("MakeGold_rules", "days of " + nameof(MakeGoldService.ContestSeconds), MakeGoldService.ContestSeconds / 86400.0, 3),
        ("MakeGold_applySuccess", "days of " + nameof(MakeGoldService.ContestSeconds), MakeGoldService.ContestSeconds / 86400.0, 3),
        ("trouble_stakes", nameof(UI_TroubleNo_Popup_Logic.ShareLost), UI_TroubleNo_Popup_Logic.ShareLost, 0.5),
        ("map_suggestion", nameof(RebirthService.WorthwhileRatio), RebirthService.WorthwhileRatio, 2),
        ("MakeGold_rules", nameof(MakeGoldService.Opponents), MakeGoldService.Opponents, 50),
        ("checkin_lead", nameof(CheckInStreak.Days), CheckInStreak.Days, 30),
        ("offline_triple_title", "1 + " + nameof(UI_Offline_Popup2_Logic.offlineMultiple), 1 + UI_Offline_Popup2_Logic.offlineMultiple, 3),
        ("incident_triple", nameof(UI_FightVictor_Logic.AdvertMultiple), UI_FightVictor_Logic.AdvertMultiple, 3),
        ("incident_triple", nameof(UI_TroubleYes_Popup_Logic.multiplyingPower), UI_TroubleYes_Popup_Logic.multiplyingPower, 3),
        ("menu_locked_shop", nameof(LineAchievements.CarsToOpenShop), LineAchievements.CarsToOpenShop, 4),
        ("menu_locked_rebirth", nameof(LineAchievements.CarsToOpenRebirth), LineAchievements.CarsToOpenRebirth, 7),
        ("quest_train_goal", nameof(LineIds.Count), LineIds.Count, 10),
        ("line_10_text_1", nameof(LineIds.Count), LineIds.Count, 10),
        ("LoadingText_10", nameof(MapUnlockData.RegionCount), MapUnlockData.RegionCount, 18),
        ("station_intro", nameof(StationConstruction.BuildingCount), StationConstruction.BuildingCount, 6),
        ("station_help_points", nameof(StationConstruction.BuildingCount), StationConstruction.BuildingCount, 6),
    ];

    private static readonly Regex NotWords = new(@"\{\d+[^{}]*\}|<[^<>]*>");

    private static readonly Regex Digits = new(@"\d[\d.,]*");

    public IEnumerable<string> Check(LintContext lint)
    {
        var keys = lint.TextTables.Values.SelectMany(rows => rows).Select(row => row.ID).ToHashSet(StringComparer.Ordinal);
        return
        [
            .. from table in lint.TextTables
               from row in table.Value
               where !WrittenOut.Contains(row.ID)
               let figure = Digits.Match(NotWords.Replace(row.EN, ""))
               where figure.Success
               select $"{table.Key}: \"{row.ID}\" writes the figure {figure.Value.TrimEnd('.', ',')} itself; it reaches the text through a placeholder",
            .. from file in lint.Content.Files
               where file.Extension == ".xml" && !lint.Content.Faults.Any(fault => fault.Location.File == file.Name)
               from element in file.ReadXml().DescendantsAndSelf()
               where !element.AncestorsAndSelf().Any(written => WrittenOutInTemplates.Contains((string?)written.Attribute("name") ?? ""))
               from attribute in element.Attributes().Where(attribute => attribute.Name == "literal" || attribute.Name == "amount")
               let figure = Digits.Match(NotWords.Replace(attribute.Value, ""))
               where figure.Success
               select $"{ContentLocation.Of(attribute)}: {attribute.Name} writes the figure {figure.Value.TrimEnd('.', ',')} itself; the view writes it from its home",
            .. from said in SaidInWords
               where !keys.Contains(said.Key) || said.Holds != said.Says
               select keys.Contains(said.Key)
                   ? $"\"{said.Key}\" says {said.Says} in words where {said.Home} is now {said.Holds}: rewrite it in every language, then here"
                   : $"\"{said.Key}\", which says {said.Home} in words, is no text",
        ];
    }
}
