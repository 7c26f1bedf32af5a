/*
 * Shows that the content linter's rules report the faults they are there for and pass sound
 * content. A test either builds a small catalog in memory or lays one edited file over the shipped
 * content with GameContent.With, then runs a rule on a LintContext, or several through Linter.Run,
 * and compares the findings. Tests on shipped content often demand a single finding, so they also
 * need the rest of that content to pass the same rule. The layout tests differ: they put windows
 * into a driven game and inspect them on its screen.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Cinderline.Playtest.Lint;
using Cinderline.Playtest.Lint.Rules;
using Cinderline.Playtest.Scripts;

namespace Cinderline.Tests.Playtest;

public class LintTests
{
    /// <summary>
    /// The file name under which the tests hand in texts of their own. A row holds an ID and one
    /// text for each language: EN, CN, PT and KO.
    /// </summary>
    private const string Texts = "LanguageConfigs_System.json";

    /// <summary>
    /// Each case gives a file, its text and a part of the finding expected. "a.xml:2" holds the
    /// line, since the picture stands after a line break. In the case of the thousands, "1,000" and
    /// "1.000" are both in order and the bare 1000 in CN is the fault.
    /// </summary>
    [Theory]
    [InlineData("a.xml", "<Node>\n<Image sprite='nothing'/></Node>", "a.xml:2")]
    [InlineData("a.xml", "<Node><UiCanvas camera='Nowhere'/></Node>", "Nowhere")]
    [InlineData("a.xml", "<Assets><Node name='twin'/><Node name='twin'/></Assets>", "already stands")]
    [InlineData("Art/b.json", "{}", "art and Art differ only by case")]
    [InlineData("table.json", "{\"config\":[", "table.json")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"{0}","CN":"{0}","PT":"{1}","KO":"{0}"}]}""", "in PT has other placeholders")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"a","CN":"a","PT":"a"}]}""", "in KO is empty")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"a","CN":"\udbff\udffd","PT":"a","KO":"a"}]}""", "in CN has no glyph")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"1,000","CN":"攒到 1000 时","PT":"1.000","KO":"1,000"}]}""", "in CN writes 1000 without")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"Mr.\u00a0Pym","CN":"a","PT":"o Sr. Pym","KO":"a"}]}""", "in PT parts \"Sr.\" from its name")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"level {0}","CN":"{0}级","PT":"nível {0}","KO":"레벨 {0}이 되면"}]}""", "in KO puts the particle \"이\"")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"train","CN":"火车头","PT":"trem","KO":"기차"}]}""", "in KO writes \"기차\" where every other window writes \"열차\"")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"Out, {0}","CN":"没了,{0}","PT":"a","KO":"a"}]}""", "in CN writes \",\" where Chinese writes its full-width mark")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"+{0} hours","CN":"增加 {0} 小时","PT":"a","KO":"a"}]}""", "in CN leaves a blank in \"{0} \"")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"\"fragile\"","CN":"a","PT":"\"frágil\"","KO":"a"}]}""", "in PT quotes with \"")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"One, two...","CN":"a","PT":"a","KO":"a"}]}""", "in EN writes an ellipsis as three dots")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"One moment…","CN":"请稍候…","PT":"a","KO":"a"}]}""", "in CN writes a single … where Chinese writes ……")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"Tap it","CN":"a","PT":"Basta clicar","KO":"a"}]}""", "in PT writes \"clicar\" where every other window writes \"toque\"")]
    [InlineData(Texts, """{"config":[{"ID":"a","EN":"Hire","CN":"a","PT":"a","KO":"컨설턴트 고용"}]}""", "in KO writes \"컨설턴트 고용\" where every other window writes \"초빙\"")]
    public void FindsFaultyContent(string file, string text, string finding)
    {
        // The file art/a.json is there for the clash of letter case: "Art/b.json" is at fault only
        // beside a folder named "art".
        var content = new AssetCatalog([AssetFile.InMemory("art/a.json", "{}"), AssetFile.InMemory(file, text)]);
        var output = new StringWriter();

        // The number of findings is left open, as a text may break more than one rule; what counts
        // is that the expected one is printed.
        var count = Linter.Run(content, [new CatalogRule(), new CaseClashRule(), new TemplateRule(), new TextRule()], output);

        Assert.NotEqual(0, count);
        Assert.Contains(finding, output.ToString());
    }

    /// <summary>The wiggle asks for a tap, so a picture that plays it, or a clip based on it, must be one that takes taps.</summary>
    [Theory]
    [InlineData("<Image name='Case' clip='wiggle'/>", "Card/Case wiggles")]
    [InlineData("<Image name='Chest'><Clip name='near' base='wiggle'/></Image>", "Card/Chest wiggles")]
    [InlineData("<Button name='Gift'><Image name='Icon' clip='wiggle'/></Button>", null)]
    [InlineData("<Image name='Case' clip='bob'/>", null)]
    public void KeepsTheWiggleToWhatCanBeTapped(string picture, string? finding)
    {
        // The wiggle turns the picture and the bob only moves it up and down, so the bob serves as
        // the clip that is allowed anywhere. The clip "near" in the second case plays nothing of
        // its own and is caught through its base.
        var kit = "<Clip name='wiggle' loop='true' length='2'><Track field='rotation' keys='0:0 0.1:10 0.55:0'/></Clip>"
            + "<Clip name='bob' loop='true'><Track field='y' keys='0:0 0.7:14 1.4:0' relative='true'/></Clip>";
        var content = new AssetCatalog([AssetFile.InMemory("a.xml", $"<Assets>{kit}<Node name='Card'>{picture}</Node></Assets>")]);
        var output = new StringWriter();

        Linter.Run(content, [new TemplateRule()], output);

        // Without an expected finding only the word "wiggles" is ruled out; other complaints about
        // so small a template would not fail the test. The icon inside the button passes because
        // the button around it takes the tap.
        if (finding is null)
        {
            Assert.DoesNotContain("wiggles", output.ToString(), StringComparison.Ordinal);
        }
        else
        {
            Assert.Contains(finding, output.ToString(), StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("icon_advert", true)]
    [InlineData("icon_coin", false)]
    public void NamesAPriceThatCountsInAdverts(string icon, bool found)
    {
        // Both symbols are drawn, so the two cases differ in nothing but which icon the price
        // shows, and neither fails for want of a sprite.
        var art = "<svg xmlns='http://www.w3.org/2000/svg'><symbol id='icon_advert' viewBox='0 0 10 10'><circle r='4'/></symbol>"
            + "<symbol id='icon_coin' viewBox='0 0 10 10'><circle r='4'/></symbol></svg>";
        // The nested names make the path Offer/Watch/Price/Icon that the finding must begin with.
        // The icon counts as part of a price because of where it stands, in the row named Price
        // inside a button.
        var button = $"<Node name='Offer'><Button name='Watch'><Row name='Price'><Image name='Icon' sprite='{icon}'/></Row></Button></Node>";
        var content = new AssetCatalog([AssetFile.InMemory("art/a.svg", art), AssetFile.InMemory("a.xml", $"<Assets>{button}</Assets>")]);
        var output = new StringWriter();

        Linter.Run(content, [new TemplateRule()], output);

        Assert.Equal(found, output.ToString().Contains("Offer/Watch/Price/Icon puts the advert's icon", StringComparison.Ordinal));
    }

    /// <summary>Sound texts that hold a forbidden word or mark only as part of another word, or in the form a rule allows.</summary>
    [Theory]
    [InlineData("EN", "The rails go clickety-clack.")]
    [InlineData("PT", "Sem clichê, por favor.")]
    [InlineData("KO", "역이 활기차게 붐벼요.")]
    [InlineData("CN", "火车头拉着三节车厢。")]
    [InlineData("CN", "收益 x3")]
    public void PassesASoundText(string language, string text)
    {
        // The last entry overwrites the "a" of its language, since an index initializer sets and
        // does not add: for PT the row is a, a, the text, a. The others stay at a plain letter
        // that breaks no rule.
        var row = new Dictionary<string, string> { ["ID"] = "a", ["EN"] = "a", ["CN"] = "a", ["PT"] = "a", ["KO"] = "a", [language] = text };
        // The row is serialized, not pasted in, so quotation marks or other special characters in
        // a text cannot break the JSON around it.
        using var lint = new LintContext(new AssetCatalog([AssetFile.InMemory(Texts, $$"""{"config":[{{System.Text.Json.JsonSerializer.Serialize(row)}}]}""")]));

        Assert.Empty(new TextRule().Check(lint));
    }

    /// <summary>
    /// A figure in a placeholder's format or in a colour code is not one that the text writes:
    /// "{1:0%}" and "#C0392B" pass, while "2 hours" does not. The key matters too: "1.5M" passes
    /// under setting_letters. The last case has no row hunt_FAIL2, and the rule reports that the
    /// text it knows to hold a figure in words is missing.
    /// </summary>
    [Theory]
    [InlineData("a", "Wait 2 hours.", "\"a\" writes the figure 2 itself")]
    [InlineData("a", "Wait {0} hours, <color=#C0392B>{1:0%}</color> off.", null)]
    [InlineData("setting_letters", "1.5M", null)]
    [InlineData("hunt_FAIL2", "Four more digs?", null)]
    [InlineData("a", "Four more digs?", "\"hunt_FAIL2\", which says ExtraDigs in words, is no text")]
    public void FindsAFigureThatATextWritesItself(string key, string english, string? finding)
    {
        using var lint = new LintContext(new AssetCatalog([AssetFile.InMemory(Texts, $$"""{"config":[{"ID":"{{key}}","EN":"{{english}}"}]}""")]));

        var findings = new FigureTextRule().Check(lint).ToList();

        if (finding is null)
        {
            // A catalog of one row lacks texts that the rule looks for, as the last case shows, so
            // findings on other keys are expected here and only those on this key count.
            Assert.DoesNotContain(findings, found => found.Contains($"\"{key}\"", StringComparison.Ordinal));
        }
        else
        {
            Assert.Contains(findings, found => found.Contains(finding, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The third case holds two things that pass: a figure under a node named CheatGroup, and an
    /// amount given by the parameter $amount, which is filled in from elsewhere and so writes no
    /// figure.
    /// </summary>
    [Theory]
    [InlineData("<Node><Button name='Buy' amount='100'/></Node>", "a.xml:1: amount writes the figure 100 itself")]
    [InlineData("<Node>\n<Label name='Gift' literal='500 diamonds'/></Node>", "a.xml:2: literal writes the figure 500 itself")]
    [InlineData("<Node><Node name='CheatGroup'><Button literal='500 diamonds'/></Node><Button amount='$amount' literal='Buy'/></Node>", null)]
    public void FindsAFigureThatATemplateWritesItself(string template, string? finding)
    {
        using var lint = new LintContext(new AssetCatalog([AssetFile.InMemory("a.xml", template)]));

        // The rule also reports on texts that this catalog does not have; the filter leaves the
        // findings that begin with the template's own name.
        var findings = new FigureTextRule().Check(lint).Where(found => found.StartsWith("a.xml", StringComparison.Ordinal)).ToList();

        if (finding is null)
        {
            Assert.Empty(findings);
        }
        else
        {
            Assert.StartsWith(finding, Assert.Single(findings), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The unit is a power of ten: 1 with unit 12 is 1000000000000, and with unit 13 it is ten
    /// times that. The blank at the end of the second finding keeps the shorter figure from
    /// matching the start of a longer one.
    /// </summary>
    [Theory]
    [InlineData("\"Condition_Number\": 1, \"Condition_Unit\": 0", "\"Condition_Number\": 3, \"Condition_Unit\": 0", "chapter 1 asks for 3, where \"story_goal1\" says 1")]
    [InlineData("\"Condition_Number\": 1, \"Condition_Unit\": 12", "\"Condition_Number\": 1, \"Condition_Unit\": 13", "chapter 2 asks for 10000000000000, where \"story_goal2\" says 1000000000000 ")]
    public void FindsAStoryGoalThatSaysInWordsAFigureThatItsChapterNoLongerAsks(string shipped, string changed, string finding)
    {
        var chapters = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "progression", "Thread.json"));
        // Only the first place is edited, since a later chapter may hold the same words and would
        // then give a second finding. If the shipped words are gone the index is -1, and slicing
        // the text with it throws.
        var index = chapters.IndexOf(shipped, StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/progression/Thread.json", chapters[..index] + changed + chapters[(index + shipped.Length)..])));

        Assert.Contains(finding, Assert.Single(new StoryAndTrophyRule().Check(lint)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Booster 2 goes from 120 to 150 minutes, and 150 / 60 makes the 2.5 hours in the finding,
    /// against the 2 hours in the pack's text. If the table's wording changes, Replace alters
    /// nothing and the missing finding fails the test.
    /// </summary>
    [Fact]
    public void FindsAPackWhoseTimeJumpIsNamedForALengthThatTheBoosterTableNoLongerGives()
    {
        var boosters = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "growth", "BoosterItemData.json"))
            .Replace("\"Id\": 2, \"RewardType\": \"TurntableMoney\", \"RewardNum\": 120", "\"Id\": 2, \"RewardType\": \"TurntableMoney\", \"RewardNum\": 150", StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/growth/BoosterItemData.json", boosters)));

        var finding = Assert.Single(new ShopRule().Check(lint));

        Assert.Equal("DiscountPack: 10001 calls booster 2 \"2-hour jump\", which the booster table makes a 2.5-hour jump: rewrite reward_jump_2h in every language", finding);
    }

    /// <summary>
    /// The day's jump of 1440 minutes goes from 100 to 150 diamonds. The finding then gives 150 as
    /// the cheapest jump, so no other jump may cost less, or the present of 100 would still buy
    /// one.
    /// </summary>
    [Fact]
    public void FindsAWelcomePresentThatNoLongerBuysTheTimeJumpThatItIsFor()
    {
        var boosters = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "growth", "BoosterItemData.json"))
            .Replace("\"RewardNum\": 1440, \"DiamondCost\": 100}", "\"RewardNum\": 1440, \"DiamondCost\": 150}", StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/growth/BoosterItemData.json", boosters)));

        Assert.Equal("BoosterItemData: the cheapest time jump costs 150 diamonds, more than the 100 of the welcome present that is said to buy it", Assert.Single(new ChestAndBoosterRule().Check(lint)));
    }

    [Fact]
    public void FindsAnEventWhoseWarmUpIsNotTheOneThatTheCalendarSets()
    {
        var calendar = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "events", "GameEventConfig.json"));
        // The last place belongs to event 2, the one that the finding names; replacing them all
        // would put event 1 at fault as well and break the Assert.Single.
        var index = calendar.LastIndexOf("\"AnnounceDuration\": 86400", StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/events/GameEventConfig.json", calendar[..index] + "\"AnnounceDuration\": 43200" + calendar[(index + "\"AnnounceDuration\": 86400".Length)..])));

        Assert.Equal("GameEventConfig: event 2's AnnounceDuration must say the 86400 seconds of warm-up that the calendar sets (GameEvent.WarmUpSeconds)", Assert.Single(new EventRule().Check(lint)));
    }

    /// <summary>An event's standings show the player among opponents enough to fill them; a table one short leaves a row bare.</summary>
    [Fact]
    public void FindsAnEventWithTooFewOpponentsToFillItsStandings()
    {
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "events", "AIData_ActivityAsset.json")))!;
        var opponents = rows["config"]!.AsArray();
        // The player fills one row, so RowsShown - 1 opponents are needed and this leaves one
        // fewer. Were 10 rows shown, 8 opponents and the player would fill 9. Counting from
        // RowsShown keeps the test true when the number of rows or the shipped table grows.
        while (opponents.Count > ActivityRankService.RowsShown - 2)
        {
            opponents.RemoveAt(opponents.Count - 1);
        }

        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/events/AIData_ActivityAsset.json", rows.ToJsonString())));

        Assert.StartsWith($"AIData_ActivityAsset needs {ActivityRankService.RowsShown - 1} opponents, to fill the {ActivityRankService.RowsShown} rows", Assert.Single(new EventRule().Check(lint)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Two events whose runs meet: a second one started with the first, or made longer than the first's rest; or one that fills
    /// the first's rests exactly from a start in July, which a player on universal time meets in turn with the first's runs from
    /// January, but a player whose clocks change in between meets an hour early or late, beside one of them.
    /// </summary>
    [Theory]
    [InlineData("AppearTime", true)]
    [InlineData("Duration", true)]
    [InlineData("July", false)]
    public void FindsTwoEventsThatRunTogether(string changed, bool everywhere)
    {
        var calendar = JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "events", "GameEventConfig.json")))!;
        var (first, second) = (calendar["config"]![0]!, calendar["config"]![1]!);
        // Both are in seconds. Their sum is the time from one start of the first event to its
        // next, on which the July case is built.
        var (length, rest) = ((long)first["Duration"]!, (long)first["CooldownDuration"]!);
        if (changed == "AppearTime")
        {
            // A JSON node can have one parent, so the value must be cloned; assigning the first
            // event's own node would throw.
            second["AppearTime"] = first["AppearTime"]!.DeepClone();
        }
        else if (changed == "Duration")
        {
            // Longer by the whole rest of the first event, so the second can no longer fit between
            // two of its runs.
            second["Duration"] = (long)second["Duration"]! + rest;
        }
        else
        {
            var end = DateTime.ParseExact((string)first["AppearTime"]!, "yyyy_M_d_H_m_s", CultureInfo.InvariantCulture).AddSeconds(length);
            // A rest begins at the end of a run, and again each length + rest later; this takes
            // the first such moment in July. First throws if none of the 100 rounds falls in that
            // month.
            var july = Enumerable.Range(0, 100).Select(rounds => end.AddSeconds(rounds * (length + rest))).First(date => date.Month == 7);
            // With its run and rest swapped, the second event has the same period as the first.
            // With a run of 3 days and a rest of 4, it runs for 4 and rests for 3, so in UTC one
            // starts exactly as the other stops.
            second["AppearTime"] = july.ToString("yyyy_M_d_H_m_s", CultureInfo.InvariantCulture);
            (second["Duration"], second["CooldownDuration"], second["IsLoop"]) = (rest, length, true);
        }

        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/events/GameEventConfig.json", calendar.ToJsonString())));

        var finding = Assert.Single(new EventRule().Check(lint));

        Assert.StartsWith("GameEventConfig: events 1 and 2 run together from ", finding, StringComparison.Ordinal);
        // An overlap that is there in UTC ends the finding with these words. In the July case it
        // appears only where clocks change, so the finding must end otherwise.
        Assert.Equal(everywhere, finding.EndsWith(" in UTC; one event runs at a time", StringComparison.Ordinal));
    }

    /// <summary>The stage list shows one row for each stage: a row added to it, or a stage taken from the table, leaves one bare.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FindsAnEventWhoseStagesAreNotTheRowsOfItsStageList(bool rowAdded)
    {
        var (list, stages) = ("windows/events/ranking.xml", "tables/events/StageReward_ActivityUFO.json");
        var template = File.ReadAllText(Path.Combine(GameContent.Folder, list));
        // Finds the list's row through its binding and captures the last index of its repeat, so
        // the test follows the template when the number of rows changes.
        var rows = Regex.Match(template, "repeat=\"0\\.\\.(\\d+)\" bind=\"EventStageReward_Item_Mono\"");
        // The range includes both ends: "0..9" is 10 rows, hence the one added.
        var shown = int.Parse(rows.Groups[1].Value, CultureInfo.InvariantCulture) + 1;
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.Folder, stages)))!;
        // Takes out the stage that fills the last row. The table is edited in both cases but used
        // only when no row is added.
        table["config"]!.AsArray().RemoveAt(shown - 1);
        // Adding a row raises the last index by one: with 10 rows, "..9" becomes "..10". The
        // replacement is made inside the matched text first, so other repeats in the template keep
        // their ranges.
        var edited = rowAdded
            ? AssetFile.InMemory(list, template.Replace(rows.Value, rows.Value.Replace($"..{shown - 1}", $"..{shown}", StringComparison.Ordinal), StringComparison.Ordinal))
            : AssetFile.InMemory(stages, table.ToJsonString());
        using var lint = new LintContext(GameContent.With(edited));

        var findings = new EventRule().Check(lint).Where(found => found.Contains("ascending stages", StringComparison.Ordinal)).ToList();

        var needed = rowAdded ? shown + 1 : shown;
        Assert.Contains($"needs {needed} ascending stages, one for each row of the stage list (EventRank_Target)", Assert.Single(findings, found => found.StartsWith("StageReward_ActivityUFO", StringComparison.Ordinal)), StringComparison.Ordinal);
        // An added row leaves more than one table of stages too short, which gives two findings; a
        // stage taken out faults its own table alone.
        Assert.Equal(rowAdded ? 2 : 1, findings.Count);
    }

    [Fact]
    public void FindsAGiftWhoseDurationIsNotTheTimeThatItIsShownFor()
    {
        var gifts = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "shop", "GiftConfig.json"));
        // Doubles the duration of the Common gift alone. The search text is built from
        // ShowSeconds, so it follows the constant, and the edit takes hold as long as the table
        // agrees with it.
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/shop/GiftConfig.json", gifts.Replace($"\"Type\": \"Common\", \"Switch\": true, \"Duration\": {GiftService.ShowSeconds}", $"\"Type\": \"Common\", \"Switch\": true, \"Duration\": {2 * GiftService.ShowSeconds}", StringComparison.Ordinal))));

        Assert.Equal($"GiftConfig: Common's Duration must say the {GiftService.ShowSeconds} seconds for which an offer is shown (GiftService.ShowSeconds)", Assert.Single(new ShopRule().Check(lint)));
    }

    [Theory]
    [InlineData("UFOSlotData", "\"ufoCrystalBonus\": 5,", "\"ufoCrystalBonus\": 7,")]
    [InlineData("UFOSlotData_ActivityUFO", "\"ShareChestCrystalBonus\": 5,", "\"ShareChestCrystalBonus\": 8,")]
    public void FindsAFlyerTableWhoseShareDiamondsAreNotThoseThatASharePays(string table, string shipped, string changed)
    {
        var rows = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "minigames", $"{table}.json"));
        // Replace does nothing when its text is not found. This check makes a reworded table fail
        // here, with the text that is missing, and not later as a rule that seems to find nothing.
        Assert.Contains(shipped, rows, StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory($"tables/minigames/{table}.json", rows.Replace(shipped, changed, StringComparison.Ordinal))));

        // The finding names both fields whichever one was changed, since the rule holds the two to
        // the same 5 diamonds.
        Assert.Equal($"{table}: ufoCrystalBonus and ShareChestCrystalBonus must say the 5 diamonds that a share pays (UI_UFOShare_Popup_Logic.Diamonds)", Assert.Single(new FlyerRule().Check(lint)));
    }

    /// <summary>A reward moved to another time jump keeps the picture of the one it was, unless the table's picture moves too.</summary>
    [Theory]
    [InlineData("progression/DailyCheck")]
    [InlineData("shop/PayRebate")]
    public void FindsATimeJumpWhosePictureIsAnotherJumps(string table)
    {
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.Folder, "tables", $"{table}.json")))!;
        // The helpers change rows in place and return the finding that must follow, so this has to
        // come before rows is written out as JSON below.
        var finding = table.EndsWith("DailyCheck", StringComparison.Ordinal) ? MoveACheckInJump(rows) : MoveARebateJump(rows);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory($"tables/{table}.json", rows.ToJsonString())));

        // Both rules run for either table, and the one finding has to be the only one from the two
        // together.
        Assert.Equal(finding, Assert.Single(new ILintRule[] { new MailAndCheckInRule(), new ShopRule() }.SelectMany(rule => rule.Check(lint))));

        // The first day that gives a time jump gives the next booster instead; its picture stays.
        static string MoveACheckInJump(JsonNode rows)
        {
            // A day's kinds, ids and pictures are lists with commas that match by position: with
            // the kinds "Diamond,TimeJump" the jump is at slot 1, and so are its id and its
            // picture.
            var day = rows["config"]!.AsArray().First(day => ((string)day!["item_type"]!).Split(',').Contains(RewardTypes.TimeJump))!;
            var slot = Array.IndexOf(((string)day["item_type"]!).Split(','), RewardTypes.TimeJump);
            var ids = ((string)day["item_ID"]!).Split(',');
            // The next id must also be a row of the booster table with a picture of its own, or
            // the finding would be another one.
            var moved = int.Parse(ids[slot], CultureInfo.InvariantCulture) + 1;
            ids[slot] = $"{moved}";
            day["item_ID"] = string.Join(',', ids);
            return Finding($"DailyCheck: day {day["day"]}", moved, ((string)day["item_icon"]!).Split(',')[slot]);
        }

        static string MoveARebateJump(JsonNode rows)
        {
            // Rewards are parted by "/" and their fields by commas, so "TimeJump,2,2" names
            // booster 2 in its second field and becomes "TimeJump,3,2". The comma in the search
            // keeps a kind with a longer name from matching.
            var row = rows["config"]!.AsArray().First(row => ((string)row!["RebateReward"]!).Contains($"{RewardTypes.TimeJump},", StringComparison.Ordinal))!;
            var rewards = ((string)row["RebateReward"]!).Split('/');
            var slot = Array.FindIndex(rewards, reward => reward.StartsWith($"{RewardTypes.TimeJump},", StringComparison.Ordinal));
            var parts = rewards[slot].Split(',');
            var moved = int.Parse(parts[1], CultureInfo.InvariantCulture) + 1;
            parts[1] = $"{moved}";
            rewards[slot] = string.Join(',', parts);
            row["RebateReward"] = string.Join('/', rewards);
            // The pictures are parted by "/" as well and match the rewards by position, so the
            // slot of the jump is also that of its picture.
            return Finding($"PayRebate: {row["RebateID"]}", moved, ((string)row["RebateIcon"]!).Split('/')[slot]);
        }

        // The first picture is the one left in the table, the second the one that the shop gives
        // the booster moved to.
        static string Finding(string row, int booster, string picture) =>
            $"{row} pictures booster {booster} with \"{picture}\", where the shop shows it with \"{TimeJumps.PictureAt(booster)}\"";
    }

    /// <summary>A reward changed to another kind keeps the picture of the one it was, unless the table's picture changes too.</summary>
    [Theory]
    [InlineData("shop/DiscountPack", "\"Rewards\": \"Diamond,0,200/TimeJump,2,2/Chest,special,1\"", "\"Rewards\": \"Diamond,0,200/TimeJump,2,2/Diamond,0,1\"",
        "DiscountPack: 10001 pictures Diamond with \"Chest_Icon_special\", where the other Diamond rewards have \"Diamond\"")]
    [InlineData("progression/QuestConfig", "\"targetNum\": 10, \"targetUnit\": 0, \"reward_type\": \"Cash\", \"reward_num\": 100,",
        "\"targetNum\": 10, \"targetUnit\": 0, \"reward_type\": \"Crystal\", \"reward_num\": 100,",
        "QuestConfig: quest 1003 pictures Crystal with \"icon_questReward_cash\", where the other Crystal rewards have \"icon_questReward_gems\"")]
    [InlineData("progression/Thread", "\"Reward_Type\": \"Diamond\", \"Reward_ID\": \"\", \"Reward_Number\": 20,", "\"Reward_Type\": \"GoldTicket\", \"Reward_ID\": \"\", \"Reward_Number\": 20,",
        "Thread: chapter 1 pictures GoldTicket with \"icon_questReward_gems\", where the other GoldTicket rewards have \"icon_questReward_goldTicket\"")]
    public void FindsARewardWhosePictureIsAnotherKinds(string table, string shipped, string changed, string? finding)
    {
        // A case changes the kind of a reward and leaves its picture. The finding compares it with
        // the other rewards of the new kind: a pack's chest turned into a diamond still shows
        // Chest_Icon_special, where the others show Diamond.
        var rows = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", $"{table}.json"));
        Assert.Contains(shipped, rows, StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory($"tables/{table}.json", rows.Replace(shipped, changed, StringComparison.Ordinal))));
        // All four rules run on each table, so an edit must not upset a second rule, for instance
        // by giving a reward that its table does not allow.
        ILintRule[] rules = [new MailAndCheckInRule(), new ShopRule(), new QuestRule(), new StoryAndTrophyRule()];

        Assert.Equal(finding is null ? [] : [finding], rules.SelectMany(rule => rule.Check(lint)));
    }

    /// <summary>The check-in's first gold tickets made another kind keep their picture, unless the table's picture changes too.</summary>
    [Theory]
    [InlineData("free", null, "where the other free rewards have \"Chest_Icon_free\"")]
    [InlineData("special", null, "where the other special rewards have \"Chest_Icon_special\"")]
    [InlineData("Gold", null, "which the other rewards give GoldTicket")]
    [InlineData("free", "Chest_Icon_free", null)]
    public void FindsACheckInRewardWhosePictureIsAnotherKinds(string kind, string? picture, string? finding)
    {
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "progression", "DailyCheck.json")))!;
        var day = rows["config"]!.AsArray().First(day => ((string)day!["item_type"]!).Split(',').Contains(RewardTypes.GoldTicket))!;
        // Kinds and pictures are lists with commas that match by position, so the slot found in
        // one is used in the other.
        var (kinds, pictures) = (((string)day["item_type"]!).Split(','), ((string)day["item_icon"]!).Split(','));
        var slot = Array.IndexOf(kinds, RewardTypes.GoldTicket);
        // Kept before it is overwritten, since the finding quotes the picture that the table
        // shipped with, and a case without a picture of its own puts it back.
        var shipped = pictures[slot];
        (kinds[slot], pictures[slot]) = (kind, picture ?? shipped);
        (day["item_type"], day["item_icon"]) = (string.Join(',', kinds), string.Join(',', pictures));
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/progression/DailyCheck.json", rows.ToJsonString())));

        // For "Gold" the finding argues from the picture, which the other rewards give GoldTicket;
        // for the chests it names the picture that their kind has elsewhere. With the kind and the
        // picture changed together nothing is found.
        Assert.Equal(finding is null ? [] : [$"DailyCheck: day {day["day"]} pictures {kind} with \"{shipped}\", {finding}"], new ILintRule[] { new MailAndCheckInRule(), new ShopRule() }.SelectMany(rule => rule.Check(lint)));
    }

    /// <summary>The booth names its diamond offers by their prices, so a new price leaves its offer without a name.</summary>
    [Theory]
    [InlineData(120, "TicketExchangeAssetData: the offer of 60 tickets for 120 diamonds has no name, since the booth names only those for 100 and 500 (UI_LotteryExchange_item_Mono)")]
    [InlineData(500, null)]
    public void FindsABoothOfferThatItsPriceNoLongerNames(int price, string? finding)
    {
        // Edited by its text, so the price of this one offer changes. At 120 it has no name in the
        // booth; at 500 it takes a name that the booth has, and the rule is content.
        const string Shipped = "\"TicketNum\": 60, \"Price\": 100,";
        var rows = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "minigames", "TicketExchangeAssetData.json"));
        Assert.Contains(Shipped, rows, StringComparison.Ordinal);
        var changed = rows.Replace(Shipped, $"\"TicketNum\": 60, \"Price\": {price},", StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/minigames/TicketExchangeAssetData.json", changed)));

        Assert.Equal(finding is null ? [] : [finding], new WheelRule().Check(lint));
    }

    /// <summary>The daily wheel must allow the spin after which it offers a gift, or the gift never comes.</summary>
    [Theory]
    [InlineData(0, "NetWorkCDData allows too few uses of Turntable")]
    [InlineData(1, null)]
    public void FindsADailyWheelThatStopsBeforeItsGift(int spinsPastTheGiftsCount, string? finding)
    {
        // The group holds everything up to the figure of DailyMaxUse, whatever EachCDUse is, so
        // only that figure is replaced.
        var wheel = new Regex("(\"CDType\": \"Turntable\", \"EachCDUse\": \\d+, \"DailyMaxUse\": )\\d+");
        var rows = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "framework", "NetWorkCDData.json"));
        Assert.Matches(wheel, rows);
        // The doubled braces write ${1}, the group. Without braces the digits that follow would
        // run into its number: a plain $1 before a 3 would be read as group 13. A limit equal to
        // SpinsBeforeGift is one too few, as the two cases show.
        var changed = wheel.Replace(rows, $"${{1}}{UI_Turntable_Panel_Logic.SpinsBeforeGift + spinsPastTheGiftsCount}");
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/framework/NetWorkCDData.json", changed)));

        Assert.Equal(finding is null ? [] : [finding], new CooldownRule().Check(lint));
    }

    /// <summary>The home airship says its multiple in words, the saucers' ribbon says "5X": each table is held to what its window says.</summary>
    [Theory]
    [InlineData("UFOSlotData", "\"UFO_5XAward\" says 5 in words where UFOSlotData's ufoVideoBouns is now 4: rewrite it in every language, then here")]
    [InlineData("UFOSlotData_ActivityUFO", "the saucers' ribbon says \"5X\" where UFOSlotData_ActivityUFO's ufoVideoBouns is now 4")]
    public void HoldsEachAirshipsMultipleToWhatItsWindowSays(string table, string finding)
    {
        var rows = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "minigames", $"{table}.json"));
        Assert.Contains("\"ufoVideoBouns\": 5}", rows, StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory($"tables/minigames/{table}.json", rows.Replace("\"ufoVideoBouns\": 5}", "\"ufoVideoBouns\": 4}", StringComparison.Ordinal))));

        // The whole list is compared, so changing one airship's multiple must not bring a finding
        // on the other's. The closing brace in the edited text ties it to a multiple that ends its
        // row.
        Assert.Equal([finding], new FlyerRule().Check(lint));
    }

    /// <summary>
    /// The three ways in which a full price is no cut: equal to the price, left out, and below it,
    /// as 8.99 is below 9.99. The start of the finding is enough, since what follows it is not
    /// under test.
    /// </summary>
    [Theory]
    [InlineData("shop/GiftConfig", "\"Price\": 2.99, \"Original_Price\": 5.99,", "\"Price\": 2.99, \"Original_Price\": 2.99,", "GiftConfig: Common's Original_Price must be above its Price")]
    [InlineData("shop/GiftConfig", "\"Price\": 5.99, \"Original_Price\": 11.99,", "\"Price\": 5.99,", "GiftConfig: Assets's Original_Price must be above its Price")]
    [InlineData("shop/DiscountPack", "\"PackCost\": 9.99, \"FakePrice\": 29.99,", "\"PackCost\": 9.99, \"FakePrice\": 8.99,", "DiscountPack: 20001's FakePrice must be above its PackCost")]
    public void FindsAnOfferWhoseFullPriceIsNoCutOnItsPrice(string table, string shipped, string changed, string finding)
    {
        var rows = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", $"{table}.json"));
        Assert.Contains(shipped, rows, StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory($"tables/{table}.json", rows.Replace(shipped, changed, StringComparison.Ordinal))));

        Assert.StartsWith(finding, Assert.Single(new ShopRule().Check(lint)), StringComparison.Ordinal);
    }

    [Fact]
    public void FindsABannerOrPackWhoseLiveryOrJumpIsNoRowOfItsTable()
    {
        // Applies the edits one after another to a shop table and throws if the text of one is not
        // there, so an edit that has gone stale cannot pass unnoticed.
        string Changed(string table, params (string Shipped, string Changed)[] edits) => edits.Aggregate(
            File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "shop", $"{table}.json")),
            (rows, edit) => rows.Contains(edit.Shipped, StringComparison.Ordinal)
                ? rows.Replace(edit.Shipped, edit.Changed, StringComparison.Ordinal)
                : throw new InvalidOperationException($"{table} no longer holds {edit.Shipped}"));
        // One run covers three broken references: a livery id without a row, a jump id that is no
        // number, and a pack's jump without a row.
        using var lint = new LintContext(GameContent.With(
            AssetFile.InMemory("tables/shop/ShopBannerData.json", Changed("ShopBannerData", ("\"Para2\": \"8\"", "\"Para2\": \"999\""), ("\"Para3\": \"4\"", "\"Para3\": \"four\""))),
            AssetFile.InMemory("tables/shop/DiscountPack.json", Changed("DiscountPack", ("TimeJump,2,2/", "TimeJump,99,2/")))));

        // Findings of other kinds that the edits may set off are filtered out. The rest are
        // sorted, so the test does not depend on the order in which the rule looks at its tables.
        Assert.Equal(
            [
                "DiscountPack: 10001 gives TimeJump \"99\", which is no row of BoosterItemData",
                "ShopBannerData: banner 0 gives Asset \"999\", which is no row of AssetsData, so it is not offered",
                "ShopBannerData: banner 1 gives TimeJump \"four\", which is no row of BoosterItemData, so it is not offered",
            ],
            new ShopRule().Check(lint).Where(found => found.Contains("no row", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A badge compares diamonds per advert with the bundle of one advert. 70 for 5 is 14 each,
    /// against 10, which makes +40%. Raising that base to 12 turns 35 for 3, about 11.7 each, from
    /// +17% into -3%.
    /// </summary>
    [Theory]
    [InlineData("\"AdsGetDiamond\": 60, \"DiscountText\": \"+20%\"", "\"AdsGetDiamond\": 70, \"DiscountText\": \"+20%\"", "bundle 2's badge says \"+20%\", where 70 diamonds for 5 adverts make +40%")]
    [InlineData("\"AdsWatchNum\": 1, \"AdsGetDiamond\": 10,", "\"AdsWatchNum\": 1, \"AdsGetDiamond\": 12,", "bundle 1's badge says \"+17%\", where 35 diamonds for 3 adverts make -3%")]
    public void FindsADiamondBadgeThatNoLongerSaysWhatItsAdvertsBring(string shipped, string changed, string finding)
    {
        var bundles = File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "shop", "DiamondShopData.json"));
        Assert.Contains(shipped, bundles, StringComparison.Ordinal);
        using var lint = new LintContext(GameContent.With(AssetFile.InMemory("tables/shop/DiamondShopData.json", bundles.Replace(shipped, changed, StringComparison.Ordinal))));

        // Only this finding is asked for, because a new base shifts other badges too: 60 diamonds
        // for 5 adverts are 12 each, which against a base of 12 is no gain at all.
        Assert.Contains(new ShopRule().Check(lint), found => found.EndsWith(finding, StringComparison.Ordinal));
    }

    /// <summary>
    /// Keys put together at run time, such as "built_" + id, are passed over. The table given here
    /// is the System one, so "here" is found by default but is in vain when asked of Guide or
    /// Others; with "gone" that makes three. The last case covers a picture, a sound and an asset's
    /// address.
    /// </summary>
    [Theory]
    [InlineData("""Tr("here") + TrFormat("here", 1) + Tr("built_" + id) + Icon($"car_{id}")""", 0)]
    [InlineData("""Tr("gone") + Tr("here", LanguageConfigTypeEnum.Guide) + TrFormat(LanguageConfigTypeEnum.Others, "here", 1)""", 3)]
    [InlineData("""Icon("gone"); PlaySound("gone"); Load(GetCusAdressEnum.Entries.Gone)""", 3)]
    public void FindsKeysThatCodeSpellsOutInVain(string code, int findings)
    {
        using var lint = new LintContext(new AssetCatalog([AssetFile.InMemory(Texts, """{"config":[{"ID":"here"}]}""")]));

        Assert.Equal(findings, SourceKeyRule.CheckFile(lint, AssetFile.InMemory("Shop.cs", code)).Count());
    }

    /// <summary>
    /// A finding is a message sent with no listener, or one known to be dormant that is listened to
    /// after all. Removing a listener, comparing with the message or naming it in a comment does
    /// not count as listening. Names are followed through a helper's parameter, a property, an
    /// array and a switch, so a message that reaches AddListener or Broadcast by such a way counts
    /// there.
    /// </summary>
    [Theory]
    [InlineData("TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, 1.0, true);\nTrainMessenger.AddListener<double, bool>(TrainCmd.USERDATA_MONEY, Add);", "")]
    [InlineData("TrainMessenger.Broadcast<int>(TrainCmd.ADDCOLLECTPRICE, 1);\nTrainMessenger.RemoveListener<int>(TrainCmd.ADDCOLLECTPRICE, Add);", "ADDCOLLECTPRICE is sent")]
    [InlineData("TrainMessenger.Broadcast(\n    TrainCmd.ADDCOLLECTPRICE, 1);\n// TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, 1.0, true);\nTrainMessenger.AddListener<double, bool>(TrainCmd.USERDATA_MONEY, Add);", "ADDCOLLECTPRICE is sent")]
    [InlineData("TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_ACTIVEHUMAN_AUTOPOS, 1, kind);", "HUMANMANAGER_ACTIVEHUMAN1 is sent")]
    [InlineData("TrainMessenger.Broadcast(TrainCmd.MILESTOM_LEVEL_UP, 1);", "")]
    [InlineData("TrainMessenger.AddListener<int>(TrainCmd.MILESTOM_LEVEL_UP, Hear);", "MILESTOM_LEVEL_UP is listened to")]
    [InlineData("""
        TrainMessenger.Broadcast<int>(TrainCmd.ADDCOLLECTPRICE, 1);
        if (message == TrainCmd.ADDCOLLECTPRICE) { Hear(); }
        """, "ADDCOLLECTPRICE is sent")]
    [InlineData("""
        void Listen(string message, Callback<int> handler) { TrainMessenger.AddListener(message, handler); }
        TrainMessenger.Broadcast<int>(TrainCmd.ADDCOLLECTPRICE, 1);
        Listen<int>(TrainCmd.ADDCOLLECTPRICE, Hear);
        """, "")]
    [InlineData("""
        static void Add(string message, double amount) { if (amount > 0) { TrainMessenger.Broadcast(message, amount, true); } }
        On(button, () => Add(TrainCmd.ADDCOLLECTPRICE, 1));
        """, "ADDCOLLECTPRICE is sent")]
    [InlineData("""
        protected override string RefillMessage => TrainCmd.ADDCOLLECTPRICE;
        TrainMessenger.Broadcast<int>(TrainCmd.ADDCOLLECTPRICE, 1);
        TrainMessenger.AddListener(RefillMessage, Refill);
        TrainMessenger.RemoveListener(RefillMessage, Refill);
        """, "")]
    [InlineData("""
        string[] ignored = [TrainCmd.ADDCOLLECTPRICE];
        Array.ForEach(ignored, message => TrainMessenger.AddListener(message, () => { }));
        TrainMessenger.Broadcast<int>(TrainCmd.ADDCOLLECTPRICE, 1);
        """, "")]
    [InlineData("""
        static string? Arrival(int at) => at switch { 1 => TrainCmd.ADDCOLLECTPRICE, _ => null };
        if (Arrival(1) is { } message) { TrainMessenger.Broadcast(message); }
        """, "ADDCOLLECTPRICE is sent")]
    [InlineData("""
        TrainMessenger.Broadcast<int>(TrainCmd.ADDCOLLECTPRICE, 1);
        if (message == TrainCmd.ADDCOLLECTPRICE) { Hear(); }
        if (ready) { TrainMessenger.AddListener<double, bool>(TrainCmd.USERDATA_MONEY, Add); }
        """, "ADDCOLLECTPRICE is sent")]
    [InlineData("""
        TrainMessenger.Broadcast<int>(TrainCmd.ADDCOLLECTPRICE, 1);
        TrainMessenger.AddListener(TrainCmd.ADDCOLLECTPRICE, () => TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, 1.0, true));
        TrainMessenger.AddListener<Callback<double, bool>>(TrainCmd.USERDATA_MONEY, Add);
        """, "")]
    public void FindsMessagesSentToNobodyUnlessKnownToBeDormant(string code, string finding)
    {
        // The sources are handed in as one list, so a message sent in one may be heard in another;
        // here a single text holds both sides.
        var findings = BusRule.Check([code]).ToList();

        // An empty string stands for no finding. Assert.All passes on an empty list, so the count
        // is what proves that nothing was found.
        Assert.Equal(finding == "" ? 0 : 1, findings.Count);
        Assert.All(findings, line => Assert.Contains(finding, line, StringComparison.Ordinal));
    }

    [Fact]
    public void FindsSpritesThatShareAPictureWithoutMeaningTheSameThing()
    {
        // The lamp is drawn again in two ways, by a reference in "sun" and by data-from in "moon",
        // whose style changes nothing in the drawing. "lamp_red" adds a circle and so is a picture
        // of its own. The button and its copy look alike as well, but must not be reported.
        var content = new AssetCatalog([AssetFile.InMemory("art/icons.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <symbol id="ui_button" viewBox="0 0 40 40"><rect width="40" height="40" fill="#4a4"/></symbol>
              <symbol id="commonBtnup_0" data-from="ui_button"/>
              <symbol id="lamp" viewBox="0 0 40 40"><circle cx="20" cy="20" r="18" fill="#fc3"/></symbol>
              <symbol id="sun" viewBox="0 0 40 40"><use href="#lamp"/></symbol>
              <symbol id="moon" data-from="lamp" style="--unused:#fff"/>
              <symbol id="lamp_red" data-from="lamp"><circle cx="20" cy="20" r="8" fill="#c33"/></symbol>
            </svg>
            """)]);
        using var lint = new LintContext(content);

        var finding = Assert.Single(new SharedDrawingRule().Check(lint));

        Assert.Equal("lamp, moon, sun share one picture", finding);
    }

    [Fact]
    public void FindsOverflowingOrCutLabelsAndButtonsOutOfReach()
    {
        // Each fault has a node of its own. With places taken as centres, Aside spans 10 to 110
        // across and so lies on the caption, which spans -200 to 200. Lid comes after Buried and
        // is drawn over it. Fine is in order and must not appear.
        var content = new AssetCatalog([AssetFile.InMemory("Untidy.xml", """
            <Node>
              <Camera name="Eye"/>
              <UiCanvas name="Canvas" camera="../Eye">
                <Label name="Long" literal="Far too much to say in so small a room" size="100,30"/>
                <Label name="Squeezed" literal="A line that must shrink" fontSize="40" wrap="false" size="300,60" at="0,200"/>
                <Label name="Cut" literal="Responsabilidades" fontSize="40" minFontSize="38" size="200,120" at="0,-150"/>
                <Button name="Fine" size="100,100" at="0,300"/>
                <Button name="Edge" size="100,100" at="520,0"/>
                <Button name="Buried" size="100,100"/>
                <Image name="Lid" size="200,200"/>
                <Label name="Caption" literal="Half hidden" size="400,60" at="0,-300"/>
                <Button name="Aside" size="100,100" at="60,-300"/>
              </UiCanvas>
            </Node>
            """)]);
        using var game = new GameDriver(new() { Launch = false, Content = content });
        content.Get<Template>("Untidy").Instantiate();

        // Assert.Collection fixes the number and the order of the findings: the labels' come
        // before the buttons'. Buried has two, for the picture that covers it and for the text of
        // Long that it lies on.
        Assert.Collection(
            LayoutRule.Inspect(game, "Untidy"),
            finding => Assert.Contains("Long overflows", finding),
            finding => Assert.Contains("Cut cuts a word across lines: \"Respons", finding),
            finding => Assert.Contains("Squeezed shrinks to", finding),
            finding => Assert.Contains("Edge reaches off the screen", finding),
            finding => Assert.Contains("Buried is covered by Untidy/Canvas/Lid", finding),
            finding => Assert.Contains("Buried lies over the text \"Far too much", finding),
            finding => Assert.Contains("Aside lies over the text \"Half hidden\"", finding));

        // A script asks the same of a played game's screen; without a tag, of the labels alone.
        var printed = new StringWriter();
        new ScriptRunner(game, printed).Run(new StringReader("layout Untidy\nlayout"));
        // The line ends are made alike and the last one is cut off, so the count is that of the
        // printed findings on any platform: 7 for the window and 2 for the call without a tag.
        Assert.Equal(7 + 2, printed.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n').Length);
    }

    [Fact]
    public void FindsFiguresOfThousandsWithoutTheirSeparatorButNotYearsTimesOrGroupedFigures()
    {
        // Four digits or more in a row are at fault wherever they stand: after a sign or an x, on
        // either side of a slash, before a decimal point, or against a Chinese or Korean counter.
        // A lone 2043 is a figure, as nothing marks it as a year.
        string[] ungrouped =
        [
            "+15000", "2043", "Profit x1500", "9999 times today's profit", "643/1000", "1500/2000", "You earned 15000.",
            "Collect 15000, then", "12345.5", "Prêmio de 15000", "第1500名", "1500위",
        ];
        // These must pass: grouped figures in both styles, digits after a decimal point, years
        // inside a date in the four languages, and clock times.
        string[] written =
        [
            "15,000", "+1.500", "12,63T", "643/1,000", "0.1234", "7 Jan 2027", "4 de jan. de 2027", "7 de maio de 2027", "2027年1月4日",
            "2027년 1월 4일", "01:23:20", "2027/01/04 09:00:00", "999",
        ];
        // The labels stand 60 apart and are 40 high, so none touches the next and the separators
        // are the one thing to find. The 25 rows run from 800 down to -640.
        var labels = string.Concat(ungrouped.Concat(written).Select((text, row) =>
            $"""<Label name="L{row}" literal="{text}" size="900,40" at="0,{800 - (row * 60)}"/>"""));
        var content = new AssetCatalog([AssetFile.InMemory("Figures.xml", $"""
            <Node>
              <Camera name="Eye"/>
              <UiCanvas name="Canvas" camera="../Eye">{labels}</UiCanvas>
            </Node>
            """)]);
        using var game = new GameDriver(new() { Launch = false, Content = content });
        content.Get<Template>("Figures").Instantiate();

        var findings = LayoutRule.Inspect(game, "Figures");

        // The findings are cut to the quoted text and compared in order, so this also shows that
        // the sound figures gave none and that "1500/2000" is reported once, not twice.
        Assert.Equal(ungrouped.Select(text => $"\"{text}\""), findings.Select(finding => finding[finding.IndexOf('"')..]));
    }

    /// <summary>The settings window is full: a sixth row lies over its version, and a button below it past the frame's edge.</summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("CN")]
    [InlineData("PT")]
    [InlineData("KO")]
    public void FindsAButtonOverTheSettingsWindowsVersionOrPastItsFrame(string language)
    {
        using var game = GameDriver.Start(new() { Language = language, SkipTutorial = true });
        Win.Open(Tags.UI_Setting_Popup);
        game.Wait(1);
        // The window must be clean first, or the findings below could not be put down to the two
        // planted buttons.
        Assert.Empty(LayoutRule.Inspect(game, Tags.UI_Setting_Popup));

        // Goes in among the rows as one more of them, while the Stray hangs directly on the frame
        // at a place of its own, far below the centre. That gives a fault of crowding and a fault
        // of position.
        Plant("Newcomer", game.Node("UI_Setting_Popup/Frame/Rows"), new(780, 128), at: default);
        Plant("Stray", game.Node("UI_Setting_Popup/Frame"), new(200, 100), at: new(0, -560));
        // Lets the game run for a moment, so that the new nodes are laid out before they are
        // inspected.
        game.Wait(0.1);

        var findings = LayoutRule.Inspect(game, Tags.UI_Setting_Popup);
        Assert.Contains(findings, finding => finding.Contains("Rows has no room for its children"));
        Assert.Contains(findings, finding => finding.Contains("Newcomer lies over the text") && finding.EndsWith("Frame/verText"));
        Assert.Contains(findings, finding => finding.Contains("Stray lies outside its window's frame"));
    }

    /// <summary>
    /// Builds a button in code under a parent that is already on show. It has a picture as well as
    /// a button, like the ones that templates make, and a size and place that the rule can measure;
    /// for a child of Rows the place is left at zero.
    /// </summary>
    private static void Plant(string name, Node parent, Vector2 size, Vector2 at)
    {
        var node = new Node(name, parent);
        var rect = node.Add<UiRect>();
        (rect.SizeDelta, rect.AnchoredPosition) = (size, at);
        node.Add<Image>();
        node.Add<Button>();
    }
}
