using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Cinderline.Tests.Game.Events;

public sealed class EventWorldTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar });

    private static List<SingleProductionLine> Lines => Service<ProduceLineService>().lineDataList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_event_is_a_fresh_world_that_shares_diamonds_and_the_main_train_earns_the_time_away_once()
    {
        game.SkipAhead(cars: 3, level: 20, money: 500, managed: true);
        Wallet.AddOrSubDiamond(40, isAdd: true);
        var diamonds = Wallet.GetDiamond();
        var hourly = Service<ProduceLineService>().opeartion.CaculateOfflineMoney(3600, out _);

        game.EnterEvent();
        Assert.Equal(eRegionType.Activity_UFO, BackGroupManager.ins!.Regions.regionType);
        Assert.Equal("Head_activity_UFO_SkeletonData", CarSkin.KeyFor(Lines[0]));
        Assert.False(Lines[1].Active);
        Assert.True(Player.CurrentMoney < 500);
        Assert.Equal(diamonds, Wallet.GetDiamond());
        Wallet.AddOrSubDiamond(15, isAdd: false);
        var moneyAtHome = MainRecord<PlayerSaveData>().CurrentMoney;
        game.Away(3600);

        game.LeaveEvent();
        game.CollectTimeAway();
        Assert.Equal(eRegionType.Map1_Suburbs, BackGroupManager.ins.Regions.regionType);
        Assert.Equal([20, 20, 20], Lines.Where(line => line.Active).Select(line => line.Level));
        Assert.Equal(diamonds - 15, Wallet.GetDiamond());
        Assert.InRange(Player.CurrentMoney - moneyAtHome, hourly, hourly * 1.05);
        game.Restart();
        Assert.InRange(Player.CurrentMoney - moneyAtHome, hourly, hourly * 1.05);
    }

    /// <summary>
    /// The tables built from their text alone serve both worlds, so play may keep nothing in them (the milestones reached and the
    /// opponents' scores made three tables tied to the game): after play in the event's world and at home again, each holds what
    /// it would built anew from its text, in every member down to its rows' (a table may keep its rows in a property, which a
    /// record's writing leaves out). The language's tables are the exception, as their reader empties them once it has taken the
    /// player's language, and a change of language builds them anew.
    /// </summary>
    [Fact]
    public void The_tables_kept_between_worlds_are_as_their_texts_build_them_after_play_in_both()
    {
        game.SkipAhead(cars: 3, level: 20, money: 500, managed: true);

        // The saucer, then the fair: what one event's world leaves in a kept table would reach home and the next event's world.
        foreach (var world in new[] { WorldCount._World_1, WorldCount._World_2 })
        {
            if (world == WorldCount._World_2)
            {
                // The saucer's end and its rewards, then the day of the fair's warm-up for a player who has been to an event.
                game.Away(TimeSpan.FromDays(5).TotalSeconds);
                game.CollectTimeAway();
                game.TapWhenReady("UI_EventOver_Panel/Btn_Ok");
                game.TapWhenReady("UI_EventEnd_Panel/Btn_Collect");
                game.Wait(2);
                if (Win.IsOpen(Tags.UI_OpenChest_Panel))
                {
                    game.TapWhenReady("SkipBtn");
                    game.TapWhenReady("UI_OpenChest_Panel/Btn_Continue");
                }

                game.Wait(2);
                game.TapIfOpen(Tags.UI_EventStageReward_Panel, "Btn_Collect");
                game.Wait(3);
            }

            // A breakdown's question drawn and left unanswered: the trip ends the breakdown, and the next one draws again.
            Table<TroubleQuestData>().Get_TroubleForID();
            game.EnterEvent();
            Assert.Equal(world, Service<GameEventService>().CurrentWorld);

            // Every kind of car wears the event's own livery there: a name that the catalogue lacks would fall back to the plain one.
            string[] liveries = world == WorldCount._World_1
                ? ["Head_activity_UFO_SkeletonData", "Body_activity_UFO_SkeletonData", "Tail_activity_UFO_SkeletonData"]
                : ["Head_activity_Asset_SkeletonData", "Body_activity_Asset_SkeletonData", "Tail_activity_Asset_SkeletonData"];
            Assert.Equal(liveries, Enum.GetValues<ETrainType>().Select(type => CarSkin.KeyFor(new() { Active = true, trainType = type })));
            game.SkipAhead(cars: 2, level: 9, money: 777, managed: true);
            Table<TroubleQuestData>().Get_TroubleForID();
            game.FastForward(600);
            game.LeaveEvent();
            game.FastForward(600);
        }

        var changed = DataManager.Inst.Tables
            .Where(table => table is not LanguageTable && table.GetType().GetCustomAttribute<ConfigStructAttribute>() is { TiedToTheGame: false })
            .Where(table => Contents(table) != Contents(Activator.CreateInstance(table.GetType(),
                game.Process.Content.Get<TextAsset>(table.GetType().GetCustomAttribute<ConfigStructAttribute>()!.AddressAsset.ToString()).Text)))
            .Select(table => table.GetType().Name);
        Assert.Empty(changed);
    }

    /// <summary>Every field of a value, public or not, down to its rows' members, and a collection's elements in order.</summary>
    private static string Contents(object? value)
    {
        var text = new StringBuilder();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Write(value);
        return text.ToString();

        void Write(object? part)
        {
            switch (part)
            {
                case null or string or bool or char or IFormattable:
                    text.Append(Convert.ToString(part, CultureInfo.InvariantCulture)).Append('|');
                    return;
                case IEnumerable items:
                    text.Append('[');
                    foreach (var item in items)
                    {
                        Write(item);
                    }

                    text.Append(']');
                    return;
            }

            if (!part.GetType().IsValueType && !seen.Add(part))
            {
                text.Append("^|");
                return;
            }

            text.Append('{');
            for (var type = part.GetType(); type != typeof(object) && type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    text.Append(field.Name).Append('=');
                    Write(field.GetValue(part));
                }
            }

            text.Append('}');
        }
    }

    [Fact]
    public void The_logbook_counts_the_time_played_in_an_event_whose_world_offers_neither_portrait_nor_regions()
    {
        var played = MainRecord<PlayerSaveData>().GameTime;
        game.EnterEvent();
        Assert.False(game.IsOnShow("UIMain/HeadPortrait"));
        game.FastForward(600);
        game.Tap("Btn_Reset");
        game.WaitForWindow(Tags.UI_ReincarnationDescripts_Popup);
        Assert.DoesNotContain(game.Texts(), text => text.Text.Contains("regions"));

        Win.Manager.CloseAllPanel();
        game.LeaveEvent();
        Assert.True(game.IsOnShow("UIMain/HeadPortrait"));
        Assert.InRange(MainRecord<PlayerSaveData>().GameTime - played, 600, 660);
    }

    [Theory]
    [InlineData(eRegionType.Map1_Suburbs, "Reincarnation_ditutubiao1")]
    [InlineData(eRegionType.Map18_BlindForest, "Reincarnation_ditutubiao18")]
    [InlineData(eRegionType.Activity_UFO, "Reincarnation_ditutubiao1")]
    public void The_way_home_pictures_the_region_that_the_train_returns_to(eRegionType home, string picture)
    {
        Player.CurrentRegion = home;
        game.EnterEvent();

        game.TapWhenReady("UIMain/ActivityButton");
        game.WaitForWindow(Tags.UI_World1Return_Popup);
        Assert.Equal(picture, game.Component<Image>("UI_World1Return_Popup/Icon").Sprite?.Key);
    }

    [Fact]
    public void Each_world_keeps_its_own_chest_pity_across_switches()
    {
        var chests = Service<ChestService>();
        var limit = chests.chestWeightsConfigs[ChestTypeEnum.special].UnluckyNumMax;
        Record<ChestUnLuckData>().chestUnLuckData[ChestTypeEnum.special] = 4;

        game.EnterEvent();
        Assert.Equal(limit, chests.GetMaxNum());
        Record<ChestUnLuckData>().chestUnLuckData[ChestTypeEnum.special] = 1;
        game.LeaveEvent();
        Assert.Equal(limit - 4, chests.GetMaxNum());
        game.EnterEvent();
        Assert.Equal(limit - 1, chests.GetMaxNum());
    }

    [Fact]
    public void Quitting_inside_an_event_loses_nothing_in_either_world()
    {
        game.SkipAhead(cars: 2, level: 9, money: 777);
        game.Wait(10);
        var atHome = Player.CurrentMoney;
        game.EnterEvent();
        game.SkipAhead(cars: 3, level: 7, money: 12345);
        game.Wait(10);
        var inEvent = Player.CurrentMoney;

        game.Restart(secondsAway: 10);
        Assert.True(InMainWorld);
        Assert.Equal((atHome, 9), (Player.CurrentMoney, Lines[1].Level));

        game.EnterEvent();
        Assert.Equal((inEvent, 7), (Player.CurrentMoney, Lines[2].Level));
    }

    [Fact]
    public void Pages_that_were_seen_in_one_world_open_in_the_next()
    {
        game.SkipAhead(cars: 4, level: 30);
        foreach (var travel in (Action[])[game.EnterEvent, game.LeaveEvent, game.EnterEvent])
        {
            Win.Manager.CloseAllPanel();
            travel();
            foreach (var page in (string[])["Btn_Shop", "Btn_Collect", "Btn_Upgrade", "Btn_Employee", "Btn_Reset"])
            {
                Win.Manager.CloseAllPanel();
                game.TapWhenReady(page);
                game.Wait(1);
                Assert.NotEqual(Tags.UIMain, Win.Current);
            }
        }
    }

    [Fact]
    public void Twenty_switches_leave_nothing_behind()
    {
        game.EnterEvent();
        game.LeaveEvent();
        TravelThereAndBack(times: 2);
        var before = Census();

        TravelThereAndBack(times: 10);
        var after = Census();

        // Scenery and passengers come and go by chance; a leak would add at least one of something with every switch.
        Assert.InRange(after.Timers, 0, before.Timers + 5);
        Assert.InRange(after.Streams, 0, before.Streams + 5);
        Assert.Equal(before.WindowNodes, after.WindowNodes);
        Assert.Single(game.Process.Scene.Root.AllInChildren<SoundSource>(), sound => sound is { IsPlaying: true, Clip.Name: RunningSounds.Loop });
        game.Tap("Btn_Upgrade");
        game.Wait(1);
        var english = game.Texts().Select(text => text.Text).Where(text => text.Count(char.IsLower) > 3).ToList();
        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.KO);
        game.Wait(1);
        Assert.NotEmpty(english);
        Assert.Empty(game.Texts().Select(text => text.Text).Intersect(english));
    }

    private static IEnumerable<Node> AllUnder(Node node) => node.Children.SelectMany(AllUnder).Append(node);

    private void TravelThereAndBack(int times)
    {
        for (var i = 0; i < 2 * times; i++)
        {
            Service<GameEventService>().ChangeEventMap();
            game.WaitForWorld();
        }
    }

    private (int Timers, int Streams, int WindowNodes) Census()
    {
        // Long enough for closed windows to be destroyed.
        game.FastForward(25);
        var frame = game.Process.Frame;
        return (frame.Timers.Count, frame.Updates.Count + frame.FixedSteps.Count, AllUnder(Win.Manager.uiSuiteTran.Node).Count());
    }
}
