/*
 * Compares what the developers' pages and the readme say with the constants, tables and window
 * templates they speak of, so that a figure changed in one place alone fails a test. Tables on a
 * page go through Section, which cuts out the lines under a heading, and Rows, which splits them
 * into cells; prose is searched for a phrase, often built from the live value. Constant finds a
 * figure by reflection among Types. Root and Types are set once and shared by the tests.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Cinderline.Tests.Playtest;

/// <summary>What the developers' pages claim of the code and the content, checked against them.</summary>
public sealed partial class DocsTests
{
    /// <summary>
    /// The folder above the content, where the docs folder and README.md are looked for.
    /// </summary>
    private static readonly string Root = Path.GetFullPath(Path.Combine(GameContent.Folder, ".."));

    /// <summary>
    /// GetTypes gives nested and non-public types too, so a page may name those. They are looked up
    /// by simple name, without namespace or outer class.
    /// </summary>
    private static readonly Type[] Types = [.. new[] { GameAccess.Assembly, typeof(GameDriver).Assembly }.SelectMany(assembly => assembly.GetTypes())];

    [Fact]
    public void Every_table_that_the_index_names_exists_and_is_read_by_the_class_it_names()
    {
        var faults = new List<string>();
        foreach (var cells in Rows(Section("tables.md", "## The tables")).Where(cells => !cells[0].StartsWith('`')))
        {
            // "economy/A, B* (old, new)" gives the folder "economy" and the files "A, B*". The
            // aside must go before the split at ", ", or a comma inside it would make a false file
            // name.
            var (folder, files) = (cells[0].Split('/')[0], Aside().Replace(cells[0].Split('/', 2)[1], ""));
            // A name ending in * is a search pattern as it stands, others get ".json". A folder
            // that does not exist throws here instead of adding a fault.
            faults.AddRange(files.Split(", ")
                .Where(name => !Directory.EnumerateFiles(Path.Combine(GameContent.Folder, "tables", folder), name.EndsWith('*') ? name : name + ".json").Any())
                .Select(name => $"{folder}/{name}"));

            // For `Outer.Inner` the last part, Inner, is what must be the name of a type.
            faults.AddRange(Code().Matches(cells[1]).Select(match => match.Groups[1].Value.Split('.')[^1]).Where(name => !Types.Any(type => type.Name == name)));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_figures_set_in_code_are_those_the_code_holds()
    {
        var rows = Rows(Section("tables.md", "## Figures set in code")).ToList();

        // Assert.All passes on an empty list, so without this a renamed heading would leave
        // nothing checked.
        Assert.NotEmpty(rows);
        Assert.All(rows, cells => Assert.Equal(double.Parse(cells[1], CultureInfo.InvariantCulture), Constant(cells[2].Trim('`'))));
    }

    /// <summary>Two homes that the code keeps for one figure, each where its rule is written, which must say the same.</summary>
    [Fact]
    public void The_advert_share_of_a_rebirths_fame_is_the_advert_factor_less_one() =>
        Assert.Equal(Constant("RebirthService.AdvertFactor") - 1, Constant("LineIncome.AdvertFameShare"), 1e-6);

    /// <summary>
    /// The phrase is matched in the raw page, so it must stand there on one line, with the figure
    /// written as the invariant culture writes it.
    /// </summary>
    [Theory]
    [InlineData("the {0} s cooldown", "RebirthStaging.CooldownSeconds")]
    [InlineData("an advert or {0} diamonds", "UI_HuntEnd_Popup_Logic.DigsPrice")]
    [InlineData("fame upgrades ({0} fame)", "PlayerGuideService.FameUpgradesFame")]
    [InlineData("The contest opens when the tenth car reaches level {0}", "LineAchievements.Unlock10LineTarget_LV")]
    [InlineData("run by themselves: {0} s after the game starts", "FightManager.FirstCheckSeconds")]
    [InlineData("again {0} s after each raid ends", "FightManager.RobberCDTime")]
    public void The_balance_page_quotes_the_figures_that_the_code_holds(string phrase, string figure) =>
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, phrase, Constant(figure)), File.ReadAllText(Path.Combine(Root, "docs", "balance.md")), StringComparison.Ordinal);

    [Fact]
    public void The_caps_on_the_balance_page_are_those_that_the_table_gives_every_car()
    {
        var shown = Rows(Section("balance.md", "### The station's caps")).First(cells => cells[0] == "cap")[1..].Select(int.Parse);
        var table = new LineLevelLimitsConfig(File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "economy", "LineLvupNeedStationLv.json")));
        var levels = table.Data.Values.OrderBy(row => row.StationLevel).ToList();

        Assert.Equal(shown, levels.Select(row => row.CapOf(0)));
        // The page has one row of caps for the whole station, which holds only while each car's
        // cap equals that of car 0.
        Assert.All(levels, row => Assert.All(Enumerable.Range(0, LineIds.Count), line => Assert.Equal(row.CapOf(0), row.CapOf(line))));
    }

    [Fact]
    public void The_car_prices_that_the_balance_page_gives_are_those_of_the_table()
    {
        // Line breaks become single blanks, so a phrase that wraps on the page is still found.
        var page = Regex.Replace(File.ReadAllText(Path.Combine(Root, "docs", "balance.md")), @"\s+", " ");
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameContent.Folder, "tables", "economy", "ProductionData.json")));
        var cars = table.RootElement.GetProperty("config").EnumerateArray()
            .Select(row => (Price: row.GetProperty("price").GetDouble(), Growth: row.GetProperty("priceFactor").GetDouble())).ToList();
        // Writes a price as the page does: 2500000 is "2.5M" and 40000 is "40K".
        static string Short(double price) => price >= 1e6
            ? string.Create(CultureInfo.InvariantCulture, $"{price / 1e6}M")
            : string.Create(CultureInfo.InvariantCulture, $"{price / 1e3}K");

        Assert.Contains($"The fifth car now costs {Short(cars[4].Price)} instead", page, StringComparison.Ordinal);
        Assert.Contains($"the sixth {Short(cars[5].Price)} instead", page, StringComparison.Ordinal);
        Assert.Contains($"so it keeps {Short(cars[6].Price)}.", page, StringComparison.Ordinal);
        Assert.Contains(string.Create(CultureInfo.InvariantCulture, $"start at {cars[9].Price:0e0} instead of 6e14 and grow by {cars[9].Growth} a level"), page, StringComparison.Ordinal);
    }

    /// <summary>
    /// The shift divides by 1024, so a limit of 65536 bytes would have to read "64 KB".
    /// </summary>
    [Fact]
    public void The_settings_file_limit_in_the_readme_is_the_one_the_game_keeps() =>
        Assert.Contains($"of at most {GameSettings.LargestFileBytes >> 10} KB", File.ReadAllText(Path.Combine(Root, "README.md")), StringComparison.Ordinal);

    [Fact]
    public void Figures_are_read_as_the_page_on_their_writing_says()
    {
        // The two tables count their powers differently: 1 with priceExp 2 makes 1000, while 5
        // with FamePower 1 makes 50.
        var manager = new VipUpgradeData(new UpgradeOrigin { price = 1, priceExp = 2, buffType = "AutoCollect" }, level: 0);
        var regions = new MapUnlockData("""{"config": [{"id": 0, "FameUnlock": 5, "FamePower": 1, "LockCoordinates": 0}]}""");
        var page = File.ReadAllText(Path.Combine(Root, "docs", "tables.md"));

        Assert.Equal(1000, manager.Price);
        Assert.Equal(50, regions.unlockConfigs[0].UnlockValue);
        Assert.Contains("price 1, priceExp 2 is 1000", page, StringComparison.Ordinal);
        Assert.Contains("5 and 1 is 50", page, StringComparison.Ordinal);
        Assert.Contains($"exactly {MapUnlockData.RegionCount} rows", page, StringComparison.Ordinal);
    }

    [Fact]
    public void The_popups_that_the_page_names_as_silent_open_without_a_sound_and_are_a_quarter()
    {
        var popups = Directory.EnumerateFiles(Path.Combine(GameContent.Folder, "windows"), "*.xml", SearchOption.AllDirectories)
            .SelectMany(file => Window().Matches(File.ReadAllText(file)).Select(match => match.Value))
            .Where(window => Regex.IsMatch(window, @"style=""[^""]*\bpopup\b"))
            .ToList();
        var silent = popups.Where(window => !window.Contains("openSoundKey", StringComparison.Ordinal)).ToList();

        Assert.Contains("a quarter of the popups", File.ReadAllText(Path.Combine(Root, "docs", "content.md")), StringComparison.Ordinal);
        // The "quarter" is held loosely, so a new popup need not change the page. The cast keeps
        // the division from being one of whole numbers.
        Assert.InRange((double)silent.Count / popups.Count, 0.2, 0.3);
        foreach (var view in (string[])["UI_Setting_Popup", "UI_Langeuage_Popup", "UI_FeedBackPanel", "UI_Collect_Statistic_Panel"])
        {
            Assert.Contains(silent, window => window.Contains($"\"{view}", StringComparison.Ordinal));
        }
    }

    /// <summary>The value of a constant, written Type.Member.</summary>
    private static double Constant(string figure)
    {
        var (type, member) = (figure.Split('.')[0], figure.Split('.')[1]);
        // Single throws if no type, or more than one, has this name, so a figure's class needs a
        // name unique across both assemblies.
        var field = Types.Single(candidate => candidate.Name == type).GetField(member, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static);
        Assert.True(field is not null, figure);
        // Works for const members; a static readonly field has no raw constant value and throws.
        return Convert.ToDouble(field.GetRawConstantValue(), CultureInfo.InvariantCulture);
    }

    /// <summary>The lines of a page from a heading to the next.</summary>
    private static IEnumerable<string> Section(string page, string heading) =>
        File.ReadLines(Path.Combine(Root, "docs", page)).SkipWhile(line => line != heading).Skip(1).TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal));

    /// <summary>The cells of a section's table, past its heading and rule.</summary>
    private static IEnumerable<string[]> Rows(IEnumerable<string> lines) => lines
        .Where(line => line.StartsWith('|'))
        .Skip(2)
        .Select(line => line.Trim('|').Split(" | ").Select(cell => cell.Trim()).ToArray());

    [GeneratedRegex("`([A-Za-z_][\\w.]*)`")]
    private static partial Regex Code();

    /// <summary>
    /// The lazy match ends at the first closing bracket, so text between two asides is kept.
    /// </summary>
    [GeneratedRegex(@"\s*\(.*?\)")]
    private static partial Regex Aside();

    [GeneratedRegex("<Window\\b[^>]*>")]
    private static partial Regex Window();
}
