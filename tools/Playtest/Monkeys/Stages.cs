namespace Cinderline.Playtest.Monkeys;

/// <summary>Starts a game at a <see cref="Stage"/>.</summary>
public static class Stages
{
    private const int DaysFromSaucerToFair = 4;

    /// <summary>A new game stops before its first frame; the others are loaded, and in an event they keep the event's own date.</summary>
    public static GameDriver Start(Stage stage, GameOptions options)
    {
        if (stage == Stage.New)
        {
            return new GameDriver(options);
        }

        var game = GameDriver.Start(options with
        {
            SkipTutorial = stage != Stage.Early,
            Now = stage switch
            {
                Stage.Saucer => EventTrips.SaucerMorning,
                Stage.Fair => EventTrips.SaucerMorning.AddDays(DaysFromSaucerToFair),
                _ => options.Now,
            },

            // The events' dates are those of the calendar that they are written for.
            Content = stage is Stage.Saucer or Stage.Fair ? EventTrips.CalendarFor(options.Content) : options.Content,
        });
        Arrange(game, stage);
        return game;
    }

    private static void Arrange(GameDriver game, Stage stage)
    {
        switch (stage)
        {
            case Stage.Early:
                // Rich enough for every lesson to come due at once.
                game.PlayOpening();
                Wallet.AddOrSubMoney(1e15, isAdd: true);
                break;
            case Stage.Middle:
                game.SkipAhead(cars: 5, level: 25, money: 1e9, managed: true);
                game.PrepareRebirth(from: 1, to: 2);
                Wallet.AddOrSubDiamond(300, true);
                break;
            case Stage.Late:
                game.SkipAhead(cars: LineIds.Count, level: 400, money: 1e60, managed: true);
                game.PrepareRebirth(from: 14, to: 16);
                Wallet.AddOrSubDiamond(100_000, true);
                break;
            default:
                game.EnterEvent();
                game.SkipAhead(cars: 3, level: 25, money: 1e12, managed: true);
                Wallet.AddOrSubDiamond(5000, true);
                break;
        }
    }
}
