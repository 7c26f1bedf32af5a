/*
 * Drives the settings window through taps and checks what its controls change: language, music,
 * number notation and the developer actions behind the title. The tests of language, music and
 * notation also restart the game to see that the choice was saved. Tests start their own game and
 * reach the window through OpenSettings, which needs the main screen free to tap. The developer
 * tests start with the Developer option and must tap the title ten times before they use the
 * buttons.
 */
using System.Text.RegularExpressions;

namespace Cinderline.Tests.Journeys;

public sealed partial class SettingsTests
{
    private const string Title = "UI_Setting_Popup/Title";
    private const string MusicSwitch = "switch2/Button";
    private const string NotationSwitch = "switch1/Button";

    /// <summary>
    /// Shared by the tests; a test that needs the developer marker takes a copy through "with", so
    /// this one stays without it.
    /// </summary>
    private static readonly GameOptions Seasoned = new() { SkipTutorial = true };

    [Theory]
    [InlineData(LanguageTypeEnum.PT)]
    [InlineData(LanguageTypeEnum.CN)]
    [InlineData(LanguageTypeEnum.KO)]
    public void A_chosen_language_reaches_every_label_at_once_and_survives_a_restart(LanguageTypeEnum language)
    {
        using var game = GameDriver.Start(Seasoned);
        game.SkipAhead(cars: 4, level: 5, money: 5000);
        // Opens the menu's windows before the language changes, so that they are kept with texts
        // in the old language. Without this visit they would first be built in the new one, and a
        // label that fails to refresh would go unnoticed.
        VisitMenu(game, () => { });

        Choose(game, language);
        var switched = WordsOnShow(game);
        game.Restart();
        // WordsOnShow starts by reading the settings window and then closes it, so it must be open
        // first.
        OpenSettings(game);

        // A game that starts in the language has no word left over from another, so it shows what each label should say.
        Assert.Equal(LanguageNames.OwnName(language), game.Text("LanguageButton"));
        var fresh = WordsOnShow(game);
        // Guards against a comparison of nothing: at least one label of the production panel must
        // appear in both readings.
        Assert.Contains(switched.Keys.Intersect(fresh.Keys), path => path.Contains(Tags.UI_Production_Panel));
        // A label missing after the restart falls back to its own value and counts as equal. So
        // whatever is listed as stale has an entry in fresh, which the message below relies on.
        var stale = switched.Where(label => fresh.GetValueOrDefault(label.Key, label.Value) != label.Value).ToList();
        Assert.True(stale.Count == 0, string.Join('\n', stale.Select(label => $"{label} should say {fresh[label.Key]}")));
    }

    [Fact]
    public void Music_off_and_E_notation_take_effect_at_once_and_persist()
    {
        using var game = GameDriver.Start(Seasoned);
        game.SkipAhead(money: 5e15);
        OpenSettings(game);
        Assert.True(Music(game).Volume > 0);
        var withLetters = game.Text("UIMain/MoneyText");

        game.Tap(MusicSwitch);
        game.Tap(NotationSwitch);
        game.Wait(0.5);

        var withPowers = game.Text("UIMain/MoneyText");
        Assert.NotEqual(withLetters, withPowers);
        // Accepts the exponent with or without a plus sign, such as 5E15 or 5.00E+15.
        Assert.Matches(@"\dE\+?15", withPowers);
        Assert.Equal(0, Music(game).Volume);

        game.Restart();
        OpenSettings(game);
        Assert.Equal((withPowers, 0f), (game.Text("UIMain/MoneyText"), Music(game).Volume));
        Assert.False(game.Component<Toggle>(MusicSwitch).IsOn);
        Assert.False(game.Component<Toggle>(NotationSwitch).IsOn);

        game.Tap(MusicSwitch);
        Assert.True(Music(game).Volume > 0);
    }

    /// <summary>
    /// 1E999 is larger than a double can hold, so it stands for input that is not finite. It, NaN
    /// and a negative amount must leave the balance as it was.
    /// </summary>
    [Theory]
    [InlineData("2E3", 2000)]
    [InlineData("1E999", 0)]
    [InlineData("NaN", 0)]
    [InlineData("-5", 0)]
    public void The_tenth_tap_on_the_title_lets_a_developer_add_a_finite_amount(string typed, double added)
    {
        using var game = GameDriver.Start(Seasoned with { Developer = true });
        OpenSettings(game);
        TapTitle(game, times: 9);
        Assert.False(game.IsOnShow("CheatGroup"));
        TapTitle(game, times: 1);
        // The balance is compared exactly afterwards, so no other income may arrive between this
        // reading and the assertion.
        var before = Player.CurrentMoney;

        game.Tap("AddGoldCount");
        game.Type(typed);
        game.Tap("AddGold_Btn");

        Assert.Equal(before + added, Player.CurrentMoney);
    }

    [Fact]
    public void Every_developer_action_runs()
    {
        using var game = GameDriver.Start(Seasoned with { Developer = true });
        // HideAllUI_Btn must stay last: it hides UIMain, and OpenSettings needs UIMain/Setting for
        // the next round.
        string[] actions =
        [
            "AddMoneyBtn", "AddPrestige_Btn", "UnlockAllMap_Btn", "AddDiamond_Btn", "AddAssets_Btn", "AddBuildPoint_Btn", "JumpGuide",
            "BGMChangeButton", "Share_Btn", "showGuiLog", "showGuiNext", "ShowGameEventTime_btn", "ClearTime_Btn", "ChangeRegion_Btn",
            "HideAllUI_Btn",
        ];

        foreach (var action in actions)
        {
            // An action may leave windows open, so each round starts by closing them and opening
            // the settings again.
            Win.Manager.CloseAllPanel();
            OpenSettings(game);
            TapTitle(game, times: 10);
            game.Tap(action);
            game.Wait(1);
        }

        Assert.False(game.IsOnShow("UIMain"));
    }

