namespace Cinderline.Playtest.Bots;

/// <summary>
/// A sensible player: plays the first hour through, then three visits of 15 minutes a day with the game closed between. It
/// collects once a second, claims quests, buys what pays back soonest, spends fame and gold tickets, watches a few adverts and is
/// reborn whenever the windows let it and the multiplier at least doubles or a new region is reached.
/// </summary>
public sealed class Bot
{
    private const int PurchasesPerSecond = 3;

    /// <summary>A new car tempts a player whatever it pays, once it is no more than this far off.</summary>
    private const int SecondsSavedForCar = 30;

    private const int LongestFirstRunSeconds = 2 * 3600;
    private const int FirstSessionSeconds = 3600;
    private const int VisitMinutes = 15;

    /// <summary>While an event is open, the last third of each visit is spent in its world.</summary>
    private const int EventShare = 3;
    private const int AdvertsPerDay = 10;

    /// <summary>The gifts and greetings of a launch come within this time, and a rebirth waits for them.</summary>
    private const int SettlingSeconds = 20;

    /// <summary>The local hours at which the later visits begin: before work, at lunch and in the evening.</summary>
    private static readonly int[] VisitHours = [8, 13, 20];

    /// <summary>Twice as many visits: two more in the morning and one more in the afternoon.</summary>
    private static readonly int[] TwiceTheVisitHours = [8, 10, 13, 15, 18, 20];

    private readonly GameDriver game;
    private readonly Timeline timeline;
    private readonly DateTimeOffset origin;
    private readonly Rebirths rebirths;
    private readonly Adverts adverts;
    private readonly Popups popups;
    private readonly StationVisits station;
    private readonly ContestVisits contest;
    private readonly Minigames minigames;
    private readonly EventVisits events;
    private readonly QuestPlay quests;
    private readonly Pickups pickups;
    private readonly FreeChests freeChests;
    private readonly int visitSeconds;
    private readonly int visitsADay;
    private List<Node> purses = [];

    private Bot(GameDriver game, int seed, bool watchesAdverts, int visitMinutes, int visitsADay, TextWriter? live)
    {
        (visitSeconds, this.visitsADay) = (visitMinutes * 60, visitsADay);
        this.game = game;
        timeline = new(live);
        origin = game.Machine.Clock.UtcNow;
        adverts = new(game, watchesAdverts ? AdvertsPerDay : 0);
        popups = new(game, adverts, timeline);
        rebirths = new(game, adverts, popups);
        station = new(game, popups, timeline);
        contest = new(game, popups, timeline);
        minigames = new(game, adverts, popups, timeline, seed);
        adverts.KeptForWheel = () => minigames.SpinsToKeep;
        events = new(game, popups, timeline);
        quests = new(game, popups, timeline);
        pickups = new(game, popups, timeline);
        freeChests = new(game, popups, timeline);
    }

    private int Second => (int)(game.Machine.Clock.UtcNow - origin).TotalSeconds;

    /// <summary>
    /// Plays to the first rebirth or, given days, for so many days, with visits of so many minutes, and tells the live writer of each
    /// moment as it comes.
    /// </summary>
    public static Timeline Play(
        int seed, int days = 0, string? data = null, bool watchesAdverts = true, int visitMinutes = VisitMinutes, int visitsADay = 3,
        TextWriter? live = null)
    {
        using var game = GameDriver.Start(new() { Seed = seed, DataFolder = data });
        game.PlayOpening();
        var bot = new Bot(game, seed, watchesAdverts, visitMinutes, visitsADay, live);
        bot.PlayToFirstRebirth();
        if (days > 0)
        {
            bot.PlayDays(days);
        }

        bot.quests.NoteLeft();

        return bot.timeline;
    }

    private void PlayToFirstRebirth()
    {
        FindPurses();
        while (Player.ReSetCount == 0 && Second < LongestFirstRunSeconds)
        {
            var hadChoice = Act();
            timeline.NoteChoice(hadChoice, Second);

            // The first rebirth has no cooldown and no earnings gate, and its gift of fame always doubles the multiplier.
            if (IsUnlocked(UnlockFunction.Unlock7Line))
            {
                Rebirth();
                return;
            }

            game.FastForward(1);
        }
    }

