/*
 * Drives a running game through its daily check-in and its mails, then compares what the player
 * holds and what the windows show with the expected outcome. The check-in tests set Player.daySign
 * and Player.daySignLast, or move the clock, before the window opens, because these two values and
 * today's date decide which day is on offer. CheckInStreak turns the date into the key that the
 * save holds. The mail tests go through the mailbox, or hand a reward straight to MailRewards. Two
 * of the check-in tests work on plain objects and open no window.
 */
namespace Cinderline.Tests.Game.Progression;

public sealed class MailAndCheckInTests
{
    /// <summary>
    /// Seconds in a day, the factor that turns a count of days into the argument of Away.
    /// </summary>
    private const int Day = 24 * 3600;

    /// <summary>
    /// Missed days are the days between the two dates less one: 3 to 5 March is 2 days, so 1
    /// missed, and 30 December to 5 January is 6 days, so 5 missed. A check-in already made today
    /// keeps the day at 4 and cannot be signed. A full calendar has no streak left to break: four
    /// days later it still counts as unbroken, with 0 missed, and offers day 1.
    /// </summary>
    [Theory]
    [InlineData(4, "2027-03-04", "2027-03-05", true, true, 5, 0)]
    [InlineData(4, "2027-03-05", "2027-03-05", false, true, 4, 0)]
    [InlineData(4, "2027-03-03", "2027-03-05", true, false, 5, 1)]
    [InlineData(4, "2027-03-05", "2027-04-05", true, false, 5, 30)]
    [InlineData(4, "2027-12-30", "2028-01-05", true, false, 5, 5)]
    [InlineData(4, "2027-12-31", "2028-01-01", true, true, 5, 0)]
    [InlineData(CheckInStreak.Days, "2027-03-05", "2027-03-05", false, true, CheckInStreak.Days, 0)]
    [InlineData(CheckInStreak.Days, "2027-03-01", "2027-03-05", true, true, 1, 0)]
    public void The_streak_is_judged_by_whole_dates(int reached, string last, string today, bool canSign, bool unbroken, int day, int missed)
    {
        using var game = new GameDriver(new() { Launch = false });
        var player = new PlayerSaveData { daySign = reached, daySignLast = CheckInStreak.KeyOf(DateTime.Parse(last)) };

        var streak = new CheckInStreak(player, DateTime.Parse(today));

        Assert.Equal((canSign, unbroken, day, missed), (streak._canSign, streak._adjacent, streak.Day, streak.DaysMissed));
    }

    /// <summary>A day's fields are read side by side, in order: as many rewards as the shortest field has, a count not a number is 0.</summary>
    [Theory]
    [InlineData("Diamond,TimeJump", "0,0", "10,1", "Diamond 0 10, TimeJump 0 1")]
    [InlineData("Diamond,Asset,Ticket", "0,3", "5,x,7", "Diamond 0 5, Asset 3 0")]
    [InlineData("Diamond", "0,4", " 12 ,9", "Diamond 0 12")]
    public void A_days_rewards_pair_its_fields_in_order(string types, string ids, string counts, string rewards)
    {
        var day = new SignDate { item_type = types, item_ID = ids, number = counts };

        // In the second row the shortest field has two entries, so Ticket and its 7 are dropped,
        // and the count "x" reads as 0. In the third, the spaces around 12 do not spoil the
        // number.
        Assert.Equal(rewards, string.Join(", ", day.Rewards().Select(reward => $"{reward.Argu1} {reward.Argu2} {reward.Argu3}")));
    }