    /// <summary>
    /// The first case steps to the following region; the second starts at the last one and wraps
    /// round to the first.
    /// </summary>
    [Theory]
    [InlineData(eRegionType.Map1_Suburbs, eRegionType.Map2_City)]
    [InlineData(eRegionType.Activity_Asset, eRegionType.Map1_Suburbs)]
    public void The_developer_region_button_goes_to_the_next_region_and_from_the_last_to_the_first(eRegionType from, eRegionType to)
    {
        using var game = GameDriver.Start(Seasoned with { Developer = true });
        var asked = new List<int>();
        // Kept in a variable so that the same delegate is added and later removed.
        Callback<int, bool> listen = (region, _) => asked.Add(region);
        TrainMessenger.AddListener(TrainCmd.BACKGROUP_CHANGEREGION_INT, listen, isclear: false);
        OpenSettings(game);
        TapTitle(game, times: 10);
        MainRecord<PlayerSaveData>().CurrentRegion = from;

        game.Tap("ChangeRegion_Btn");

        TrainMessenger.RemoveListener(TrainCmd.BACKGROUP_CHANGEREGION_INT, listen);
        // Comparing the whole list also proves that the region was asked for exactly once.
        Assert.Equal([(int)to], asked);
    }

    [Fact]
    public void Without_the_marker_the_title_reveals_nothing()
    {
        using var game = GameDriver.Start(Seasoned);
        OpenSettings(game);

        // Two taps more than a developer needs. That the window is still open afterwards shows
        // that the taps did not close it.
        TapTitle(game, times: 12);

        Assert.False(game.IsOnShow("CheatGroup"));
        Assert.True(Win.IsOpen(Tags.UI_Setting_Popup));
    }

    /// <summary>
    /// Finds the music by its clip's name, whatever its volume. Single throws unless exactly one
    /// source matches, so a second source with such a clip would fail the tests.
    /// </summary>
    private static SoundSource Music(GameDriver game) =>
        game.Process.Scene.Root.AllInChildren<SoundSource>().Single(source => source.Clip?.Name.StartsWith("bgm") == true);

    private static void OpenSettings(GameDriver game)
    {
        game.TapWhenReady("UIMain/Setting");
        game.WaitForWindow(Tags.UI_Setting_Popup);
    }

    /// <summary>
    /// Leaves the settings window open behind the closed language list, as WordsOnShow expects. The
    /// button's name is the enum member's, so PT taps UI_Langeuage_Popup/PT.
    /// </summary>
    private static void Choose(GameDriver game, LanguageTypeEnum language)
    {
        OpenSettings(game);
        game.Tap("LanguageButton");
        game.WaitForWindow(Tags.UI_Langeuage_Popup);
        game.Tap($"UI_Langeuage_Popup/{language}");
        game.WaitUntil(() => !game.IsOnShow(Tags.UI_Langeuage_Popup), within: 2);
    }

    /// <summary>An amount with its unit, as "1.25K" or "3ab", which says how much was earned and not in which language.</summary>
    [GeneratedRegex(@"\d[\d.,]*(?:[KMBT]|[a-z]{2})?")]
    private static partial Regex Figure();

    /// <summary>The letters of each label of the open settings, of the world behind them and of the menu's windows, by path.</summary>
    private static Dictionary<string, string> WordsOnShow(GameDriver game)
    {
        var words = new Dictionary<string, string>();
        // The settings are read before they close, together with the world behind them; the menu's
        // windows follow.
        Look();
        game.Tap("UI_Setting_Popup/close");
        VisitMenu(game, Look);
        return words;

        void Look()
        {
            foreach (var shown in game.Texts())
            {
                // Drops figures with their units first and then all but letters: "Level 12:
                // 1.25K/s" becomes "Levels". Amounts that differ between two readings therefore do
                // not count as different words. For a path met again in a later look, the first
                // text stays.
                words.TryAdd(shown.Path, string.Concat(Figure().Replace(shown.Text, "").Where(char.IsLetter)));
            }
        }
    }

    /// <summary>These windows are kept after they close, and so are their texts.</summary>
    private static void VisitMenu(GameDriver game, Action look)
    {
        game.TapWhenReady("TrainItem_0");
        game.Wait(1.5);
        look();
        // The panel opened by the train item is closed before the menu's buttons are tapped.
        game.Tap("Navigation_Panel_Close_Btn");
        game.Wait(1.5);
        foreach (var button in new[] { "Btn_Upgrade", "Btn_Employee", "Btn_Collect", "Btn_Shop" })
        {
            game.TapWhenReady($"UI_Menu_Panel/{button}");
            game.Wait(1);
            look();
        }

        // The loop ends on the shop; a second tap on its button puts it away, so that the caller
        // can go on from the main screen.
        game.Tap("UI_Menu_Panel/Btn_Shop");
        game.Wait(1);
    }

    private static void TapTitle(GameDriver game, int times)
    {
        // The point is worked out once, and the taps go to that place on the screen rather than to
        // the node. The title must be on show, or there is no box to take the centre of.
        var point = ScreenGeometry.BoxOf(game.Node(Title))!.Value.Center;
        for (var i = 0; i < times; i++)
        {
            game.Tap(point);
        }
    }
}
