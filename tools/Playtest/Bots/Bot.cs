namespace Cinderline.Playtest.Bots;

/// <summary>A sensible new player: collects once a second, claims quests and buys what pays back soonest, up to the first rebirth.</summary>
public sealed class Bot
{
    private const int PurchasesPerSecond = 3;

    /// <summary>A new car tempts a player whatever it pays, once it is no more than this far off.</summary>
    private const int SecondsSavedForCar = 30;

    private const int LongestRunSeconds = 2 * 3600;

    private readonly GameDriver game;
    private readonly Timeline timeline = new();
    private int second;

    private Bot(GameDriver game) => this.game = game;

    public static Timeline Play(int seed)
    {
        using var game = GameDriver.Start(new() { Seed = seed });
        game.PlayOpening();
        var bot = new Bot(game);
        bot.PlayToRebirth();
        return bot.timeline;
    }

    private static bool ClaimQuest()
    {
        var quests = Service<MissionService>();
        var slot = quests.currentMissionList.FindIndex(quests.CanClaim);

        // The quests' button comes with the second car.
        if (slot < 0 || !IsUnlocked(UnlockFunction.Unlock2Line))
        {
            return false;
        }

        var quest = quests.currentMissionList[slot];
        quests.GetNextMissionProcess(quest, slot);
        QuestRewards.JudgeRewardType(quest);
        return true;
    }

    private static void Shop()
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
        }
    }

    private void PlayToRebirth()
    {
        var purses = Offers.Engine.lineDataList.ConvertAll(line => game.Node($"TrainItem_{line.ID}"));
        var rebirths = Service<RebirthService>();
        for (; second < LongestRunSeconds; second++)
        {
            foreach (var line in Offers.Engine.lineDataList.Where(line => line.CollectionPrice > 0))
            {
                purses[line.ID].GetInChildren<WorldLinePurseClickEvent>()?.WorldClickEvent(focus: false);
            }

            timeline.NoteChoice(ClaimQuest() || Offers.All().Any(offer => offer.Price <= Player.CurrentMoney), second);
            Shop();
            NoteProgress();

            // The first rebirth has no cooldown and no earnings gate, and its gift of fame always doubles the multiplier.
            if (IsUnlocked(UnlockFunction.Unlock7Line))
            {
                rebirths.Rebirth(isReset: true, getExtra: false);
                timeline.Note(Timeline.Rebirth, second);
                return;
            }

            game.FastForward(1);
        }
    }

    private void NoteProgress()
    {
        var lines = Offers.Engine.lineDataList;
        timeline.Note(Timeline.Car(lines.Count(line => line.Active)), second);
        foreach (var line in lines.Where(line => line.Auto))
        {
            timeline.Note(Timeline.Manager(line.ID + 1), second);
        }

        foreach (var flag in Enum.GetValues<UnlockFunction>().Where(IsUnlocked))
        {
            timeline.Note($"flag {flag}", second);
        }
    }
}