    private void PlayDays(int days)
    {
        var (start, hours) = (game.Machine.Clock.UtcNow.Date, visitsADay == 2 * VisitHours.Length ? TwiceTheVisitHours : VisitHours);
        var sessionEnd = game.Machine.Clock.UtcNow.UtcDateTime.AddSeconds(FirstSessionSeconds - Second);
        adverts.LaterVisits = hours.Count(hour => start.AddHours(hour) > sessionEnd);
        PlayFor(FirstSessionSeconds - Second);
        for (var day = 0; day < days; day++)
        {
            foreach (var (index, hour) in hours.Index())
            {
                var visit = start.AddDays(day).AddHours(hour);
                var away = (visit - game.Machine.Clock.UtcNow.UtcDateTime).TotalSeconds;
                if (away > 0)
                {
                    timeline.NoteIncome(Second, Offers.Income, RebirthService.FameHeld);
                    game.Restart(away);
                    adverts.NewVisit(laterVisits: hours.Length - 1 - index);
                    popups.NewVisit();
                    minigames.NewVisit();
                    FindPurses();
                    Visit();
                }
            }
        }

        timeline.NoteIncome(Second, Offers.Income, RebirthService.FameHeld);
    }

    /// <summary>A visit at home and, while an event is open, its last third in the event's world.</summary>
    private void Visit()
    {
        var inEvent = visitSeconds / EventShare;
        PlayFor(visitSeconds - inEvent);
        var end = Second + inEvent;

        // A manager's remark or a gift may be on screen; the player puts it away before the trip.
        popups.CloseAll();

        // Rewards of an earlier event come first; they are taken, and the trip is made again.
        if (!events.CanEnter() || !popups.AtHome || (!events.Enter(Second) && !EnterAfterRewards()))
        {
            events.NoteMissed(popups.AtHome, Second);
            PlayFor(end - Second);
            return;
        }

        FindPurses();
        if (CurrentWorld == WorldCount._World_2)
        {
            minigames.VisitFair(Second);
        }

        for (; Second < end && EventVisits.InEvent; game.FastForward(1))
        {
            if (!EventVisits.IsSwitching)
            {
                PlayEvent();
            }
        }

        events.NoteVisit(Second);
        events.Leave();
        FindPurses();
        timeline.Count("event visits");
    }

    private bool EnterAfterRewards()
    {
        popups.CloseAll();
        return events.CanEnter() && popups.AtHome && events.Enter(Second);
    }

    /// <summary>One second in an event's world: the same shopping as at home, for the event's score.</summary>
    private void PlayEvent()
    {
        popups.Answer();
        if (!EventVisits.InEvent || EventVisits.IsSwitching)
        {
            return;
        }

        CollectByHand();
        Shop();
    }

    private void PlayFor(int seconds)
    {
        var (start, hasCalledAtStation) = (Second, false);
        for (var end = start + seconds; Second < end; game.FastForward(1))
        {
            Act();
            if (Second - start < SettlingSeconds)
            {
                continue;
            }

            if (!hasCalledAtStation && popups.AtHome)
            {
                station.Call();
                contest.Call(Second);
                Collection.Tend(game, timeline, Second);
                minigames.Visit(Second);
                minigames.ExchangeTickets(Second);
                TimeJumpStock.UseOwned(timeline, Second);
                pickups.Visit(Second);
                freeChests.Visit(Second);
                hasCalledAtStation = true;
            }

            if (popups.AtHome)
            {
                minigames.Answer(Second);
            }

            if (hasCalledAtStation && popups.AtHome)
            {
                minigames.SpinWheel(Second);
            }

            if (hasCalledAtStation && popups.AtHome)
            {
                station.CallWhenCapped();
                contest.CallWhenOpen(Second);
            }

            if (rebirths.IsDue())
            {
                Rebirth();
            }
        }
    }