    [Fact]
    public void Three_days_across_a_months_end_add_the_bonus_and_missed_days_are_counted_and_need_an_advert_or_a_new_start()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = new(2027, 1, 30, 12, 0, 0) });
        // Only the row for 3 days carries a reward, so a jump of 1000 diamonds at the third
        // check-in can come from nowhere else in this table.
        DataManager.Inst.Substitute(new DailyCheck2Loader("""
            {"config": [{"Conditions": 3, "item_type": "Diamond", "number": 1000, "icon_1": "Diamond"},
                        {"Conditions": 7, "icon_1": "Diamond"}, {"Conditions": 30, "icon_1": "Diamond"}]}
            """));
        // Closes whatever the return to the game has opened, so that the check-in window opens
        // anew and judges the streak by the new date.
        void OpenAfter(int days)
        {
            game.Away(days * Day);
            game.Wait(2);
            Win.Manager.CloseAllPanel();
            Win.Open(Tags.UI_DailyCheck);
        }

        void Sign() => game.TapWhenReady("UI_DailyCheck/Btn_Sign");

        // The clock starts on 30 January, so the three check-ins fall on 30 January, 31 January
        // and 1 February.
        OpenAfter(0);
        Sign();
        OpenAfter(1);
        Sign();
        OpenAfter(1);
        var before = Player.Diamond;
        Sign();
        // The bonus gives at least 1000; staying below 2000 shows that it came once, with room for
        // the day's own reward.
        Assert.InRange(Player.Diamond - before, 1000, 1999);
        Assert.Equal(Tr("Check2"), game.Text("UI_DailyCheck/Btn_Sign/Text"));
        game.Frames();
        Assert.False(Service<RedDotService>().GetRedPointValue(PointType.DailyCheck));

        // Two days on, one day is missed. Watching the advert keeps the streak, so the next
        // check-in is day 4 and not day 1.
        OpenAfter(2);
        game.TapWhenReady("UI_DailyCheck/Btn_Advert");
        game.WatchAdvert();
        Sign();
        Assert.Equal(4, Player.daySign);

        // Four days on, three are missed. Without an advert the first press only sets the count
        // back to 0, and the second one signs day 1.
        OpenAfter(4);
        game.Wait(1);
        Assert.Equal("You missed 3 days. The conductor can be persuaded.", game.Text("UI_DailyCheck/Broken/Missed"));
        Sign();
        Assert.Equal(0, Player.daySign);
        Sign();
        Assert.Equal(1, Player.daySign);
    }

    // After missed days the button starts the calendar again and then checks in where it stands, so a double tap on "Start from
    // day 1" only starts again; a tap once the player can have read "Check in" checks in.
    [Fact]
    public void A_double_tap_on_starting_the_calendar_again_does_not_also_check_in()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        (Player.daySign, Player.daySignLast) = (3, CheckInStreak.KeyOf(TimeHelper.GetCurrentTime().AddDays(-4)));
        Win.Open(Tags.UI_DailyCheck);
        game.Wait(1);
        // The last check-in lies four days back, which breaks the streak of 3, so the button
        // offers the new start and not the check-in.
        Assert.Equal(Tr("Check6"), game.Text("UI_DailyCheck/Btn_Sign/Text"));
        // The point is taken once, so the later taps land on the same spot of the screen whatever
        // the button says by then.
        var sign = Reach.PointOn(game.Node("UI_DailyCheck/Btn_Sign"))!.Value;

        // No time passes between the taps. The first sets the count to 0 and changes the text; had
        // the second counted too, the count would be 1.
        game.Tap(sign);
        game.Tap(sign);
        Assert.Equal((0, Tr("Check1")), (Player.daySign, game.Text("UI_DailyCheck/Btn_Sign/Text")));

        game.Wait(PointerRouter.SettleSeconds);
        game.Tap(sign);
        Assert.Equal(1, Player.daySign);
    }

    /// <summary>Every jump has the same picture, so its tile tells how long it is: day 1 gives half an hour, day 4 an hour.</summary>
    [Theory]
    [InlineData("EN", 0, "Reward1", "30m")]
    [InlineData("PT", 0, "Reward1", "30min")]
    [InlineData("CN", 3, "Reward0", "1小时")]
    [InlineData("KO", 3, "Reward0", "1시간")]
    public void A_time_jump_of_the_check_in_says_how_long_it_is(string language, int daysSigned, string slot, string length)
    {
        // A check-in made yesterday keeps the streak whole, so 0 or 3 days signed puts day 1 or
        // day 4 on offer. The jump is the second reward of day 1 and the first of day 4, hence the
        // two slots.
        using var game = GameDriver.Start(new() { SkipTutorial = true, Language = language });
        (Player.daySign, Player.daySignLast) = (daysSigned, CheckInStreak.KeyOf(TimeHelper.GetCurrentTime().AddDays(-1)));
        Win.Manager.CloseAllPanel();
        Win.Open(Tags.UI_DailyCheck);
        game.Wait(1);

        Assert.Equal(length, game.Text($"UI_DailyCheck/{slot}/Count"));
    }

    /// <summary>A lasting multiple's picture is the one named for it, as in the shop.</summary>
    [Theory]
    [InlineData(3, "Multiple1")]
    [InlineData(27, "Multiple3")]
    [InlineData(60, "Multiple4")]
    public void A_mails_lasting_multiple_shows_the_picture_of_its_figure(int times, string picture)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        MailRewardItem? item = null;
        // The cell comes through the subscription, so item stays null until it arrives; the wait
        // below gives it time, and Show relies on that.
        ObjectPools.AllocateMono<MailRewardItem>().Subscribe(cell => item = cell);
        game.Wait(0.5);

        item!.Show(new() { RewardType = MailRewards.Multiple, RewardContext = times, RewardNum = 1 }, isClaimed: false);

        Assert.Same(Icon(picture), item.image_Icon.Sprite);
    }

    [Fact]
    public void A_mail_pays_once_and_stays_deleted()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // Copied to a list before anything is deleted, since the checks at the end compare with
        // the mails as they stood at first.
        var mails = Service<MailsService>().Listed.ToList();
        var promised = mails.SelectMany(mail => mail.RewardArray).Where(reward => reward.RewardType == MailRewards.Diamond).Sum(reward => reward.RewardNum);
        var before = Player.Diamond;

        game.TapWhenReady("UIMain/HeadPortrait");
        game.TapWhenReady("Btn_Mailbox");
        game.TapWhenReady("UI_MailBox_Popup/Mail_Item[0]");
        game.TapWhenReady("UI_MailDetail_Popup/Btn_Receive");
        game.TapWhenReady("UI_MailDetail_Popup/Btn_Delete");
        // The first mail was paid by its own button and is gone, so this one pays the others and
        // then has nothing left to take.
        game.TapWhenReady("UI_MailBox_Popup/Btn_TakeAll");
        Assert.True(game.Shows($"{mails.Count - 1}/{MailsService.Capacity}"));
        Assert.False(game.Component<Button>("UI_MailBox_Popup/Btn_TakeAll").Interactable);
        game.Restart();

        // Read after a restart, so both the payment and the deletion must have reached the save. A
        // mail paid twice would exceed the promised sum.
        Assert.Equal(before + promised, Player.Diamond);
        Assert.Equal(mails.Skip(1).Select(mail => mail.Id), Service<MailsService>().Listed.Select(mail => mail.Id));
    }

    [Fact]
    public void Every_day_of_the_calendar_can_be_checked_in_from_the_notice_board_and_then_it_starts_again()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        var board = Service<DailyEventsService>();
        var notice = board.GetDailySaveDataList().FindIndex(entry => board.dailyEventsConfigs[entry.DailyEventId].Panel == Tags.UI_DailyCheck);

        // Runs one round more than the calendar has days, so that the last round shows the new
        // start: with day equal to Days the remainder is 0 and the expected count is 1.
        for (var day = 0; day <= CheckInStreak.Days; day++)
        {
            // Moving the last check-in back to yesterday makes the next day due without moving the
            // clock.
            Player.daySignLast = CheckInStreak.KeyOf(TimeHelper.GetCurrentTime().AddDays(-1));
            game.TapWhenReady("UIMain/Btn_Activity");
            game.TapWhenReady($"UI_DailyEventsPanel/DailyEventsItem[{notice}]");
            game.TapWhenReady("UI_DailyCheck/Btn_Sign");
            game.Wait(1);
            Assert.Equal(day % CheckInStreak.Days + 1, Player.daySign);
            Win.Manager.CloseAllPanel();
        }
    }

    /// <summary>Two copies of a livery in one mail: the first is new, the second and a later mail's copy are chips without the mark.</summary>
    [Fact]
    public void A_mailed_livery_flies_with_the_new_mark_only_when_it_was_not_owned()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // Owned gives null for a livery that the player does not have, which the first flight's
        // mark depends on.
        var livery = Service<AssetsService>().AssetsConfigs.First(asset => Service<AssetsService>().Owned(asset.ID) is null).ID;
        var flights = Service<FlyingRewardService>();

        MailRewards.RewardDealWith(new() { RewardType = MailRewards.Asset, RewardContext = livery, RewardNum = 2 });
        MailRewards.RewardDealWith(new() { RewardType = MailRewards.Asset, RewardContext = livery, RewardNum = 1 });

        Assert.Equal([(livery, true), (livery, false), (livery, false)], flights.QueuedCards.Select(card => (card.ID, card.IsNew)));
        // Three copies came in: the first became the livery itself, the other two its chips.
        Assert.Equal(2, Service<AssetsService>().Owned(livery)!.ChipCount);
    }
}
