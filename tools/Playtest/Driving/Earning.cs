namespace Cinderline.Playtest.Driving;

/// <summary>Makes money the way a player without managers does.</summary>
public static class Earning
{
    private const double SecondsBetweenRounds = 0.5;
    private const int MostRounds = 1200;

    /// <summary>Taps every purse in view, twice a second, until the player has this much.</summary>
    public static void Earn(this GameDriver game, double money)
    {
        for (var round = 0; Player.CurrentMoney < money; round++)
        {
            if (round == MostRounds)
            {
                throw new PlaytestException($"After {MostRounds * SecondsBetweenRounds} s of tapping there is only {Player.CurrentMoney}.");
            }

            game.FastForward(SecondsBetweenRounds);
            foreach (var purse in game.Buttons("TrainManager").Where(button => button.Node.Get<WorldLinePurseClickEvent>() is not null))
            {
                game.Tap(purse.Point);
            }
        }
    }
}