    /// <summary>One second of play. True when there was something to buy or claim.</summary>
    private bool Act()
    {
        events.NoteEnded(Second);
        popups.Answer();
        quests.Follow(Second);
        if (popups.AtHome)
        {
            pickups.CatchFlyer(Second);
        }

        CollectByHand();
        var hadChoice = quests.Claim() | ClaimStory() | ClaimTrophies() || Offers.All().Any(offer => offer.Price <= Player.CurrentMoney);
        Shop();
        FameShop.Spend();
        adverts.KeepProfitTripled(popups);
        NoteProgress();
        return hadChoice;
    }

    private void CollectByHand()
    {
        foreach (var line in Offers.Engine.lineDataList.Where(line => line.CollectionPrice > 0 && line.ID < purses.Count))
        {
            purses[line.ID].GetInChildren<WorldLinePurseClickEvent>()?.WorldClickEvent(focus: false);
        }

        // A car that stands idle, as the first car of a new event world does, is set to work as its button in the list would.
        foreach (var line in Offers.Engine.lineDataList.Where(line => line is { Active: true, Auto: false, IsClicking: false, CollectionPrice: <= 0 }))
        {
            TrainMessenger.Broadcast(TrainCmd.PRODUCTION_CLICK, line.ID, false);
        }
    }

    private void Rebirth()
    {
        if (!rebirths.BeReborn())
        {
            return;
        }

        timeline.NoteRebirth(Second, RebirthService.FameHeld);
        FindPurses();
        NoteProgress();
    }

    private void FindPurses() => purses = Offers.Engine.lineDataList.ConvertAll(line => game.Node($"TrainItem_{line.ID}"));

    private bool ClaimStory()
    {
        var story = Service<ThreadService>();
        if (!story.CanReceive || story.Chapter is not { } chapter)
        {
            return false;
        }

        story.Receive();
        timeline.Note($"chapter {chapter.ID}", Second);
        return true;
    }

    private bool ClaimTrophies()
    {
        var trophies = MainRecord<TrophyDataSystem>();
        if (!InMainWorld || trophies.trophyDatas.FirstOrDefault(pair => pair.Value is { IsComplet: true, IsActive: false }) is not
            { Key: { } id })
        {
            return false;
        }

        trophies.TrouphyActive(id);
        timeline.Note($"trophy {id}", Second);
        return true;
    }

    private void Shop()
    {
        for (var bought = 0; bought < PurchasesPerSecond; bought++)
        {
            var income = Offers.Income;
            var best = Offers.NextCar().FirstOrDefault(car => car.Price <= income * SecondsSavedForCar)
                ?? Offers.All().MinBy(offer => offer.Payback(income));
            if (best is null || best.Price > Player.CurrentMoney)
            {
                return;
            }

            best.Buy();
            if (best.Car is { } car)
            {
                timeline.Note(Timeline.BestBuy(car + 1), Second);
            }
        }
    }

    private void NoteProgress()
    {
        var second = Second;
        var lines = Offers.Engine.lineDataList;
        var active = lines.Count(line => line.Active);
        timeline.Note(Timeline.Car(active), second);
        var station = Service<StationBuildService>();
        if (InMainWorld)
        {
            var stationLevel = station.GetStationLv();
            timeline.Note(Timeline.StationLevel(stationLevel), second);
            timeline.NoteCaps(active, lines.Count(line => line.Active && !LineShop.IsBelowCap(line)),
                lines.Where(line => line.Active).Select(line => (double)line.Level / station.GetCurrentLineLevelLimits(line.ID)).DefaultIfEmpty().Max(),
                stationLevel, lines.Where(line => line.Active).Select(line => line.Level).DefaultIfEmpty().Max());
        }

        foreach (var line in lines.Where(line => line.Auto))
        {
            timeline.Note(Timeline.Manager(line.ID + 1), second);
        }

        foreach (var flag in Enum.GetValues<UnlockFunction>().Where(IsUnlocked))
        {
            timeline.Note($"flag {flag}", second);
        }

        timeline.NoteRegion((int)Player.MaxRegion + 1, second);
        if (RebirthService.FameHeld >= FameShop.FameToOpen)
        {
            timeline.Note($"fame {FameShop.FameToOpen}", second);
        }

        if (Service<BuffsDataService>().Consultants.GetAdvisorCount() > 0)
        {
            timeline.Note("consultant 1", second);
        }
    }
}
