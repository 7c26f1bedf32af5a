using System.Globalization;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Journeys;

/// <summary>What the windows of an event's world say its money is: the world's own, never the coins of home.</summary>
public sealed class EventWorldWelcomeTests
{
    /// <summary>The home world's coins, drawn by either of the two pictures that stand for them.</summary>
    private static readonly string[] HomeCoins = ["icon_coin", MoneyIconStaticService.MONEY_NORMAL_ICON_NAME];

    [Theory]
    [InlineData(Stage.Saucer, MoneyIconStaticService.MONEY_UFO_ICON_NAME, "offline_night_ufo")]
    [InlineData(Stage.Fair, MoneyIconStaticService.MONEY_ASSET_ICON_NAME, "offline_night_fair")]
    public void Every_figure_of_the_welcome_back_shows_the_worlds_own_money(Stage stage, string worldMoney, string picture)
    {
        using var game = Stages.Start(stage, new());
        game.Away(3600);
        game.WaitForWindow(Tags.UI_Offline_Popup);
        game.Wait(1);

        // The amount earned, and what diamonds and an advert would make of it; and the sacks of the picture above them.
        Assert.Equal(3, MoneyIcons(game, Tags.UI_Offline_Popup).Count(key => key == worldMoney));
        Assert.Equal(picture, game.Component<Image>("UI_Offline_Popup/Man_Img").Sprite?.Key);
    }

    [Fact]
    public void The_rules_of_a_rebirth_show_the_worlds_own_money()
    {
        using var game = Stages.Start(Stage.Saucer, new());
        game.Tap("UI_Menu_Panel/BtnGroup/Btn_Reset");
        game.WaitForWindow(Tags.UI_ReincarnationDescripts_Popup);
        game.Wait(1);

        Assert.Equal([MoneyIconStaticService.MONEY_UFO_ICON_NAME], MoneyIcons(game, Tags.UI_ReincarnationDescripts_Popup));
    }

    [Fact]
    public void The_gate_of_a_rebirth_shows_the_worlds_own_money()
    {
        using var game = Stages.Start(Stage.Saucer, new());

        // Reborn once before, and with the wait still running: the map's button opens the gate rather than the preview.
        (Player.ReSetCount, Player.CurrentRebirthTimeCD) = (1, 600);
        game.Tap("UI_Menu_Panel/BtnGroup/Btn_Reset");
        game.TapWhenReady("UI_ReincarnationDescripts_Popup/Close");
        game.TapWhenReady("UIReincarnation/Button");
        game.WaitForWindow(Tags.UI_RefoemPanel2);
        game.Wait(1);

        Assert.Equal([MoneyIconStaticService.MONEY_UFO_ICON_NAME], MoneyIcons(game, Tags.UI_RefoemPanel2));
    }

    [Fact]
    public void The_ranking_after_the_welcome_back_still_holds_the_opponents()
    {
        using var game = Stages.Start(Stage.Saucer, new());
        game.FastForward(TimeSpan.SecondsPerHour);
        var ranked = Service<ActivityRankService>().curRankDisPlayConfig.Count;
        Assert.True(ranked > 1, $"{ranked} ranked before the absence");

        game.Away(TimeSpan.SecondsPerHour);
        game.WaitForWindow(Tags.UI_Offline_Popup);
        game.TapWhenReady("UI_Offline_Popup/Btn_Collect");
        game.TapWhenReady("UIMain/GameEventAwardBtn");
        game.WaitForWindow(Tags.UI_EventRank_Panel);
        game.Wait(1);

        // Those who were in the list an hour ago are in it still, and the player's own row agrees with it.
        var shown = Service<ActivityRankService>().curRankDisPlayConfig;
        Assert.True(shown.Count >= ranked, $"{shown.Count} of {ranked} ranked after the welcome-back");
        var self = MainRecord<ActivityUserData>().data.playerRank;
        Assert.Equal(self, shown.FindIndex(row => row.IsPlayer) + 1);
        Assert.True(game.Shows(self.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The pictures of money on show in a window, after checking that none of them is the home world's.</summary>
    private static List<string> MoneyIcons(GameDriver game, string window)
    {
        var shown = game.Node(window).Descendants(includeInactive: false)
            .Select(node => node.Get<Image>())
            .Where(image => image is { Sprite: not null } && ScreenGeometry.IsOnShow(image.Node))
            .Select(image => (Path: NodePaths.Of(image!.Node), image.Sprite!.Key))
            .ToList();
        Assert.DoesNotContain(shown, icon => HomeCoins.Contains(icon.Key));
        return [.. shown.Select(icon => icon.Key).Where(key => key.StartsWith("Event_", StringComparison.Ordinal))];
    }
}
